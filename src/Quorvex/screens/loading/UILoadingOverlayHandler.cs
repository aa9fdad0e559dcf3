/*
 * Builds the overlay as a card with a spinning icon and a text, and hands that text to
 * UILoadingOverlay, which fills it at each show.
 */
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the loading overlay.</summary>
public sealed class UILoadingOverlayHandler() : ThemedHandler(Template)
{
    private static SceneObject Template() =>
        Ui.Modal(
            nameof(UILoadingOverlay),
            Ui.Card(Ui.Icon(Icons.Spinner, Primary, 14 * Unit).Playing(Flourishes.Spin), Ui.Text(out var text, Heading))
                .Sized(48 * Unit, 0),
            ScreenLayer.Overlay)
            .With(new UILoadingOverlay { textContent = text });
}
