/*
 * Lays out the main menu as a tree of objects and joins it to the UIMainMenu component that runs
 * it. Template builds the ground, the list and the top group first, collecting the pieces it needs
 * through out variables. It then registers the row templates, creates the screen from those pieces
 * and connects the buttons last. The order matters, because the screen can only be made from
 * finished pieces and the click handlers need a finished screen.
 */
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the main menu: a header over the stage, then the tabs and the list on a darkening ground.</summary>
public sealed class UIMainMenuHandler() : ThemedHandler(Template, fades: false)
{
    /// <summary>
    /// Each offset runs down from the top edge and builds on the one before, so a change here moves
    /// the tabs, the list and the ground's fade, which starts 6 units higher, at 39 units.
    /// </summary>
    private const float DiscTop = 45 * Unit;
    private const float TabsTop = DiscTop + LastSongDisc.Height + (3 * Unit);
    private const float ListTop = TabsTop + TabHeight + Unit;

    private static SceneObject Template()
    {
        // The row-height callback captures this variable, not its present value, so it finds the
        // component assigned further down. A row height asked for before that assignment would
        // throw.
        UIMainMenu? screen = null;
        var root = Ui.Screen(
            nameof(UIMainMenu),
            ScreenLayer.Menu,
            Ui.Ground(fadeFrom: DiscTop - (6 * Unit), solidFrom: ListTop),
            Ui.List(out var list, ListTop, index => screen!.RowHeight(index)).Pivoted(Anchor.Top).Containing(
                Ui.Notice(Icons.Music, "No songs here yet", "Play and like some, or try another tab").Inactive().As(out var empty),
                Ui.Notice(Icons.Search, "No result found", "Try another title or singer").Inactive().As(out var noResult)),
            Ui.Group(
                "Top",
                Ui.Group(
                    "Header",
                    Ui.Logo(13 * Unit).Anchored(Anchor.Top, 0, -14 * Unit).Secret(out var secret),
                    Ui.Row(Gap, LastSongDisc.Build(out var disc, out var replay).Flexible(1.8f), Gift(out var gift))
                        .AlongTop(LastSongDisc.Height, DiscTop, Margin).As(out var offers),
                    SearchControl.Build(out var search, TopUIIcon.Build(out var tabs), noResult).AlongTop(TabHeight, TabsTop)),
                Ui.Group(
                    "Icon Group",
                    Ui.DiamondCounter(out var diamonds, out _).Anchored(Anchor.Left),
                    Corner(Ui.IconButton(out var find, "Search", Icons.Search), place: 2)).AlongTop(ControlHeight, 3 * Unit, Margin),
                Corner(Ui.IconButton(out var shop, "Button Shop", Icons.Shop), place: 1, Margin, 3 * Unit),
                Corner(Ui.IconButton(out var settings, "Button Setting", Icons.Settings), place: 0, Margin, 3 * Unit)).As(out var top),
            BtnTopControl.Build(list).Anchored(Anchor.Bottom, 0, Margin));

        list.AddTemplate(SongItemView.Name, SongItemView.Row);
        list.AddTemplate(DecoGroup.Name, DecoGroup.Build);
        // Room comes to the disc's height plus 3 units, the distance from the top of the offers to
        // the top of the tabs, so it follows the constants.
        offers.Add(new FoldingBand { Room = TabsTop - DiscTop, Beneath = [search.SceneObject.RectTransform, list.RectTransform] });
        root.Add(new HeaderHeightDetect { viewport = list.RectTransform });
        screen = root.Add(new UIMainMenu
        {
            listView = list,
            topUI = top,
            scriptTopUI = tabs,
            searchControl = search,
            disc = disc,
            freeSong = root.Add(new UIBtnClaimFreeMusic { go_holder = gift.SceneObject }),
            emptyHint = empty,
            diamondText = diamonds,
        });
        tabs.Chosen += screen.CheckGenre;
        find.Clicked += search.OnClick_Search;
        shop.Clicked += screen.OpenShop;
        settings.Clicked += screen.ButtonSetting_OnClick;
        secret.Clicked += screen.OnClickCheat;
        replay.Clicked += screen.OnClickDiscToPlayRecentSong;
        gift.Clicked += screen.freeSong.OnClick_Btn_Claim;
        return root;
    }

    /// <summary>
    /// Place counts from the right edge: place 2 shifts a button left by two widths of
    /// ControlHeight + Gap. The search button passes no margins because its group already has them.
    /// </summary>
    private static SceneObject Corner(SceneObject button, int place, float right = 0f, float top = 0f) =>
        button.Anchored(Anchor.TopRight, -right - (place * (ControlHeight + Gap)), -top);

    private static SceneObject Gift(out Button button)
    {
        var gift = Ui.Button(out button, Reward, "Free song", Icons.Gift).Tall(LastSongDisc.Height).Flexible();
        // Relies on the button's first child carrying a StackLayout; without one this throws while
        // the menu is being built.
        gift.Children[0].Playing(Flourishes.Breathe).Get<StackLayout>()!.Spacing = Unit / 2;
        return gift;
    }
}
