/*
 * Opens the main menu on song tables made for the purpose and checks its list, tabs, search,
 * layout and impression events. `AtMenu` takes the table and a `Save` callback that prepares the
 * player's record before the menu reads it. The list builds rows just for what is in view, so
 * `Listed` and `TopmostWholeCard` report visible cards, and tests that need other rows scroll to
 * them first.
 */
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Screens;
using Stagecore.UI;
using static Quorvex.Services.GameAnalyticConstants;
using static Quorvex.Tests.TestGame;

namespace Quorvex.Tests.Screens;

public sealed class MainMenuTests
{
    /// <summary>
    /// Chosen so that filters overlap: "Pop" matches the genres of songs 1 and 2, while "BEA"
    /// matches the title of song 1 and the singer of song 2 whatever the case of the letters.
    /// </summary>
    private static readonly SongDataData[] Mixed =
    [
        Song(1) with { songName = "Heartbeat", genre = "Pop" },
        Song(2) with { genre = "Electro Pop", singer = "The BEAcons", unlockType = 2 },
        Song(3) with { genre = "Polka", unlockType = 3 },
    ];

    [Fact]
    public void Ten_thousand_songs_make_only_the_visible_cards_and_open_at_the_last_played()
    {
        // `lastSongOrder` counts from 0 and the IDs from 1, so 7,000 opens the list at song 7,001.
        using var game = AtMenu(Songs(10_000), new() { Save = user => user.lastSongOrder = 7_000 });
        Assert.Equal(7_001, TopmostWholeCard(game).songData.ID);

        game.Run(1);
        game.Host.Drag(new Vector2(200, 200), new Vector2(200, 400));
        game.Run(3);
        Assert.True(TopmostWholeCard(game).songData.ID > 7_003);
        // The drag began on the list and must not have been taken for a click on a card.
        Assert.Equal(-1, SongItemController.songClicking);
        Assert.InRange(game.Menu.SceneObject.GetAllBelow<SongItemController>().Count(), 5, 7);

        game.Tap("Back To Top");
        Assert.Equal(1, TopmostWholeCard(game).songData.ID);
    }

    [Fact]
    public void Decoration_rows_come_between_the_songs_and_displace_none()
    {
        using var game = AtMenu(Songs(25));
        (game.Menu.topUICount, game.Menu.numberOfItemForOneDeco) = (0, 10);
        // Rebuilds the rows, so that the decoration settings just changed take effect.
        game.Menu.SearchClear();

        var rows = Enumerable.Range(0, game.Menu.listView.Count).Select(index =>
        {
            // A row has no object until it is in view, so it is scrolled to before it is read.
            game.Menu.listView.ScrollToRow(index);
            var row = game.Menu.listView.ShownRows.Single(shown => shown.Index == index).Item!;
            // Songs give their ID and decorations a negative number that names the active set: the
            // first gives -1, the second -2. Were no set active, `FindIndex` would return -1 and
            // the row would read 0.
            return row.GetBelow<SongItemController>()?.songData.ID
                ?? -1 - Array.FindIndex(row.Get<DecoGroup>()!.blades, set => set.Active);
        });

        // The first decoration follows 11 songs and the next comes 10 songs later; 11 + 10 + 4
        // accounts for all 25.
        Assert.Equal([.. Ids(1, 11), -1, .. Ids(12, 10), -2, .. Ids(22, 4)], rows);
    }

    [Fact]
    public void Tabs_filter_the_table_and_the_menu_reopens_on_the_last_one()
    {
        // Tab 2 is Recent, which keeps the order of the player's list rather than the table's. ID
        // 99 isn't in the table and is left out.
        using var game = AtMenu(Mixed, new() { Save = user => (user.recentlySongList, user.currentGenreShow) = ([3, 99, 1], 2) });
        Assert.Equal([3, 1], Listed(game));

        (string, long[])[] tabs = [("Pop", [1, 2]), ("Recent", [3, 1]), ("Favourites", []), ("All", [1, 2, 3])];
        foreach (var (tab, expected) in tabs)
        {
            game.Tap(tab);
            game.Run(0.6);
            Assert.Equal(expected, Listed(game));
            Assert.Equal(expected.Length == 0, game.Menu.emptyHint.Active);
        }

        // The icon sits inside the button that toggles the favourite, so the tap goes to its
        // parent.
        game.Tap(game.Card(2).iconFavorite.Parent!);
        game.Tap("Favourites");
        // After a restart, both the chosen tab and the favourite have to come from the store.
        game.Restart();
        Assert.Equal([2], Listed(game.RunUntilMenu()));
    }

