/*
 * Builds one tile as a toggle with panels, picture, name and action buttons, and binds them to a
 * ShopItemController. The parts for every state are created up front, and the controller later
 * chooses what is visible. The toggle sits on the root of the tile with the outline as its OnMark,
 * so marking the tile shows the frame.
 */
using Quorvex.Scenes;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The template of an item's tile, for a grid whose cells are <see cref="Height"/> high.</summary>
internal static class ShopItemView
{
    public const float Height = 32 * Unit;

    private const float Rim = 1.5f * Unit;
    /// <summary>
    /// Height of the button strip. The name's bottom offset adds it to Rim, 5.5 + 1.5 = 7 units
    /// plus a hairline, so the text stays above the buttons.
    /// </summary>
    private const float ActionHeight = 5.5f * Unit;

    public static SceneObject Build(out ShopItemController item, UIShop shop)
    {
        var root = Ui.Group(
            "Item",
            Ui.Panel(Surface).Named("Locked").As(out var locked),
            Ui.Panel(Quiet).Named("Unlocked").As(out var unlocked)
                .Containing(Ui.Halo(Violet.WithAlpha(0.6f), 26 * Unit).Anchored(Anchor.Top, 0, Gap)),
            Ui.Picture(out var picture).Sized(ItemPictures.Size).Anchored(Anchor.Top, 0, -Hairline),
            Ui.Icon(Icons.Lock, InkSoft, Radius).Anchored(Anchor.TopRight, -Rim, -Rim).As(out var padlock),
            Ui.Text(out var name, Chip.Plain()).Boxed().Shadowed(TextShadow)
                .AlongBottom(Margin, Rim + ActionHeight + Hairline, Rim),
            Action(Ui.Button(out var buy, out var price, Diamonds, "Buy", Icons.Diamond)),
            Action(Ui.Button(out var watch, out var videos, Reward, "Watch", Icons.Video)),
            Action(Ui.Button(out var equip, Well, "Equip")),
            Action(Ui.Button(out var equipped, InUse, "Equipped", Icons.Check)),
            Ui.Outline(Ink, Radius).Named("Selected").Inactive().As(out var frame))
            .With(out var toggle, new Toggle { OnMark = frame, PressedScale = 0.97f });

        item = root.Add(new ShopItemController
        {
            shop = shop,
            toggle = toggle,
            unlockStateBG = unlocked,
            lockedStateBG = locked,
            lockIcon = padlock,
            markEquipIcon = equipped.SceneObject,
            markNotEquipIcon = equip.SceneObject,
            btnAds = watch,
            btnCoin = buy,
            png = picture,
            text_name = name,
            text_price_coin = price,
            text_price_ads = videos,
        });
        toggle.Changed += item.Toggle_OnChanged;
        buy.Clicked += item.OnClick_CoinBuy;
        watch.Clicked += item.OnClick_Ads;
        equip.Clicked += item.OnClick_Equip;
        // A click on this button marks the tile, as a click beside it would. If the tile is marked
        // already, nothing happens.
        equipped.Clicked += () => toggle.IsOn = true;
        return root;
    }

    /// <summary>
    /// The four buttons share this strip. Equipped is added after Equip, so it lies on top when
    /// both are active.
    /// </summary>
    private static SceneObject Action(SceneObject button) => button.Compact(0, ActionHeight).AlongBottom(ActionHeight, Rim, Rim);
}
