using Quorvex.Scenes;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

// A control's object is named after its label; tests tap it by that name.
public static partial class Ui
{
    /// <summary>A pill with a label and perhaps an icon. In a column it takes the whole width.</summary>
    public static SceneObject Button(out Button button, out Text label, Tone tone, string text, Texture? icon = null)
    {
        var caption = Text(out label, Label, text, tone.Ink).Snug();
        return Pill(tone).Named(text).Tall(ButtonHeight).With(out button, new Button())
            .Containing(icon is null ? Row(0, caption) : Row(Unit * 1.5f, Icon(icon, tone.Ink), caption));
    }

    public static SceneObject Button(out Button button, Tone tone, string text, Texture? icon = null) =>
        Button(out button, out _, tone, text, icon);

    public static SceneObject PrimaryButton(out Button button, string text, Texture? icon = null) =>
        Button(out button, Primary, text, icon);

    public static SceneObject QuietButton(out Button button, string text, Texture? icon = null) => Button(out button, Quiet, text, icon);

    /// <summary>A bare line of text to press, for the lesser of two choices.</summary>
    public static SceneObject TextButton(out Button button, string text) =>
        Group(text, Text(text, Label, InkSoft).Boxed()).Tall(ControlHeight).With(out button, new Button());

    public static SceneObject IconButton(out Button button, string name, Texture icon, Tone? tone = null, float size = ControlHeight) =>
        Pill(tone ?? Quiet).Named(name).Sized(size).With(out button, new Button { HitMargin = Unit })
            .Containing(Icon(icon, (tone ?? Quiet).Ink, size * 0.54f));

    /// <summary>Makes a part a button that gives no sign of being one.</summary>
    public static SceneObject Secret(this SceneObject item, out Button button) =>
        item.With(out button, new Button { PressedScale = 1f, PressedBrightness = 1f, HitMargin = Gap });

    /// <summary>Sits in the top right corner of a card.</summary>
    public static SceneObject CloseButton(out Button button) =>
        IconButton(out button, "Close", Icons.Close, size: 7 * Unit).Anchored(Anchor.TopRight, -Gap, -Gap).Floating();

    /// <summary>A track and the image whose fill shows how far something is.</summary>
    public static SceneObject Bar(out Image fill, Tone? tone = null)
    {
        var level = Pill((tone ?? Primary) with { Glow = null }).Named("Level").Stretched(Hairline);
        fill = level.Get<Image>()!;
        return Pill(Well).Named("Bar").Containing(level);
    }

    /// <summary>A bar with a knob. In a column it takes the whole width.</summary>
    public static SceneObject Slider(out Slider slider)
    {
        var knob = Fill(Ink, Image.Round).Named("Knob").Sized(IconSize).Shadowed(GlowOf(Pink));
        var track = Bar(out var fill).Spanning(Anchor.Left, Anchor.Right, new Insets(IconSize / 2, -Unit)).Containing(knob);
        return Group("Slider", track).Tall(7 * Unit).With(out slider, new Slider { Fill = fill, Handle = knob.RectTransform });
    }

    /// <summary>A diamond and a number in a well.</summary>
    public static SceneObject DiamondCounter(out Text amount, out SceneObject icon) =>
        Pill(Well).Named("Diamonds").Sized(21 * Unit, ControlHeight - Unit).Containing(
            Icon(Icons.Diamond, Diamonds).Anchored(Anchor.Left, Unit * 1.5f).Pivoted(Anchor.Center).As(out icon),
            Text(out amount, Label).Boxed().Stretched(new Insets(7 * Unit, 0, Gap, 0)));

    /// <summary>The place of a star, and the golden one that is shown in it once it is earned.</summary>
    public static SceneObject Star(out SceneObject lit, float size) =>
        Icon(Icons.Star, InkFaint, size).Named("Star").Containing(Icon(Icons.Star, Reward, size).Named("Lit").Inactive().As(out lit));

    /// <summary>Three places for stars side by side, as a list shows them.</summary>
    public static SceneObject Stars(out SceneObject[] lit, float size)
    {
        var stars = lit = new SceneObject[3];
        return Row(size / 8, Enumerable.Range(0, stars.Length).Select(i => Star(out stars[i], size))).Named("Stars").Snug();
    }

    /// <summary>A diamond and how many of them were won.</summary>
    public static SceneObject Earnings(out Text amount, string value = "") =>
        Row(Unit / 2, Icon(Icons.Diamond, Diamonds, 6.5f * Unit), Text(out amount, Title, value, Cyan).Snug());

    /// <summary>The live runner in a pool of light.</summary>
    public static SceneObject Portrait(CharacterPreview preview, float size) =>
        Group(
            "Stand",
            Halo(Violet.WithAlpha(0.6f), 1.4f * size),
            Halo(Pink.WithAlpha(0.5f), size).Anchored(Anchor.Center, 0, -0.38f * size).Scaled(1f, 0.25f, 1f),
            Group("Runner").With(preview, new Image { Texture = preview.Picture })).Sized(size);

    /// <summary>The game's name in neon letters.</summary>
    public static SceneObject Logo(float letterSize)
    {
        var count = Lettering.Name.Count;
        return Group("Logo", Lettering.Name.Select((letter, i) =>
            Group("Letter").Sized(letterSize).Anchored(Anchor.Center, (i - ((count - 1) / 2f)) * letterSize * Lettering.LetterAdvance)
                .With(new Image { Texture = letter, Color = Ink, Gradient = Gradient.Down(Color.Lerp(Cyan, Pink, i / (count - 1f))) })))
            .Sized(letterSize * Lettering.LetterAdvance * count, letterSize);
    }
}
