using RAvoridori.GUI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for the offer of a revive. It only shows and hides.</summary>
public sealed class UIContinueDemo : GUIBase;

/// <summary>Builds and shows <see cref="UIContinueDemo"/>.</summary>
public sealed class UIContinueDemoHandler() : ThemedHandler(Template)
{
    private static SceneObject Template() =>
        Ui.Modal(
            nameof(UIContinueDemo),
            Ui.Card(
                Ui.Icon(Icons.Heart, Primary, 16 * Unit),
                Ui.Text("Keep going?", Title),
                Ui.Bar(out _).Tall(Gap),
                Ui.Button(out _, Reward, "Revive", Icons.Video)))
            .With(new UIContinueDemo());
}
