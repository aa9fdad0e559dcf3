using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The themed parts that screens are built from. A part fills its parent unless it says otherwise.</summary>
public static partial class Ui
{
    /// <summary>The root of a screen, onto which its template puts the screen's component.</summary>
    public static SceneObject Screen(string name, ScreenLayer layer, params IEnumerable<SceneObject> parts) =>
        Group(name, parts).With(new Canvas { SortOrder = (int)layer }, new CanvasGroup(), new ClipPlayer());

    /// <summary>A screen that dims and shields what lies behind it and holds one card in its middle.</summary>
    public static SceneObject Modal(string name, SceneObject card, ScreenLayer layer = ScreenLayer.Modal) =>
        Screen(name, layer, Shade(), card.Named(ThemedHandler.CardName));

    public static SceneObject Shade() => Fill(Scrim).Named("Shade").With(new HitArea());

    /// <summary>The night sky behind a full screen; it stops taps.</summary>
    public static SceneObject Backdrop(float opacity = 1f) => Wash(Night, Dusk, opacity).Named("Backdrop").With(new HitArea());

    /// <summary>One colour at the top that runs over into another at the foot.</summary>
    public static SceneObject Wash(Color top, Color foot, float opacity = 1f) =>
        Group("Wash").With(new Image { Color = top, Gradient = Gradient.Down(foot), Opacity = opacity });

    /// <summary>The ground that rises from the foot of a screen, with only its upper corners in view.</summary>
    public static SceneObject BottomSheet(float height, params IEnumerable<SceneObject> parts) =>
        Group("Sheet", Panel(Sheet, Margin).Stretched(new Insets(-Hairline, 0, -Hairline, -Margin))).Containing(parts).AlongBottom(height);

    public static SceneObject Group(string name, params IEnumerable<SceneObject> parts) => SceneObject.Rectangle(name).Containing(parts);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> parts) =>
        Group("Row", parts).With(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> parts) =>
        Group("Column", parts).With(new StackLayout(Axis.Vertical) { Spacing = spacing });

    /// <summary>A column on a surface, as wide as a dialog and as high as its parts.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> parts) =>
        Panel(Surface).Named("Card").Sized(ModalWidth, 0).Containing(parts)
            .With(new StackLayout(Axis.Vertical) { Spacing = Margin, Padding = Margin + Gap, Fit = Fit.Height });

    public static SceneObject Panel(Tone tone, float radius = Radius)
    {
        var image = new Image { CornerRadius = radius };
        tone.Paint(image);
        return Group("Panel").With(image);
    }

    public static SceneObject Pill(Tone tone) => Panel(tone, Image.Round);

    public static SceneObject Fill(Color color, float radius = 0f) =>
        Group("Fill").With(new Image { Color = color, CornerRadius = radius });

    public static SceneObject Picture(out Image image, Texture? texture = null) =>
        Group("Picture").With(out image, new Image { Texture = texture, KeepsAspect = true });

    public static SceneObject Icon(Texture icon, Color color, float size = IconSize) =>
        Group("Icon").Sized(size).With(new Image { Texture = icon, Color = color });

    public static SceneObject Icon(Texture icon, Tone tone, float size = IconSize) =>
        Group("Icon").Sized(size).With(new Image { Texture = icon, Color = tone.From, Gradient = Gradient.Down(tone.To) });

    public static SceneObject Outline(Color color, float radius, float width = Hairline) =>
        Group("Outline").With(new Image { Color = color.WithAlpha(0f), CornerRadius = radius, BorderWidth = width, BorderColor = color });

    /// <summary>A ring on a faint track, whose fill runs round it like a clock's hand.</summary>
    public static SceneObject Dial(out Image hand, Color color, float width = Unit)
    {
        var ring = Outline(color, Image.Round, width);
        hand = ring.Get<Image>()!;
        hand.FillMode = FillMode.Radial;
        return Outline(InkFaint, Image.Round, width).Named("Dial").Containing(ring);
    }

    /// <summary>A soft round light to put behind something.</summary>
    public static SceneObject Halo(Color color, float size) => Icon(Glows.Spot, color, size).Named("Halo");

    /// <summary>In a column a text is as high as its lines. In a row, make it <see cref="Snug"/> or flexible.</summary>
    public static SceneObject Text(out Text text, TextStyle style, string value = "", Color? color = null) =>
        Group("Text").With(out text, new Text { Style = style, Value = value, Color = color ?? Ink, Fit = Fit.Height });

    public static SceneObject Text(string value, TextStyle style, Color? color = null) => Text(out _, style, value, color);

    /// <summary>Makes a text, a row or a column exactly as large as its content.</summary>
    public static SceneObject Snug(this SceneObject item)
    {
        item.Get<Text>()?.Fit = Fit.Both;
        item.Get<StackLayout>()?.Fit = Fit.Both;
        return item.Sized(0);
    }

    /// <summary>Keeps a text inside the rectangle it is given, where it shrinks or is cut rather than grow.</summary>
    public static SceneObject Boxed(this SceneObject item)
    {
        item.Get<Text>()!.Fit = Fit.None;
        return item;
    }

    /// <summary>Sets the height and leaves the width to the column.</summary>
    public static SceneObject Tall(this SceneObject item, float height) => item.Sized(0, height);

    public static SceneObject Shadowed(this SceneObject item, Shadow shadow)
    {
        item.Get<Graphic>()!.Shadow = shadow;
        return item;
    }

    /// <summary>Plays a clip of <see cref="Flourishes"/> whenever the part appears.</summary>
    public static SceneObject Playing(this SceneObject item, AnimationClip clip) =>
        item.With(new ClipPlayer(clip) { AutoPlay = clip.Name });
}
