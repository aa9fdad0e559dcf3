using Quorvex.Scenes;
using Stagecore.Storage;

namespace Quorvex.Tests.Robustness;

/// <summary>The real program on a home where something other than a file stands in a file's place.</summary>
public sealed class OddFileWindowTests
{
    [WindowFact]
    public void A_pipe_in_place_of_the_save_neither_holds_up_the_game_nor_keeps_it_from_quitting()
    {
        using var screen = new VirtualScreen();
        using var app = new WindowedApp(typeof(Game).Assembly, screen, home => home.Pipe("preferences.json"));
        var save = app.Home["preferences.json"];

        // A first start saves as soon as it has begun the first song.
        app.WaitUntil(() => FileKind.Of(save) == FileKind.Kind.File, limit: 30);

        Assert.Equal(0, app.Terminate());
        Assert.Equal(FileKind.Kind.Other, FileKind.Of(save + ".damaged-1"));
    }

    /// <summary>The log is opened to be written, which waits on a pipe until someone reads it.</summary>
    [WindowFact]
    public void The_first_signal_ends_a_game_that_is_held_up()
    {
        using var screen = new VirtualScreen();
        using var app = new WindowedApp(typeof(Game).Assembly, screen, home => home.Pipe("log.txt"));

        // The window opens after the program has begun to listen for signals, and before it opens its log.
        screen.Xdotool("search", "--sync", "--name", "Quorvex");

        Assert.NotEqual(0, app.Terminate());
    }
}
