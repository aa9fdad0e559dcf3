using RAvoridori.GUI;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a main menu. It only shows and hides.</summary>
public sealed class UIMainMenuDemo : GUIBase
{
    public required SceneObject container { get; init; }

    /// <summary>Does nothing: the template brings its own sample cards.</summary>
    public void GenerateItem()
    {
    }
}

/// <summary>Builds and shows <see cref="UIMainMenuDemo"/>.</summary>
public sealed class UIMainMenuDemoHandler() : ThemedHandler(Template, fades: false)
{
    private static readonly string[] Samples = ["First song", "Second song", "Third song", "Fourth song", "Fifth song"];

    private static SceneObject Template() =>
        Ui.Screen(
            nameof(UIMainMenuDemo),
            ScreenLayer.Menu,
            Ui.Backdrop(),
            Ui.Logo(13 * Unit).Anchored(Anchor.Top, 0, -20 * Unit),
            Ui.Column(Gap, Samples.Select((title, i) => SongItemViewDemo.Build(out _, i + 1, title)))
                .Stretched(new Insets(Margin, 40 * Unit, Margin, Margin)).As(out var cards))
            .With(new UIMainMenuDemo { container = cards });
}
