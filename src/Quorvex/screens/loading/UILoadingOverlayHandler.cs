using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the loading overlay.</summary>
public sealed class UILoadingOverlayHandler() : ThemedHandler(Template)
{
    private static SceneObject Template() =>
        Ui.Screen(
            nameof(UILoadingOverlay),
            ScreenLayer.Overlay,
            Ui.Shade(),
            Ui.Icon(Icons.Spinner, Primary, 14 * Unit).Playing(Flourishes.Spin),
            Ui.Text(out var text, Heading).Sized(ModalWidth, 0).Anchored(Anchor.Center, 0, -14 * Unit))
            .With(new UILoadingOverlay { textContent = text });
}
