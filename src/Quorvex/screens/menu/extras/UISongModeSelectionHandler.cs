/*
 * Builds the modal with one tappable row per mode and connects it to the UISongModeSelection
 * component. Mode creates a row and hands back its name, points and stars as a ModeRow, which
 * Template copies into the component's fields. The component fills those parts on each Show, so
 * nothing here reads a result.
 */
using Quorvex.Gameplay;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the choice of a song's mode.</summary>
public sealed class UISongModeSelectionHandler() : ThemedHandler(Template)
{
    private static SceneObject Template()
    {
        var root = Ui.Modal(
            nameof(UISongModeSelection),
            Ui.Form(
                "Choose a mode",
                out var close,
                Mode(out var easy, GameMode.Easy),
                Mode(out var normal, GameMode.Normal),
                Mode(out var nightmare, GameMode.Nightmare)));

        var screen = root.Add(new UISongModeSelection
        {
            easyName = easy.Name,
            normalName = normal.Name,
            hardName = nightmare.Name,
            pointEasy = easy.Points,
            pointNormal = normal.Points,
            pointHard = nightmare.Points,
            starGroupEasy = easy.Stars,
            starGroupNormal = normal.Stars,
            starGroupHard = nightmare.Stars,
        });
        close.Clicked += screen.ButtonClose;
        return root;
    }

    /// <summary>
    /// The mode's number indexes both Icons.Levels and LevelColors, so a new mode needs an entry at
    /// its place in each of them.
    /// </summary>
    private static SceneObject Mode(out UISongModeSelection.ModeRow row, GameMode mode)
    {
        var root = Ui.Panel(Quiet).Named($"{mode}").Tall(14 * Unit).With(out var button, new Button()).Containing(
            Ui.Row(
                Gap,
                Ui.Icon(Icons.Levels[(int)mode], LevelColors[(int)mode]),
                Ui.Column(
                    0,
                    Ui.Text(out var name, Label.Aligned(Anchor.Left)),
                    Ui.Text(out var points, Caption.Aligned(Anchor.Left), color: InkSoft)).Flexible(),
                StarGroup.Build(out var stars, 4 * Unit)).Stretched(new Insets(3 * Unit, 0)));
        row = new UISongModeSelection.ModeRow(name, points, stars);
        // The screen is looked up at the tap, not here, because Template adds the component only
        // after the rows have been built. The row must stay beneath that component, or the lookup
        // finds nothing.
        button.Clicked += () => root.GetAbove<UISongModeSelection>()!.OnModeChosen((int)mode);
        return root;
    }
}
