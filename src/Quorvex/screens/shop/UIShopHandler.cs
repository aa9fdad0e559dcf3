/*
 * Builds the shop screen as a tree of scene objects and connects its controls to the UIShop
 * component that runs them. Template nests the Ui calls, whose out variables hand back the
 * controls, and passes those to a UIShop added to the root. Shelf makes the scrolling grid for one
 * tab and ties it to that tab's toggle. The order matters: the tree must stand before UIShop can
 * take its parts, and the click and tab events are wired last, to that same component.
 */
using Quorvex.Scenes;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the shop: the runner above, and below a sheet with the selection, the tabs and the tiles.</summary>
public sealed class UIShopHandler() : ThemedHandler(Template)
{
    private const int Columns = 3;
    /// <summary>
    /// Serves both as the height of the sheet and as the bottom offset of the portrait, so the
    /// runner stays on the sheet's upper edge when this changes.
    /// </summary>
    private const float SheetHeight = 94 * Unit;
    /// <summary>
    /// Places the row of tabs; Shelf adds TabHeight and Hairline to it to find where the tiles
    /// begin, so both move together.
    /// </summary>
    private const float TabsTop = 15.5f * Unit;
    private const float RunnerSize = 68 * Unit;
    private const float ActionWidth = 28 * Unit;

    private static SceneObject Template()
    {
        var preview = new CharacterPreview();
        var tabs = new ToggleGroup();
        var root = Ui.Screen(
            nameof(UIShop),
            ScreenLayer.Panel,
            Ui.Group("Shield").With(new HitArea()),
            Ui.Group("Showroom", Ui.Backdrop(0.4f), Ui.Portrait(preview, RunnerSize).Anchored(Anchor.Bottom, 0, SheetHeight))
                .As(out var showroom),
            Ui.DiamondCounter(out var diamonds, out _).Anchored(Anchor.TopLeft, Margin, -3.5f * Unit),
            Ui.IconButton(out var close, "Close", Icons.Close).Anchored(Anchor.TopRight, -Margin, -Radius),
            Ui.BottomSheet(
                SheetHeight,
                Ui.Row(
                    Gap,
                    Ui.Column(
                        0,
                        Ui.Text(out var name, Title.Plain().Aligned(Anchor.Left)).Boxed().Tall(7 * Unit),
                        Ui.Text(out var state, Caption.Aligned(Anchor.Left)).Boxed().Tall(Margin)).Flexible(),
                    Ui.PrimaryButton(out var equip, "Equip", Icons.Check).Sized(ActionWidth, ControlHeight),
                    Ui.Button(out var buy, Diamonds, "Buy", Icons.Diamond).Sized(ActionWidth, ControlHeight),
                    Ui.Button(out var watch, Reward, "Watch", Icons.Video).Sized(ActionWidth, ControlHeight))
                    .Named("Selection").AlongTop(ButtonHeight, Gap + Hairline, Margin),
                Ui.Row(Gap, Ui.Tab(out var blades, "Blades").Flexible(), Ui.Tab(out var characters, "Characters").Flexible())
                    .With(tabs).AlongTop(TabHeight, TabsTop, Margin),
                Shelf(out var bladeTiles, blades, tabs),
                Shelf(out var characterTiles, characters, tabs)));

        var screen = root.Add(new UIShop
        {
            weaponContent = bladeTiles,
            skinContent = characterTiles,
            weaponToggle = blades,
            mcToggle = characters,
            btnEquip = equip,
            btnBuy = buy,
            btnWatchAd = watch,
            itemName = name,
            itemState = state,
            diamondText = diamonds,
            showroom = showroom,
        });
        // Shelf has already set this toggle's Group and OnMark, so switching it on has a shelf to
        // show. The handlers below are not attached yet, so they do not run for this first choice.
        blades.IsOn = true;
        // The event's argument is dropped, so OnTabChanged learns just which tab raised it: 0 for
        // blades, 1 for characters.
        blades.Changed += _ => screen.OnTabChanged(0);
        characters.Changed += _ => screen.OnTabChanged(1);
        equip.Clicked += screen.ButtonEquip_OnClick;
        buy.Clicked += screen.ButtonBuy_OnClick;
        watch.Clicked += screen.ButtonWatchAd_OnClick;
        close.Clicked += screen.CloseShop;
        return root;
    }

    /// <summary>A scrolling grid of tiles, which is there while its tab is on.</summary>
    private static SceneObject Shelf(out ToggleGroup tiles, Toggle tab, ToggleGroup tabs)
    {
        var grid = Ui.Group("Tiles").AlongTop(0).With(out tiles, new ToggleGroup())
            .With(new GridLayout(Columns, ShopItemView.Height) { Spacing = Gap, Padding = new Insets(Margin, Gap) });
        tab.Group = tabs;
        // Starts inactive because the toggle shows it as its mark; the top inset leaves room for
        // the selection and the tabs.
        return tab.OnMark = Ui.Group("Shelf", grid).Stretched(new Insets(0, TabsTop + TabHeight + Hairline, 0, 0)).Inactive()
            .With(new ScrollView { Content = grid.RectTransform }, new Mask { Softness = new Vector2(0, Gap) });
    }
}
