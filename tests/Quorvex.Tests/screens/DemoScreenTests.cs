/*
 * Drives the demo versions of several screens through their handlers, over a running menu. Each
 * test puts a handler on the GUI manager's scene object with Placed, shows it, lets game time pass
 * and reads the status, text or position it has reached. The figures expected depend on how long
 * the game was run before them.
 */
using Quorvex.Screens;
using RAvoridori.GUI;

namespace Quorvex.Tests.Screens;

public sealed class DemoScreenTests
{
    [Fact]
    public void The_plain_models_show_and_hide()
    {
        using var game = TestGame.AtMenu();
        GUIHandlerBase[] handlers =
            [new UIContinueDemoHandler(), new UIMainGameDemoHandler(), new UIMainMenuDemoHandler(), new UIResultDemoHandler()];

        Assert.All(handlers, handler =>
        {
            Placed(handler).Show();
            game.RunUntil(handler.IsShowed, limit: 1);
            handler.Hide();
            game.RunUntil(() => handler.status == GUIStatus.Hidden, limit: 1);
        });
    }

    [Fact]
    public void The_loading_model_falls_back_only_with_a_time_out_and_names_its_state()
    {
        using var game = TestGame.AtMenu();
        var handler = Placed(new UILoadingDemoHandler());
        handler.Show();
        var screen = handler.GetGUI<UILoadingDemo>()!;
        // With no time-out given, the text stands at 96% after three seconds.
        game.Run(3);
        Assert.Equal("Loading 96%", screen.TextProgress.Value);
        screen.Hide();
        game.Run(0.1);

        handler.Show(new UILoadingDemo.LoadingData(GUIName.GUI_UISettingsHandler, timeout: 2f));
        screen.SetLoadingState(1003);
        // The two runs put the checks on either side of the 2 second time-out: 1.9 is too early,
        // and 2.4 is past it.
        game.Run(1.9);
        Assert.True(handler.IsShowed());
        game.Run(0.5);

        Assert.True(game.IsShown<UISettings>() && !handler.IsShowed());
        Assert.EndsWith("Error code : 1003", game.Screen<UIDialogPopup>().messageText.Value);
    }

    [Fact]
    public void The_credits_wait_a_second_then_roll_and_start_again()
    {
        using var game = TestGame.AtMenu();
        var handler = Placed(new UICreditStandardDemoHandler());
        handler.Show();
        var content = handler.GetGUI<UICreditStandardDemo>()!.contenRectTransform;

        game.Run(0.9);
        Assert.Equal(0f, content.AnchoredY);
        // Waits for the exact end value, so a roll that never stood on 4420 would not get past
        // this line.
        game.RunUntil(() => content.AnchoredY == 4420f);
        game.Step();

        Assert.Equal(0f, content.AnchoredY);
    }

    [Fact]
    public void The_settings_model_tells_only_its_latest_caller_and_only_of_changes()
    {
        using var game = TestGame.AtMenu();
        var handler = Placed(new UISettingsDemoHandler());
        var heard = new List<string>();

        foreach (var caller in new[] { "first", "second" })
        {
            // Both rounds start with the music on, so one tap reports False each time. Were the
            // first caller kept, its line would appear again in the second round. One callback is
            // null, and the sound effects are tapped all the same.
            handler.Show(value => heard.Add($"{caller} steering"), isOn => heard.Add($"{caller} music {isOn}"), null, true, true, 0.9f);
            game.RunUntil(handler.IsShowed);
            game.Tap("UISettingsDemo/Music");
            game.Tap("UISettingsDemo/Sound effects");
            game.Tap("UISettingsDemo/Close");
            game.RunUntil(() => handler.status == GUIStatus.Hidden);
        }

        Assert.Equal(["first music False", "second music False"], heard);
    }

    private static T Placed<T>(T handler)
        where T : GUIHandlerBase => GUIManager.Current.SceneObject.Add(handler);
}
