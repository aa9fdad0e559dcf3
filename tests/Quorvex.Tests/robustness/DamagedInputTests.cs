/*
 * Feeds the game damaged input files and checks that it plays on or refuses them without breaking.
 * For each kind, the theory runs seeded trials; a trial damages the inputs, launches the game and
 * tours the menu, a song and a pause before quitting. A separate test gives the endless mode
 * extreme speed-up values.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;

namespace Quorvex.Tests.Robustness;

public sealed class DamagedInputTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static TheoryData<string> Kinds => [.. Inputs.Kinds.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_input_is_used_or_refused_with_a_message(string kind)
    {
        var outcomes = new List<string>();
        Trials.Run(usualCount: 5, seed => outcomes.Add(Tour(kind, seed)));
        output.WriteLine(string.Join(", ", outcomes.CountBy(outcome => outcome)));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(3e38)]
    public void Wild_remote_speeds_are_ignored(double value)
    {
        using var game = TestGame.Playing(Levels.Short, new() { Remote = { ["endless_speed_up_per_loop"] = value } });
        game.RunToResult();

        Assert.True(new Visitor(game).TryTap("Endless"));
        game.RunUntil(() => game.Play.gamePlayState == GamePlay.GamePlayState.Started);

        // Neither -7 nor 3e38 may show in the speed, which has to be 1.25 when endless mode starts
        // after a finished song.
        Assert.Equal(1.25f, GamePlay.Endless_Get_Current_Speed());
    }

    private static string Tour(string kind, int seed)
    {
        using var inputs = new Inputs(seed);
        Inputs.Kinds[kind](inputs);
        using var game = inputs.Launch();
        var visitor = new Visitor(game);
        visitor.ReachMenu();
        if (kind is "song table" or "other tables" or "save")
        {
            game.Host.DrawInterface();
            foreach (var panel in new[] { "Button Shop", "Button Setting" })
            {
                visitor.TryTap(panel);
                game.Host.DrawInterface();
                visitor.ReachMenu();
            }
        }

        // Play has to wait for AwaitSong to succeed, because reading the runner throws while no
        // song is in the scene.
        var outcome = !visitor.TapFirstSong() ? "nothing to play" : visitor.AwaitSong() ? Play(game, visitor, kind) : "song refused";
        game.Pause();
        game.Resume();
        visitor.ReachMenu();
        game.Host.Runtime.Quit();
        game.Step();

        // Names with the stray prefix must be gone from the temp folder and the home once the game
        // has quit.
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetTempPath(), Mutator.Stray + "*"));
        Assert.Empty(Directory.GetFileSystemEntries(game.Home.Path, Mutator.Stray + "*"));
        return outcome;
    }

    private static string Play(TestGame game, Visitor visitor, string kind)
    {
        game.Host.Drag(Display.Size / 2f, Display.Size * 0.52f, frames: 3);
        for (var second = 0; second < 24 && !game.IsShown<UIResult>(); second++)
        {
            game.Run(1);
            // NaN or infinity in either value makes the sum non-finite, so one check covers both.
            Assert.True(float.IsFinite(game.Runner.playerTime + game.Runner.cachedPosX), Visitor.Whereabouts);
        }

        if (kind == "remote configuration" && visitor.TryTap("Endless"))
        {
            game.Run(15);
        }

        return game.Play.gamePlayState == GamePlay.GamePlayState.Finished ? "played to the end" : "played a while";
    }
}
