/*
 * Opens two song-choosing screens directly, the mode selection through `GUIManager` and the
 * category screen through a handler added for the test, and compares what they show with a
 * prepared save. The choice made in the mode selection comes back through the callback passed to
 * `ShowGUI`.
 */
using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using static Quorvex.Tests.TestGame;

namespace Quorvex.Tests.Screens;

/// <summary>The mode selection and the category screen, which work when shown although nothing shows them.</summary>
public sealed class SongBrowserTests
{
    /// <summary>
    /// DISABLE leaves the names plain and ACTIVE makes all three endless. UNLOCK does so per mode,
    /// here for Normal alone, because the save sets `isUnlockedEndlessNormal`.
    /// </summary>
    [Theory]
    [InlineData(ABTestOption.ABTEST_ENDLESS_MODE.DISABLE, "Easy|Normal|Nightmare")]
    [InlineData(ABTestOption.ABTEST_ENDLESS_MODE.ACTIVE, "Easy - Endless|Normal - Endless|Nightmare - Endless")]
    [InlineData(ABTestOption.ABTEST_ENDLESS_MODE.UNLOCK, "Easy|Normal - Endless|Nightmare")]
    public void The_mode_selection_shows_the_best_results_and_answers_with_the_choice(int option, string names)
    {
        // In this raw string single braces are literal JSON and double ones insert `option`.
        var test = $$"""{"abName":"ABTEST_ENDLESS_MODE","listOptName":["a","b","c"],"state":"RUN","focusOpIdx":{{option}}}""";
        // The test's state is given both as the remote list and as the stored current test, so the
        // two sources agree on the option.
        using var game = AtMenu(setup: new()
        {
            Remote = { ["listABTest"] = $$"""{"listABTest":[{{test}}]}""" },
            Preferences = { ["ABTEST_CURRENT"] = test },
            Save = user =>
                user.listSessionData.Add(new() { songID = 4, isUnlockedEndlessNormal = true, pointHard = 1250, starCountEasy = 4 }),
        });
        GameMode? chosen = null;

        GUIManager.Current.ShowGUI(GUIName.GUI_UISongModeSelectionHandler, (Action<GameMode>)(mode => chosen = mode), 4L);
        var screen = game.RunUntilShown<UISongModeSelection>();

        Assert.Equal(names, $"{screen.easyName.Value}|{screen.normalName.Value}|{screen.hardName.Value}");
        // A mode without points hides its text, which is read as null here.
        Assert.Equal(
            [null, null, "1250 pts"],
            new[] { screen.pointEasy, screen.pointNormal, screen.pointHard }.Select(text => text.SceneObject.Active ? text.Value : null));
        // The save claims 4 stars for Easy, but the group lights no more than its 3.
        Assert.Equal(
            [3, 0, 0],
            new[] { screen.starGroupEasy, screen.starGroupNormal, screen.starGroupHard }
                .Select(group => group.listStarActive.Count(star => star.Active)));

        game.Tap("Nightmare");
        game.RunUntilHidden<UISongModeSelection>();
        Assert.Equal(GameMode.Nightmare, chosen);
    }

    [Fact]
    public void The_category_screen_opens_just_above_the_last_song_and_filters_only_by_favourites()
    {
        using var game = AtMenu(Enumerable.Range(1, 30).Select(Song), new()
        {
            Save = user => (user.curSessionData.songID, user.favouritedSongIDs) = (10, [4, 20]),
        });
        var handler = GUIManager.Current.SceneObject.Add(new UICategoryHandler());

        handler.Show(ConfigManager.Current.GetConfig<SongDataCollection>()!);
        game.Run(0.5);
        var screen = handler.GetGUI<UICategory>()!;
        // Song 10 is row 9 counted from 0; an offset of 8 rows leaves one row visible above it.
        Assert.Equal(("Song 10", 8 * screen.listView.RowHeight(0)), (screen.lastSongNameText.Value, screen.listView.Offset));

        // The order matters: New still shows 2 because it keeps what Favourites left, whereas All
        // brings back the 30.
        foreach (var (tab, count) in new[] { ("Hot", 30), ("Favourites", 2), ("New", 2), ("All", 30) })
        {
            // The screen's name is part of the path because the menu has tabs with the same names.
            game.Tap($"{nameof(UICategory)}/{tab}");
            Assert.Equal(count, screen.listView.Count);
        }
    }
}
