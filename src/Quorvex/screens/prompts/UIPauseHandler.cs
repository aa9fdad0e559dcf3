using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the pause screen. It does not fade, because a fade would stand still with the game's time.</summary>
public sealed class UIPauseHandler() : ThemedHandler(Template, fades: false)
{
    private static SceneObject Template()
    {
        var root = Ui.Modal(
            nameof(UIPause),
            Ui.Card(
                Ui.Icon(Icons.Pause, Primary, 14 * Unit),
                Ui.Text("Paused", Title),
                Ui.PrimaryButton(out var resume, "Resume", Icons.Play),
                Ui.QuietButton(out var home, "Home", Icons.Home)));

        var screen = root.Add(new UIPause());
        resume.Clicked += screen.OnResumeButton;
        home.Clicked += screen.OnHomeButton;
        return root;
    }
}
