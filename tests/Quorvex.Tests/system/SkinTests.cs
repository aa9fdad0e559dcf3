/*
 * Checks that the runner model wears what shop messages announce and otherwise what the save has
 * equipped. The constructor launches a returning player's game, runs it through start-up and puts
 * the runner in the scene, so every test begins dressed. Tests then send a row through Announce
 * and read the result from the scene tree through Worn.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Rendering;

namespace Quorvex.Tests.GameSystem;

public sealed class SkinTests : IDisposable
{
    /// <summary>
    /// Weapon 2 and character 0 are what the tests see as Bolt and Nova.
    /// </summary>
    private readonly TestGame game =
        TestGame.Launch(new TestSetup { Save = user => (user.currentWeapon, user.currentMC) = (2, 0) }.Returning());
    private readonly RunnerModel runner = new();

    public SkinTests()
    {
        game.RunThroughStartUp();
        Scene.Add(runner.Root);
        game.Step();
    }

    private static ShopCollection Shop => ConfigManager.Current.GetConfig<ShopCollection>()!;

    private MCWeaponChanger Weapons => runner.Root.Get<MCWeaponChanger>()!;

    private (string Left, string Right, string Character) Worn =>
        (Shown(Weapons.weaponPlaceholder_L), Shown(Weapons.weaponPlaceholder_R), Shown(runner.SkinChanger.SceneObject));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_shop_row_has_its_own_model_and_picture_and_closing_the_shop_brings_the_equipped_back()
    {
        Assert.Equal(("Bolt", "Bolt", "Nova"), Worn);
        foreach (var (index, row) in Shop.Index())
        {
            Announce(row.Type == 0 ? MessageKind.ShowBlade : MessageKind.ShowCharacter, row);

            Assert.Equal(index, row.Id);
            // Row 0 is the exception: its model's name differs from its display name.
            Assert.Equal(index == 0 ? "swords_lightsaber" : row.DisplayName, row.Type == 0 ? Worn.Left : Worn.Character);
            Assert.Equal(Worn.Left, Worn.Right);
        }

        Assert.Equal("Nova", runner.SkinChanger.GetActiveAnimator!.SceneObject.Name);
        // Compares sums of the pixels' fourth bytes, so two different pictures with equal sums
        // would also fail.
        Assert.Distinct(Shop.Select(row => Covered(ItemPictures.Load(row.FileName)!.Texture)));
        Assert.Equal(2, runner.Root.Tree(activeOnly: true).Count(item => item.Tag == "trail"));

        // A message without a row ends the preview.
        Announce(MessageKind.ShowBlade, null);
        Announce(MessageKind.ShowCharacter, null);
        Assert.Equal(("Bolt", "Bolt", "Nova"), Worn);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    [InlineData(1L << 32)]
    public void An_id_outside_the_table_changes_nothing(long id)
    {
        Announce(MessageKind.ShowBlade, new ShopData { Id = id });
        Announce(MessageKind.ShowCharacter, new ShopData { Id = id });

        Assert.Equal(("Bolt", "Bolt", "Nova"), Worn);
    }

    [Fact]
    public void Recorded_sword_bones_are_put_back_for_the_named_character_or_for_all()
    {
        var skins = runner.SkinChanger;
        var swords = skins.SceneObject.Tree().Where(item => item.Name.EndsWith("Sword")).ToList();
        // The positions must be recorded before the swords are moved to 9.
        skins.GetHandsDefaultTranform();
        swords.ForEach(sword => sword.At(9, 9, 9));

        skins.ResetHandsTransformToDefault("Volt");
        // Volt holds two swords, so all the others must still be at 9.
        Assert.Equal(swords.Count - 2, swords.Count(sword => sword.Transform.LocalPosition.X == 9f));

        skins.ResetHandsTransformToDefault();
        Assert.DoesNotContain(swords, sword => sword.Transform.LocalPosition.X == 9f);
    }

    /// <summary>
    /// Single throws unless exactly one model besides the trail is active, so each read also
    /// catches leftover or missing models.
    /// </summary>
    private static string Shown(SceneObject holder) => holder.Children.Single(child => child.Active && child.Tag != "trail").Name;

    private static int Covered(Texture picture) => picture.Pixels.Chunk(4).Sum(pixel => pixel[3]);

    private void Announce(int kind, ShopData? row)
    {
        MessageBus.Annouce(new Message(kind, row));
        // The step lets the game act on the message before Worn is read.
        game.Step();
    }
}