    [Fact]
    public void A_search_looks_through_all_titles_and_singers_and_closing_it_brings_the_tab_back()
    {
        // The saved tab shows just song 3, so finding songs 1 and 2 proves that the search isn't
        // limited to the tab.
        using var game = AtMenu(Mixed, new() { Save = user => user.currentGenreShow = 14 });
        game.Tap("Search");
        game.Run(0.3);
        Assert.True(game.Menu.searchControl.inputField.IsFocused);

        // Blanks alone don't search and leave the tab's song 3 in place; text that looks like
        // markup is searched for literally and finds nothing.
        foreach (var (key, expected) in new (string, long[])[] { ("BEA", [1, 2]), ("  ", [3]), ("<b>", []) })
        {
            // Typing adds to the field, so the previous search text has to go first.
            game.Menu.searchControl.inputField.Value = "";
            game.Tap("Field");
            game.Host.Input.Type(key);
            game.Host.Input.Type(Key.Enter);
            game.Step();
            Assert.Equal(expected, Listed(game));
            Assert.Equal(expected.Length == 0, game.Elements("No result found").Any());
        }

        game.Tap("Close Search");
        game.Run(0.3);

        Assert.Equal([3], Listed(game));
        Assert.Empty(game.Elements("No result found").Concat(game.Elements("Field")));
        // Every entry is logged as it was typed, the blanks included.
        Assert.Equal(["BEA", "  ", "<b>"], game.Events(EVENT_SEARCH_INPUT).Select(data => (string?)data["search_text"]));
    }

    [Fact]
    public void An_empty_table_and_a_damaged_tab_give_an_orderly_menu_that_a_new_table_fills()
    {
        // Tab 99 doesn't exist and position 40 lies beyond an empty table; neither may stop the
        // menu from opening.
        using var game = AtMenu([], new() { Save = user => (user.currentGenreShow, user.lastSongOrder) = (99, 40) });
        Assert.True(game.Menu.emptyHint.IsActiveInScene);
        Assert.Empty(game.Elements("Disc"));

        // The table is replaced while the menu is open, inside the game's runtime, and the list
        // must refill without being reopened.
        game.Host.Runtime.Invoke(() => ContentToolManager.Instance.SetData(TestFile.Table(Mixed.Select(RowOf))));
        game.Run(0.2);

        Assert.Equal([1, 2, 3], Listed(game));
        Assert.False(game.Menu.emptyHint.Active);
    }

    [Fact]
    public void The_list_takes_the_room_of_the_disc_until_a_free_song_needs_it()
    {
        using var game = AtMenu();
        // The list's area before the gift appears. The gift must overlap this old area but not the
        // new one, which proves that the list gave way.
        var folded = game.Menu.listView.RectTransform.ScreenRect;

        game.User.claimFreeMusic_available = true;
        game.Menu.freeSong.ShowIfAvailable();
        game.Run(0.1);

        var (gift, list) = (game.Menu.freeSong.go_holder.RectTransform.ScreenRect, game.Menu.listView.RectTransform.ScreenRect);
        Assert.True(gift.Overlaps(folded));
        Assert.False(gift.Overlaps(list) || gift.Overlaps(game.Menu.searchControl.SceneObject.RectTransform.ScreenRect));
        // The list shrinks from one end: its `Min.Y` edge stays where it was.
        Assert.Equal(folded.Min.Y, list.Min.Y, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 960)]
    public void Long_and_foreign_titles_stay_on_their_card_and_scroll_on_the_disc(int width, int height)
    {
        // Mixes accents, Chinese characters, Cyrillic and an unclosed tag, and is long enough to
        // overflow a card on both display sizes.
        var title = string.Concat(Enumerable.Repeat("Très <b>long 夜の歌 Песня ", 6)).Trim();
        using var game = AtMenu([Song(1) with { songName = title, singer = title }], new()
        {
            Save = user => user.curSessionData.songID = 1,
            BeforeStart = () => Display.Resize(width, height),
        });

        var card = game.Card(1);
        foreach (var text in new[] { card.songName, card.singer })
        {
            Assert.True(text.IsTruncated && text.DrawnSize.X <= text.RectTransform.Width);
            Assert.False(text.RectTransform.ScreenRect.Overlaps(card.playBtn.RectTransform.ScreenRect));
        }

        // A negative position shows that the title has really begun to move, not just that it is
        // marked as scrolling.
        Assert.True(game.Menu.disc.title is { IsScrolling: true, first.RectTransform.AnchoredX: < 0f });
    }

