/*
 * Checks what the pause and rating prompts hand back: answers to a callback, values in the saved
 * record, opened addresses and logged events. The rating tests start from Rating, which brings the
 * prompt up directly over the menu without any songs being played. WithStars supplies the setup
 * for the variant with stars and a store page.
 */
using Quorvex.Screens;
using Stagecore.Storage;

namespace Quorvex.Tests.Screens;

public sealed class PromptTests
{
    private const string StorePage = "https://store.example/quorvex";

    [Fact]
    public void The_pause_screen_answers_and_hides_while_time_stands_still()
    {
        using var game = TestGame.AtMenu();
        var answers = new List<bool>();
        // At scale 0 no scaled time passes, so a show or hide that waited for it would never
        // finish.
        Time.Scale = 0f;

        foreach (var button in new[] { "UIPause/Resume", "UIPause/Home" })
        {
            GUIManager.Current.ShowGUI(GUIName.GUI_UIPauseHandler, (Action<bool>)answers.Add);
            game.RunUntilShown<UIPause>();
            game.Step();
            game.Tap(button);
            game.RunUntilHidden<UIPause>(limit: 1);
        }

        Assert.Equal([true, false], answers);
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(4, 3)]
    [InlineData(5, 9999)]
    public void Later_puts_the_rating_off_by_the_songs_played(int songs, int askAgainAt)
    {
        using var game = Rating(
            new TestSetup { Save = user => user.listSongPlayed = [.. Enumerable.Range(1, songs).Select(id => (long)id)] });
        Assert.Empty(game.Elements("Submit rating"));

        game.Tap("Later");

        // Three songs move the next asking to 5, and five songs to 9999. With four the record
        // reads 3, the same number that a low rating leaves.
        Assert.Equal(askAgainAt, game.Saved.numberOfPlayToShowRating);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Three_stars_or_more_lead_to_the_store_and_fewer_end_the_asking(int? stars, bool opensStore)
    {
        using var game = Rating(WithStars);
        var opened = new List<string>();
        Device.AddressOpened += address => opened.Add(address.ToString());
        if (stars is not null)
        {
            game.Tap($"Star {stars}");
        }

        // With no star tapped, five are lit already, and submitting then counts as a high rating.
        Assert.Equal(stars ?? 5, game.Elements("UIRating/Lit").Count());
        game.Tap("Submit rating");
        // Repeats the tap as a double click would; the list of opened addresses must still hold
        // one entry at most.
        game.Tap("Submit rating");
        game.RunUntilHidden<UIRating>();

        Assert.Equal(opensStore ? [StorePage] : [], opened);
        Assert.Equal((!opensStore, opensStore ? 9999 : 3), (game.Saved.isNeverShowRating, game.Saved.numberOfPlayToShowRating));
    }

    [Fact]
    public void Feedback_reports_the_stars_given()
    {
        using var game = Rating(WithStars);

        game.Tap("Star 4");
        game.Tap("Send feedback");
        game.RunUntilHidden<UIRating>();

        Assert.Equal("4", (string?)game.Events("user_rating").Single()["user_review_number"]);
    }

    private static TestSetup WithStars =>
        new() { Remote = { ["enable_rating_with_feedback"] = 1 }, Settings = { ["links.storePage"] = StorePage } };

    private static TestGame Rating(TestSetup setup)
    {
        var game = TestGame.AtMenu(setup: setup);
        GUIManager.Current.ShowGUI(GUIName.GUI_UIRatingHandler);
        game.RunUntilShown<UIRating>();
        return game;
    }
}
