using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Tests.Robustness;

/// <summary>Finds a way through the game from wherever it is, by touch alone, as someone who can read its buttons would.</summary>
internal sealed class Visitor(TestGame game)
{
    private const double Glance = 0.3;

    private static readonly string[] WaysOut =
        ["Close", "Close Search", "OK", "Back", "Later", "Continue", "GiveUp", "NoThanks", "Home"];
    private static readonly string[] ConsoleWaysOut = ["Verbose", "Warning", "Close GM"];

    /// <summary>The screens that are showing, or on their way in or out.</summary>
    public static IEnumerable<GUIBase> OpenScreens => GUIManager.Current.listHandler
        .Where(handler => handler?.status is GUIStatus.Showing or GUIStatus.Showed or GUIStatus.Hiding)
        .Select(handler => handler!.GetGUI<GUIBase>()!);

    /// <summary>The controls on which a touch would land.</summary>
    public static IEnumerable<Control> LiveControls =>
        Scene.Roots.SelectMany(root => root.GetAllBelow<Control>(activeOnly: true)).Where(control =>
            control.IsUsable && control.RectTransform.ScreenRect.Center is var point
            && Display.SafeArea.Contains(point) && EventSystem.HitAt(point) == control);

    public static string Whereabouts =>
        $"scene {Scene.Name}, song {Song?.gamePlayState}, runner {Song?.player.playerState} at {Song?.player.playerTime} s, "
        + $"screens [{string.Join(", ", OpenScreens.Select(screen => $"{screen.GetType().Name} {screen.handler!.status}"))}], "
        + $"controls [{string.Join(", ", LiveControls.Select(control => control.SceneObject.Name))}]";

    public static GamePlay? Song => GamePlay.IsInstanceValid() ? GamePlay.Instance : null;

    private bool IsAtMenu =>
        Scene.Name == SceneName.MainMenu && game.IsShown<UIMainMenu>() && OpenScreens.Count() == 1
        && (Find("Button Setting") ?? Find("Logo")) is not null && Find("Close Search") is null;

    /// <returns>False when no such control can be touched.</returns>
    public bool TryTap(string name)
    {
        if (Find(name) is not { } control)
        {
            return false;
        }

        game.Host.Tap(control.RectTransform.ScreenRect.Center);
        game.Run(Glance);
        return true;
    }

    public void ReachMenu() => Until(() => IsAtMenu, limit: 150, "The menu cannot be reached", () =>
    {
        LeaveConsole();
        if (!Array.Exists(WaysOut, TryTap))
        {
            TouchRoad();
        }
    });

    /// <summary>From the menu, whatever tab it was left on and however far that was scrolled.</summary>
    /// <returns>False when it offers no song.</returns>
    public bool TapFirstSong()
    {
        if (Find("Play") is null)
        {
            var tab = GenreTab.All.Select(genre => Find(genre.Name)).First(control => control is not null)!;
            ScrollBack(tab.RectTransform.ScreenRect.Center);
            TryTap("All");
            ScrollBack(Display.Size / 3f);
        }

        return TryTap("Play") || TryTap("Disc") || TryTap("Buy") || TryTap("Watch");
    }

    /// <returns>False when the game refused the song with a message.</returns>
    public bool AwaitSong()
    {
        // A level that ends before it begins is over in its first frame.
        Until(
            () => Song?.gamePlayState > GamePlay.GamePlayState.Prepare || game.IsShown<UIDialogPopup>(),
            limit: 60,
            "No song starts",
            TouchRoad);
        return !game.IsShown<UIDialogPopup>();
    }

    private static Control? Find(string name) => LiveControls.FirstOrDefault(control => control.SceneObject.Name == name);

    private void ScrollBack(Vector2 over)
    {
        game.Host.Input.Move(over);
        game.Host.Input.Scroll(100f);
        game.Run(1);
    }

    /// <summary>Its list of filters goes away only when another filter is chosen.</summary>
    private void LeaveConsole()
    {
        foreach (var caption in ConsoleWaysOut)
        {
            if (GuiLayer.ShownTexts().LastOrDefault(shown => shown.Text == caption) is { Text: not null } button)
            {
                game.Host.Tap(button.Center);
            }
        }
    }

    private void TouchRoad()
    {
        if (Song?.gamePlayState is GamePlay.GamePlayState.Prepare or GamePlay.GamePlayState.Paused)
        {
            game.Host.Tap(Display.Size / 2f);
        }
    }

    private void Until(Func<bool> condition, double limit, string complaint, Action attempt)
    {
        for (var end = game.Host.Seconds + limit; !condition(); game.Run(Glance))
        {
            if (game.Host.Seconds > end)
            {
                Assert.Fail($"{complaint}: {Whereabouts}");
            }

            attempt();
        }
    }
}
