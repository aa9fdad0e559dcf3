/*
 * Drives the debug console in a launched game by taps, drags and typed keys, and judges it by the
 * texts on screen. OpenConsole starts a game with the debug.console setting, waits for the main
 * menu and opens the panel. Press, Turn and Enter then work on that panel, each ending in a step
 * so that the next read sees its effect. Texts and Entries are queried anew at each use, so two
 * assertions in a row may see different frames.
 */
using Quorvex.Screens;
using Stagecore.Storage;
using Stagecore.UI;
using Ternio.GMConsole;

namespace Quorvex.Tests;

public sealed class ConsoleTests
{
    private static IEnumerable<string> Texts => GuiLayer.ShownTexts().Select(shown => shown.Text);

    /// <summary>
    /// A text counts as a log entry only if it ends in the rule of dashes; cutting 27 characters
    /// takes that tail off, so that the bare message can be compared.
    /// </summary>
    private static IEnumerable<string> Entries =>
        Texts.Where(text => text.EndsWith("\n-------------------------")).Select(text => text[..^27]);

    [Fact]
    public void As_shipped_there_is_no_console()
    {
        using var game = TestGame.Launch();
        game.Run(1);

        Assert.Empty(Texts);
    }

    [Fact]
    public void The_log_is_paged_newest_first_and_filtered_by_kind()
    {
        using var game = OpenConsole();
        Press(game, "Clear Logs");
        Parallel.For(0, 200, _ => Log.Info("noise from other threads"));
        // Forty-one errors make pages of 20, 20 and 1: 40 to 21, 20 to 1, then 0 alone. The last
        // page proves that a remainder is still shown.
        Enumerable.Range(0, 41).ToList().ForEach(n => Log.Error($"{n}"));

        Press(game, "VERBOSE");
        Press(game, "Error");
        Assert.Equal(Countdown(40, 21), Entries);
        Assert.DoesNotContain("Previous Page", Texts);
        Turn(game, "Next Page");
        Assert.Equal(Countdown(20, 1), Entries);
        Turn(game, "Next Page");
        Assert.Equal(["0"], Entries);
        Assert.DoesNotContain("Next Page", Texts);

        Press(game, "Clear Logs");
        Log.Error("first" + new string('x', 999));
        game.Step();
        // Of the 1,004 characters logged, the leading "first" is dropped and the last 999 stay,
        // followed by the notice of the limit.
        Assert.StartsWith(new string('x', 999) + "\n... (limit show", Assert.Single(Entries));
    }

    [Fact]
    public void A_typed_line_runs_and_close_gives_the_screen_back()
    {
        using var game = OpenConsole();

        Enter(game, "Math.Max 2 7");
        // Newest comes first, so the result stands above the line that was logged when the command
        // ran.
        Assert.Equal(["7", "Execute:Math.Max 2 7"], Entries.Take(2));

        Enter(game, "CLOSE");
        Assert.Empty(Texts);
        Assert.Empty(game.Elements("ConsoleBackground"));
    }

    [Fact]
    public void The_frame_rate_stays_true_across_a_pause()
    {
        using var game = TestGame.Launch(new TestSetup { Settings = { ["debug.console"] = true } }.Returning());
        game.RunUntilShown<UIMainMenu>();
        game.Run(2);

        // The desktop draws its first frame after a pause at once, its time counted from the return.
        game.Pause();
        game.Host.Spend(5);
        game.Resume();

        game.Host.Step(0.00001);
        var readings = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            // Unreadable text parses to 0, which lies outside 55 to 65 and so fails the test
            // instead of being skipped.
            readings.AddRange(Texts.Where(text => text.EndsWith(" FPS\n")).Select(text => Numbers.ParseOr(text.Replace(" FPS\n", "").Trim(), 0f)));
            game.Step();
        }

        Assert.NotEmpty(readings);
        Assert.All(readings, rate => Assert.InRange(rate, 55f, 65f));
    }

    private static IEnumerable<string> Countdown(int from, int to) => Enumerable.Range(to, from - to + 1).Reverse().Select(n => $"{n}");

    private static TestGame OpenConsole()
    {
        var game = TestGame.Launch(new TestSetup { Settings = { ["debug.console"] = true } }.Returning());
        game.RunUntilShown<UIMainMenu>();
        game.Run(2);
        Assert.Contains(" 60.0 FPS\n", Texts);
        Press(game, "Open GM");
        return game;
    }

    private static void Press(TestGame game, string text)
    {
        // Single throws if the text is missing or shown twice, so a press needs exactly one match
        // on screen.
        game.Host.Tap(GuiLayer.ShownTexts().Single(shown => shown.Text == text).Center);
        game.Step();
    }

    private static void Turn(TestGame game, string button)
    {
        game.Host.Drag(new Vector2(270, 150), new Vector2(270, 800));
        Press(game, button);
    }

    private static void Enter(TestGame game, string line)
    {
        var old = Scene.Find<GMCommandMobileConsole>()!.gmCommandText;
        Press(game, old);
        // One backspace per character empties the field, because typing adds to what is already
        // there.
        old.ToList().ForEach(_ => game.Host.Input.Type(Key.Backspace));
        game.Host.Input.Type(line);
        game.Step();
        Press(game, "Excecute Command");
    }
}
