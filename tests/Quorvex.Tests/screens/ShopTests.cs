/*
 * Works the shop through sorting, buying, trying on, unlocking by video, and a visit from a song
 * about to start. InShop opens it from the menu over a record and table the test may supply, while
 * the last test enters from the song's own screen. Outcomes are read from the dressed character,
 * the saved record and the logged events. Some clicks call the screen's handlers directly, so that
 * they arrive whatever the screen shows by then.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.UI;

namespace Quorvex.Tests.Screens;

public sealed class ShopTests
{
    private const string ShopTable = "Tables/Shop.csv";

    [Fact]
    public void Items_stand_on_the_tab_of_their_kind_by_order_and_then_as_in_the_table()
    {
        // In these rows the second field is the order and the last the kind: 0 goes to the blades,
        // 2 to the skins. Twin and Other twin share order 2, so their places in the table decide
        // between them.
        using var game = InShop(new TestSetup
        {
            Shipped =
            {
                [ShopTable] = TestFile.Table(
                    "0,3,0,0,a,Last,0", "1,1,0,0,b,First,0", "2,2,0,0,c,Twin,0", "3,2,0,0,d,Other twin,0", "4,0,0,0,e,Odd,2"),
            },
        });
        var shop = game.Screen<UIShop>();

        Assert.Equal(["First", "Twin", "Other twin", "Last"], shop.weaponContent.SceneObject.Children.Select(tile => tile.Name));
        Assert.Equal(["Odd"], shop.skinContent.SceneObject.Children.Select(tile => tile.Name));
    }

    /// <summary>
    /// A price equal to the purse is paid, and one diamond short is refused. A price of -30 sells
    /// the item but adds nothing. 4294967286 is 2^32 - 10, which would turn into -10 if cut to 32
    /// bits; it must be refused as a sum beyond the purse.
    /// </summary>
    [Theory]
    [InlineData(60, 60, true, 0)]
    [InlineData(200, 60, true, 140)]
    [InlineData(59, 60, false, 59)]
    [InlineData(50, -30, true, 50)]
    [InlineData(50, 4294967286, false, 50)]
    public void A_double_click_on_a_price_pays_it_once_and_never_pays_the_player(int diamonds, long price, bool isSold, int left)
    {
        using var game = InShop(new TestSetup
        {
            Save = user => user.curDiamond = diamonds,
            Shipped = { [ShopTable] = TestFile.Table("0,1,0,0,blade_pulse,Pulse,0", $"1,2,2,{price},blade_crescent,Crescent,0") },
        });

        game.Tap("Crescent/Buy");
        // The second click goes straight to the handler, whether or not the button still shows.
        // Charged twice, 200 would fall to 80 instead of 140.
        game.Screen<UIShop>().ButtonBuy_OnClick();
        game.Run(0.5);

        Assert.Equal((left, isSold, isSold ? 1 : 0), (game.Saved.curDiamond, game.Saved.IsShopItemUnlocked(1), game.Saved.currentWeapon));
        Assert.Equal(isSold ? 1 : 0, game.Events("shop_item_equip").Count);
        Assert.Equal(!isSold, game.IsShown<UIDialogPopup>());
    }

    [Fact]
    public void Locked_items_are_only_tried_on_and_come_off_when_the_shop_closes()
    {
        using var game = InShop(new TestSetup { Save = user => user.curDiamond = 60 });
        var shop = game.Screen<UIShop>();

        game.Tap("Crescent/Buy");
        game.Tap("UIShop/Reaper");
        game.Tap("UIShop/Characters");
        game.Tap("UIShop/Volt");
        // Volt is selected but not owned, so even a direct call to equip must leave the record
        // alone, as the saved ids 1 and 6 show at the end.
        shop.ButtonEquip_OnClick();
        game.Run(0.5);
        Assert.Equal(("Reaper", "Volt"), game.Worn("CharacterPreview"));
        Assert.Equal("300", shop.btnBuy.SceneObject.GetBelow<Text>()!.Value);

        game.Tap("UIShop/Blades");
        Assert.Equal("Reaper", shop.itemName.Value);
        game.Tap("UIShop/Close");
        game.RunUntilHidden<UIShop>();
        game.Tap("Button Shop");
        game.RunUntilShown<UIShop>();

        Assert.Equal(("Crescent", "Nova"), game.Worn("CharacterPreview"));
        Assert.Equal("Crescent", shop.itemName.Value);
        Assert.Equal((1, 6), (game.Saved.currentWeapon, game.Saved.currentMC));
        Assert.Equal(
            """{"place":"songlist","song_id":0,"blade_id_after":1,"mc_id_after":6}""",
            game.Events("Search_shop_close").Single().ToJsonString());
    }

    [Fact]
    public void Each_video_counts_once_even_after_a_double_click_and_the_last_equips_the_item()
    {
        using var game = InShop(new TestSetup());
        game.Tap("UIShop/Characters");
        var tile = game.Elements("UIShop/Pixie").Single().Get<ShopItemController>()!;

        foreach (var counter in new[] { "(0/3)", "(1/3)", "(2/3)" })
        {
            Assert.Equal((counter, false), (tile.text_price_ads.Value, tile.IsUnLock()));
            game.Tap("Pixie/Watch");
            // Touches the button's place without looking the button up, so it lands on whatever is
            // there after the first tap. The counter in the next round must have risen by one
            // only.
            game.Host.Tap(tile.btnAds.RectTransform.ScreenRect.Center);
            game.Run(FullScreenAdView.VideoSeconds + 5);
        }

        Assert.True(tile.markEquipIcon.Active);
        Assert.Equal((8, 3), (game.Saved.currentMC, game.Saved.GetShopItemWatched(8)));
        Assert.Single(game.Events("shop_item_equip"));
    }

    [Fact]
    public void Over_a_song_the_shop_dresses_the_runner_starts_nothing_and_hands_the_display_back()
    {
        using var game = TestGame.Loading(Levels.Short, new TestSetup { Save = user => user.curDiamond = 100 }).RunUntilReady();
        var display = game.Screen<UIMainGame>();
        game.Tap("UIMainGame/Shop");
        game.RunUntilShown<UIShop>();
        Assert.True(game.IsHidden<UIMainGame>());

        // This touch falls outside the shop's named buttons while a song waits behind it; the
        // state must still be Prepare afterwards.
        game.Host.Tap(Display.Size * new Vector2(0.5f, 0.8f));
        game.Tap("UIShop/Characters");
        game.Tap("Shade/Buy");
        // Ronin is only tried on, so the runner must come out in Shade, which took all 100
        // diamonds.
        game.Tap("UIShop/Ronin");
        game.Tap("UIShop/Close");
        game.Run(1);

        Assert.Equal(GamePlay.GamePlayState.Prepare, game.Play.gamePlayState);
        Assert.Equal((MCWeaponChanger.DefaultBlade, "Shade"), game.Worn(game.Runner.SceneObject.Name));
        Assert.Equal(1f, display.swipeToPlay_canvasGroup.Alpha);
        Assert.Equal("before_ap", (string?)game.Events("Search_shop_close").Single()["place"]);

        // The menu reads the record afresh, so whatever was not saved is lost here.
        game.Tap("UIMainGame/Home");
        game.RunUntilMenu();
        Assert.Equal((0, 7), (game.User.curDiamond, game.User.currentMC));
    }

    private static TestGame InShop(TestSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        game.Tap("Button Shop");
        game.RunUntilShown<UIShop>();
        return game;
    }
}
