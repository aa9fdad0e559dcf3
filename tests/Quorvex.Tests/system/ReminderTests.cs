/*
 * Tests the reminders for the free song and its release. A pause schedules notifications and
 * stores the claim time, a resume withdraws them, and a later launch decides whether the song is
 * free. The tests set the game's clock or restart it later instead of waiting, and read both the
 * live notification service and the file it writes.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Stagecore.Services;

namespace Quorvex.Tests.GameSystem;

public sealed class ReminderTests
{
    /// <summary>
    /// Asked for at each use, and cast because the schedule and ShowDue are read from the concrete
    /// class.
    /// </summary>
    private static LocalNotifications Notifications => (LocalNotifications)Runtime.Service<INotifications>();

    /// <summary>
    /// From noon the reminder comes six hours later. Six hours after 16:10 and 21:30 would be 22:10
    /// and 03:30, so those rows expect the next morning.
    /// </summary>
    [Theory]
    [InlineData("2025-03-10 12:00", "2025-03-10 18:00")]
    [InlineData("2025-03-10 16:10", "2025-03-11 06:10")]
    [InlineData("2025-03-10 21:30", "2025-03-11 08:30")]
    public void A_pause_schedules_thirty_daily_reminders_outside_the_night_and_a_resume_takes_them_back(string pause, string first)
    {
        using var game = TestGame.Launch();
        game.Step();
        game.Now = DateTime.Parse(pause, CultureInfo.InvariantCulture);
        var due = DateTime.Parse(first, CultureInfo.InvariantCulture);

        game.Pause();
        Assert.Equal(Enumerable.Range(0, 30).Select(day => due.AddDays(day)), Notifications.Scheduled.Select(item => item.FireTime));
        // The claim time is saved as seconds since 15 April 1985 and equals the first reminder's
        // time.
        Assert.Equal((due - new DateTime(1985, 4, 15)).TotalSeconds, game.Saved.claimFreeMusic_timeToClaim, 2);
        // The schedule must be in the file as well, not just in memory.
        Assert.Equal(30, StoredCount(game));

        game.Resume();
        Assert.Equal((0, 0), (Notifications.Scheduled.Count, StoredCount(game)));
    }

    [Fact]
    public void Reminders_that_fall_due_in_the_background_show_as_one()
    {
        using var game = TestGame.Launch();
        game.Step();
        game.Pause();
        Notifications.ShowDue();
        Assert.Empty(game.ShownNotifications);

        // After three days several daily reminders are due, yet one is shown, and the second call
        // adds none.
        game.Now += TimeSpan.FromDays(3);
        Notifications.ShowDue();
        Notifications.ShowDue();

        var shown = Assert.Single(game.ShownNotifications);
        Assert.Equal(("noti_quorvex", "Quorvex", "Claim your Free Music !"), (shown.Channel, shown.Title, shown.Text));
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public void The_free_song_is_released_by_a_launch_after_its_time(int minutesAway, bool isReleased)
    {
        // The wait is 3600 s, so launches 59 and 61 minutes later fall on either side of it.
        using var game = TestGame.Launch(new() { Remote = { ["secondToClaimFreeSong"] = 3600 } });
        game.Run(0.2);
        Assert.False(game.User.claimFreeMusic_available);

        game.Restart(later: TimeSpan.FromMinutes(minutesAway));
        game.Step();

        // Release and the reset of the claim time to 0 go together; before the time, neither
        // happens.
        Assert.Equal((isReleased, isReleased), (game.Saved.claimFreeMusic_available, game.Saved.claimFreeMusic_timeToClaim == 0));
    }

    private static int StoredCount(TestGame game) =>
        JsonNode.Parse(File.ReadAllText(game.Home[LocalNotifications.FileName]))!.AsArray().Count;
}
