using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

// The parts of screens on which the player sets things.
public static partial class Ui
{
    /// <summary>A card between the screen's margins, with a title and a close button above its parts.</summary>
    public static SceneObject Form(string title, out Button close, params IEnumerable<SceneObject> parts)
    {
        var card = Card([Text(title, Title).Boxed().Tall(8 * Unit), .. parts, CloseButton(out close)])
            .Spanning(Anchor.Left, Anchor.Right, new Insets(Margin, 0));
        var column = card.Get<StackLayout>()!;
        (column.Spacing, column.Padding) = (Gap, Radius);
        return card;
    }

    /// <summary>A line of a form: an icon and a name, then whatever sets it.</summary>
    public static SceneObject Entry(Texture icon, string name, params IEnumerable<SceneObject> controls) =>
        Row(Gap, [Icon(icon, Cyan, 4.5f * Unit), Text(name, Label.Aligned(Anchor.Left)).Boxed().Flexible(), .. controls])
            .Named(name).Tall(7 * Unit);

    /// <summary>An entry that ends in a switch, which starts out off. A tap anywhere on the line throws it.</summary>
    public static SceneObject Switch(out Toggle toggle, Texture icon, string name)
    {
        var track = Group(
            "Switch",
            Pill(Well).Named("Off").As(out var off),
            Pill(Primary).Named("On").Inactive().As(out var on),
            Group("Travel", Fill(Ink, Image.Round).Named("Knob").Sized(IconSize).Anchored(Anchor.Left).As(out var knob))
                .Stretched(Unit * 0.75f));
        toggle = new Toggle { OnMark = on, OffMark = off, PressedScale = 1f, HitMargin = Unit };
        toggle.Restyled += isOn => Slide(knob.RectTransform, isOn ? Anchor.Right : Anchor.Left);
        return Entry(icon, name, track.Sized(12.5f * Unit, 6.5f * Unit)).With(toggle);
    }

    public static SceneObject Knob(this Toggle toggle) => toggle.SceneObject.Find("Switch/Travel/Knob")!;

    /// <summary>An entry over a slider that stops at whole numbers from 0, each with its name beneath it.</summary>
    public static SceneObject Steps(out Slider slider, Texture icon, string name, string[] steps)
    {
        var last = steps.Length - 1;
        var bar = Slider(out slider).AlongTop(6 * Unit, 6.5f * Unit);
        (slider.Max, slider.WholeNumbers, slider.HitMargin) = (last, true, Unit);
        var legend = Group("Legend", steps.Select((step, i) =>
            Text(step, Small, InkSoft).Snug().Anchored(new Vector2((float)i / last, 0f)).Pivoted(Anchor.Bottom)));
        return Group(name, Entry(icon, name).AlongTop(6 * Unit), bar, legend.Stretched(new Insets(IconSize / 2, 0))).Tall(16 * Unit);
    }

    /// <summary>A quiet line of text that leads to a web page. It takes its share of a row.</summary>
    public static SceneObject Link(out Button button, string text) =>
        Pill(Quiet).Named(text).Containing(Text(text, Caption, InkSoft).Boxed()).Tall(LinkHeight).Flexible().With(out button, new Button());

    /// <summary>A column sunk into a card, as high as its parts.</summary>
    public static SceneObject Section(params IEnumerable<SceneObject> parts) =>
        Panel(Well).Named("Section").Tall(0).Containing(parts)
            .With(new StackLayout(Axis.Vertical) { Spacing = Gap, Padding = new Insets(Radius, Gap + (Unit / 2)), Fit = Fit.Height });

    private static void Slide(RectTransform knob, Vector2 end)
    {
        Tween.CancelAll(knob);
        Tween.Value(knob, knob.Pivot, end, 0.3f, static (rect, point) => rect.Pivot = rect.AnchorMin = rect.AnchorMax = point);
    }
}