    [Fact]
    public void A_song_in_view_is_reported_once_a_showing_and_a_locked_one_also_as_locked()
    {
        // Song 3 is unlocked in the save. It still reports its type, "rewarded_video", but is
        // missing from the locked impressions, where song 2 is the sole entry.
        using var game = AtMenu([.. Mixed, .. Songs(20).Skip(3)], new() { Save = user => user.UnlockSong(3) });
        game.Run(10);

        Assert.Equal(["free", "diamond", "rewarded_video", "free", "free", "free"], Types(EVENT_SONG_IMPRESSION));
        Assert.Equal(["diamond"], Types(EVENT_UNLOCK_SONG + AFFIX_IMPRESSION));

        GUIManager.Current.HideGUI(GUIName.GUI_UIMainMenuHandler);
        game.RunUntilHidden<UIMainMenu>();
        GUIManager.Current.ShowGUI(GUIName.GUI_UIMainMenuHandler);
        game.Run(3);
        // Six cards fit in view, and the second showing reports them again: 2 × 6 = 12.
        Assert.Equal(12, Types(EVENT_PLAY_SONG + AFFIX_IMPRESSION).Count());

        IEnumerable<string?> Types(string name) => game.Events(name).Select(data => (string?)data[KEY_UNLOCK_TYPE]);
    }

    [Fact]
    public void The_shop_hides_the_rows_and_the_header_and_gives_exactly_those_back()
    {
        using var game = AtMenu(Mixed);
        // Kept as a list so that it holds the state before the shop opens. Comparing whole trees
        // also catches objects that were hidden before and must stay hidden.
        var before = game.Menu.SceneObject.Tree(activeOnly: true).ToList();

        MessageBus.Annouce(new Message(MessageKind.ShopToggled, true));
        game.Step();
        Assert.DoesNotContain(game.Menu.SceneObject.GetAllBelow<Button>(activeOnly: true),
            button => button.SceneObject.Name != "Back To Top");

        MessageBus.Annouce(new Message(MessageKind.ShopToggled, false));
        game.Step();
        Assert.Equal(before, game.Menu.SceneObject.Tree(activeOnly: true));
    }

    [Fact]
    public void A_header_that_scrolls_out_of_the_list_is_held_at_its_top()
    {
        using var game = AtMenu(Songs(20));
        var list = game.Menu.listView;
        var header = UIMainMenu.CategoryListObject =
            list.Content.SceneObject.AddChild(Ui.Group("Sticky", Ui.Group("Image").Inactive()).AlongTop(80, 100));

        // With the header placed at 100 and 80 high, 170 and 190 lie on either side of 180, where
        // it leaves the view. The last offset checks that it goes back to its place.
        foreach (var (offset, sticks) in new[] { (170f, false), (190f, true), (900f, true), (0f, false) })
        {
            list.ScrollTo(offset);
            game.Run(0.1);
            // A held header hangs on the list itself, so it no longer moves with the content, and
            // its image is switched on.
            Assert.Equal((sticks, sticks, sticks ? 0f : -100f),
                (header.Parent == list.SceneObject, header.Children[0].Active, header.RectTransform.AnchoredY));
        }
    }

    private static IEnumerable<SongDataData> Songs(int count) => Enumerable.Range(1, count).Select(Song);

    private static IEnumerable<long> Ids(int first, int count) => Enumerable.Range(first, count).Select(id => (long)id);

    private static long[] Listed(TestGame game) => [.. game.Menu.ShownCards.Select(card => card.songData.ID)];

    /// <summary>
    /// Skips a card cut off by the list's upper edge; this relies on `ShownCards` running from top
    /// to bottom.
    /// </summary>
    private static SongItemController TopmostWholeCard(TestGame game) =>
        game.Menu.ShownCards.First(card =>
            card.background.RectTransform.ScreenRect.Max.Y <= game.Menu.listView.RectTransform.ScreenRect.Max.Y);
}
