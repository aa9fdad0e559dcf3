/*
 * Builds a sample result screen with a song's name, its stars and a card for the next song. The
 * handler's Template creates the parts and hands them to UIResultDemo, whose properties let other
 * code fill them in.
 */
using RAvoridori.GUI;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a song's result. It only shows and hides.</summary>
public sealed class UIResultDemo : GUIBase
{
    public required Text songName { get; init; }

    /// <summary>
    /// The whole "UP NEXT" column. It contains nextSong, so making it inactive hides that card too.
    /// </summary>
    public required SceneObject songUnlockObj { get; init; }

    public required SongItemViewDemo nextSong { get; init; }

    public required StarGroupDemo starGroup { get; init; }

    /// <summary>The pause before the next scene, without the load.</summary>
    public IEnumerator<Wait> DelayLoadScene()
    {
        yield return Wait.Seconds(0.3f);
    }
}

/// <summary>Builds and shows <see cref="UIResultDemo"/>.</summary>
public sealed class UIResultDemoHandler() : ThemedHandler(Template)
{
    /// <summary>
    /// The next card is built with number 2, so it offers the diamond price.
    /// </summary>
    private static SceneObject Template() =>
        Ui.Screen(
            nameof(UIResultDemo),
            ScreenLayer.Result,
            Ui.Backdrop(),
            Ui.Column(
                ControlHeight,
                Ui.Text(out var name, Title, "First song"),
                StarGroupDemo.Build(out var stars, 2 * ControlHeight),
                Ui.Column(Gap, Ui.Text("UP NEXT", Overline, InkSoft), SongItemViewDemo.Build(out var next, 2, "Second song"))
                    .Tall(SongItemView.Height + ControlHeight).As(out var upNext)).Stretched(Margin))
            .With(new UIResultDemo { songName = name, songUnlockObj = upNext, nextSong = next, starGroup = stars });
}
