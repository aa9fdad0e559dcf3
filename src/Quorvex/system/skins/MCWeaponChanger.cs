using Corvanes.Utils;

namespace Quorvex.GameSystem;

/// <summary>Puts the equipped or previewed blade into both of the runner's hands.</summary>
public sealed class MCWeaponChanger() : SkinChanger(MessageKind.ShowBlade)
{
    /// <summary>What a hand shows for a name that it has no model of.</summary>
    public const string DefaultBlade = "swords_lightsaber";

    public const string TrailTag = "trail";

    /// <summary>Has a child for each blade, named as the shop shows it, beside the trails.</summary>
    public required SceneObject weaponPlaceholder_L { get; init; }

    /// <inheritdoc cref="weaponPlaceholder_L"/>
    public required SceneObject weaponPlaceholder_R { get; init; }

    public void SetWeaponSkin(Message? message = null)
    {
        if (GSystem.instance is { } system && Row(message, system.userData.currentWeapon) is { } blade)
        {
            SetWeapon_L(blade);
            SetWeapon_R(blade);
        }
    }

    public void SetWeapon_L(ShopData weaponSkinData) => Arm(weaponPlaceholder_L, weaponSkinData.DisplayName);

    public void SetWeapon_R(ShopData weaponSkinData) => Arm(weaponPlaceholder_R, weaponSkinData.DisplayName);

    protected override void Show(Message? message) => SetWeaponSkin(message);

    private static void Arm(SceneObject holder, string name)
    {
        var shown = holder.Children.Any(child => child.Name == name) ? name : DefaultBlade;
        foreach (var child in holder.Children)
        {
            child.Active = child.Name == shown || (child.Tag == TrailTag && child.Active);
        }
    }
}
