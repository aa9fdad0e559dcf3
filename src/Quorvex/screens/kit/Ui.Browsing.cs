using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

// The parts of screens on which the player looks through many things.
public static partial class Ui
{
    /// <summary>A list from some depth to the foot of the screen, whose rows fade as they leave at its top.</summary>
    public static SceneObject List(out ListView list, float top, Func<int, float> rowHeight)
    {
        var content = Group("Content").AlongTop(0);
        list = new ListView { Content = content.RectTransform, RowHeight = rowHeight, Padding = new Insets(Margin, Gap, Margin, Margin) };
        return Group("List", content).Stretched(new Insets(0, top, 0, -Gap)).With(list, new Mask { Softness = new Vector2(0, Gap) });
    }

    /// <summary>A pill that lights up while it is the chosen one of its row.</summary>
    public static SceneObject Tab(out Toggle toggle, string text)
    {
        var root = Pill(Glass).Named(text).Containing(Text(out var label, Chip, text).Boxed());
        toggle = root.Add(new Toggle { DisabledOpacity = 1f });
        toggle.Restyled += isOn =>
        {
            (isOn ? Primary : Glass).Paint(root.Get<Image>()!);
            label.Color = isOn ? Ink : InkSoft;
        };
        return root;
    }

    /// <summary>A line to type into, with an icon at its start and a hint while it is empty.</summary>
    public static SceneObject Field(out InputField field, string hint, Texture icon)
    {
        var style = Caption.Aligned(Anchor.Left);
        return Pill(Glass with { Border = Cyan }).Named("Field")
            .Containing(
                Icon(icon, Cyan, Margin).Anchored(Anchor.Left, Gap),
                Group("Line", Text(hint, style, InkSoft.WithAlpha(0.6f)).Boxed().As(out var placeholder),
                    Text(out var label, style).Boxed())
                    .Stretched(new Insets(Margin + Radius + Hairline, 0, Radius, 0)).With(new Mask()))
            .With(out field, new InputField { Label = label, Placeholder = placeholder, MaxLength = 100 });
    }

    /// <summary>What an empty list says in place of its rows.</summary>
    public static SceneObject Notice(Texture icon, string headline, string advice) =>
        Column(Gap, Icon(icon, InkFaint, 14 * Unit), Text(headline, Heading), Text(advice, Caption, InkSoft))
            .Named(headline).AlongTop(56 * Unit, sides: Margin);

    /// <summary>Lets the stage show at the top of the screen and turns to night between two depths.</summary>
    public static SceneObject Ground(float fadeFrom, float solidFrom)
    {
        var night = Night.WithAlpha(0.92f);
        return Group(
            "Ground",
            Wash(Night.WithAlpha(0f), night).AlongTop(solidFrom - fadeFrom, fadeFrom),
            Wash(night, Dusk).Stretched(new Insets(0, solidFrom, 0, 0)))
            .With(new HitArea());
    }

    /// <summary>Dancing bars that mark what is playing.</summary>
    public static SceneObject Equalizer(float size) =>
        Row(size / 8, Flourishes.Bounces.Select(bounce => Fill(Ink, Image.Round).Sized(size / 6, size).Playing(bounce))).Sized(size);

    /// <summary>Shrinks a labelled button, its icon and its lettering to the size of one that sits on a card.</summary>
    public static SceneObject Compact(this SceneObject button, float width, float height)
    {
        var row = button.GetBelow<StackLayout>()!;
        row.Spacing = Unit * 0.75f;
        row.SceneObject.Find("Icon")?.Sized(height / 2);
        button.GetBelow<Text>()!.Style = Chip;
        button.Get<Image>()!.Shadow = null;
        return button.Sized(width, height);
    }
}
