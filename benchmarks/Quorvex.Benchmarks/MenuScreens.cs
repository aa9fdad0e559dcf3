using Quorvex.GameSystem;
using Quorvex.Screens;

namespace Quorvex.Benchmarks;

/// <summary>The frames of the menu, of the shop, and of a short and a very long song list while they scroll.</summary>
internal static class MenuScreens
{
    private const int ShortList = 20;
    private const int LongList = 10_000;

    /// <summary>The lists take turns, so that a change in the machine's pace falls on both.</summary>
    private const int Rounds = 3;

    /// <summary>Canvas units a frame, as in a hard fling.</summary>
    private const float ScrollStep = 60f;

    private static UIMainMenu Menu => GUIManager.Current.GetGUI<UIMainMenu>(GUIName.GUI_UIMainMenuHandler)!;

    public static IEnumerable<Func<bool>> Script(WindowedGame game)
    {
        var (menu, shop) = (new List<double>(), new List<double>());
        yield return WindowedGame.StartToMenu();
        yield return game.After(1);
        yield return game.Timing(menu, game.After(1.5));

        var scrolling = new Dictionary<int, List<double>> { [ShortList] = [], [LongList] = [] };
        foreach (var (count, frames) in Enumerable.Repeat(scrolling, Rounds).SelectMany(round => round))
        {
            GSystem.Current.SetData(TestFile.Table(Enumerable.Range(1, count).Select(Row)));
            Menu.UpdateSongList(null);
            yield return () => Menu.currentSongDataList.Count == count;
            yield return game.After(0.3);
            yield return game.Timing(frames, Scrolling(game.After(1)));
        }

        Menu.OpenShop();
        yield return game.After(1);
        yield return game.Timing(shop, game.After(1.5));
        Figures.Print("list_10000_vs_20", scrolling[LongList].Average() / scrolling[ShortList].Average());
        Figures.Print("list_median_ms", scrolling[LongList].Median());
        Figures.Print("menu_median_ms", menu.Median());
        Figures.Print("shop_median_ms", shop.Median());
    }

    private static string Row(int id) =>
        TestGame.RowOf(TestGame.ShippedSongs[id % TestGame.ShippedSongs.Count] with { ID = id, songName = $"Song {id}" });

    /// <summary>Sets out from the middle of the list, and turns round at its end and where the menu's head would come into view.</summary>
    private static Func<bool> Scrolling(Func<bool> condition)
    {
        var (list, step) = (Menu.listView, ScrollStep);
        var top = Enumerable.Range(0, Menu.topUICount).Sum(Menu.RowHeight);
        list.ScrollTo(list.MaxOffset / 2f);
        return () =>
        {
            step = list.Offset >= list.MaxOffset ? -ScrollStep : list.Offset <= top ? ScrollStep : step;
            list.ScrollTo(list.Offset + step);
            return condition();
        };
    }
}
