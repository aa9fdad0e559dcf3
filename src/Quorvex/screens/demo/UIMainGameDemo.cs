using RAvoridori.GUI;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a display over a song. It only shows and hides.</summary>
public sealed class UIMainGameDemo : GUIBase;

/// <summary>Builds and shows <see cref="UIMainGameDemo"/>.</summary>
public sealed class UIMainGameDemoHandler() : ThemedHandler(Template, fades: false)
{
    private static SceneObject Template() =>
        Ui.Screen(
            nameof(UIMainGameDemo),
            ScreenLayer.Game,
            Ui.Bar(out _).AlongTop(Gap, ControlHeight - Gap, 2 * ControlHeight),
            Ui.Text("0", Hero).Shadowed(TextShadow).AlongTop(0, ControlHeight + Margin))
            .With(new UIMainGameDemo());
}
