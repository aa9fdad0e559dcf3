using Quorvex.GameSystem;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    /// <summary>The models that the runner below the active object of that name shows.</summary>
    public (string Blade, string Character) Worn(string owner)
    {
        var runner = Elements(owner).First();
        var hand = runner.GetBelow<MCWeaponChanger>()!.weaponPlaceholder_R;
        var wardrobe = runner.GetBelow<MCSkinChanger>()!.SceneObject;
        return (
            hand.Children.Single(model => model.Active && model.Tag != MCWeaponChanger.TrailTag).Name,
            wardrobe.Children.Single(model => model.Active).Name);
    }
}
