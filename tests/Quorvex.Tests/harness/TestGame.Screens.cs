using Quorvex.GameSystem;
using Quorvex.Screens;
using RAvoridori.GUI;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    /// <summary>The screen, which must have been shown at least once.</summary>
    public T Screen<T>()
        where T : GUIBase => FindScreen<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has never been shown.");

    /// <summary>Fully shown, its way in over.</summary>
    public bool IsShown<T>()
        where T : GUIBase => FindScreen<T>()?.handler?.IsShowed() == true;

    /// <summary>Neither shown nor on its way in or out.</summary>
    public bool IsHidden<T>()
        where T : GUIBase => FindScreen<T>()?.handler?.status is not (GUIStatus.Showing or GUIStatus.Showed or GUIStatus.Hiding);

    public T RunUntilShown<T>(double limit = 30)
        where T : GUIBase
    {
        RunUntil(IsShown<T>, limit, $"{typeof(T).Name} is shown");
        return Screen<T>();
    }

    public void RunUntilHidden<T>(double limit = 30)
        where T : GUIBase => RunUntil(IsHidden<T>, limit, $"{typeof(T).Name} is hidden");

    /// <summary>Runs until start-up has passed its gates, applied the settings and shown the menu or asked for the first song.</summary>
    public void RunThroughStartUp()
    {
        RunUntil(() => GameInitialManager.Instance.isInitial && ConfigManager.Current.isInitial, limit: 120);
        Run(1.1);
    }

    private static T? FindScreen<T>()
        where T : GUIBase =>
            GUIManager.Current.listHandler.Select(handler => handler?.GetGUI<T>()).FirstOrDefault(screen => screen is not null);
}
