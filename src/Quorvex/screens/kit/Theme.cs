using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The palette, type scale and measures that every screen shares. Lengths are units of the 1080 x 1920 canvas.</summary>
public static class Theme
{
    /// <summary>Every length is a multiple of this; the canvas is 90 by 160 of them.</summary>
    public const float Unit = 12f;
    public const float Gap = 2 * Unit;
    public const float Margin = 4 * Unit;
    public const float Radius = 3 * Unit;
    public const float Hairline = Unit / 4;
    public const float IconSize = 5 * Unit;
    public const float ControlHeight = 9 * Unit;
    public const float TabHeight = 7.5f * Unit;
    public const float ButtonHeight = 11 * Unit;
    public const float ModalWidth = 72 * Unit;
    public const float LinkHeight = 7 * Unit;

    public static readonly Color Night = Color.Hex(0x08061C);
    public static readonly Color Dusk = Color.Hex(0x251052);
    public static readonly Color Ink = Color.Hex(0xFFFFFF);
    public static readonly Color InkSoft = Color.Hex(0xB7B0E3);
    public static readonly Color InkFaint = Color.Hex(0xB7B0E3, 0.28f);
    public static readonly Color Scrim = Night.WithAlpha(0.86f);
    public static readonly Color Pink = Color.Hex(0xFF3D9E);
    public static readonly Color Violet = Color.Hex(0x8B4DFF);
    public static readonly Color Cyan = Color.Hex(0x3DE8FF);
    public static readonly Color Mint = Color.Hex(0x3DF5B0);
    public static readonly Color Gold = Color.Hex(0xFFD84D);
    public static readonly Color Amber = Color.Hex(0xFF9A2E);
    public static readonly Color BoxRed = Color.Hex(0xFF2E4D);
    public static readonly Color BoxBlue = Color.Hex(0x2E8BFF);

    /// <summary>From easy to hard.</summary>
    public static readonly IReadOnlyList<Color> LevelColors = [Mint, Gold, Pink];

    /// <summary>The one thing to do on a screen.</summary>
    public static readonly Tone Primary = new(Pink, Violet, Ink) { Glow = Pink.WithAlpha(0.4f) };

    /// <summary>Whatever costs or gives diamonds.</summary>
    public static readonly Tone Diamonds = new(Cyan, Color.Hex(0x3D9BFF), Night) { Glow = Cyan.WithAlpha(0.25f) };

    /// <summary>Whatever a video pays for, and rewards.</summary>
    public static readonly Tone Reward = new(Gold, Amber, Night) { Glow = Amber.WithAlpha(0.3f) };

    /// <summary>What has been chosen and is in use.</summary>
    public static readonly Tone InUse = new(Mint, Color.Hex(0x2BD4C8), Night);

    /// <summary>Everything else that can be pressed.</summary>
    public static readonly Tone Quiet = new(Color.Hex(0x3A3180, 0.8f), Color.Hex(0x272060, 0.8f), Ink) { Border = Ink.WithAlpha(0.16f) };

    /// <summary>Cards and panels.</summary>
    public static readonly Tone Surface = new(Color.Hex(0x261E5C), Color.Hex(0x151036), Ink) { Border = Ink.WithAlpha(0.1f) };

    /// <summary>What floats over the stage and lets a little of it through.</summary>
    public static readonly Tone Glass = new(Color.Hex(0x261E5C, 0.84f), Color.Hex(0x151036, 0.84f), Ink) { Border = Ink.WithAlpha(0.16f) };

    /// <summary>The ground that rises from the bottom of a screen to carry cards.</summary>
    public static readonly Tone Sheet = new(Color.Hex(0x120D30), Night, Ink) { Border = Violet.WithAlpha(0.5f) };

    /// <summary>What lies sunk into a surface: tracks, fields, counters.</summary>
    public static readonly Tone Well = new(Night.WithAlpha(0.62f), Night.WithAlpha(0.62f), Ink) { Border = Ink.WithAlpha(0.12f) };

    public static readonly TextStyle Hero = OneLine(132, FontWeight.Black) with { Italic = true };
    public static readonly TextStyle Title = OneLine(72, FontWeight.Black) with { Italic = true };
    public static readonly TextStyle Heading = OneLine(52, FontWeight.Bold);
    public static readonly TextStyle Label = OneLine(42, FontWeight.Bold);
    public static readonly TextStyle Body = new(44) { Wraps = true, LineSpacing = 1.1f };
    public static readonly TextStyle Caption = OneLine(34, FontWeight.Medium);
    public static readonly TextStyle Chip = OneLine(34, FontWeight.Bold);
    public static readonly TextStyle Small = OneLine(28, FontWeight.Bold);
    public static readonly TextStyle Overline = OneLine(30, FontWeight.Bold) with { LetterSpacing = 0.18f };

    /// <summary>Keeps a text readable over the stage.</summary>
    public static readonly Shadow TextShadow = new(Night.WithAlpha(0.7f), Unit, new Vector2(0, -Hairline));

    public static Shadow GlowOf(Color color) => new(color.WithAlpha(0.55f), Unit * 1.5f);

    public static TextStyle Aligned(this TextStyle style, Vector2 alignment) => style with { Alignment = alignment };

    /// <summary>For a text from a table or a server, whose angle brackets are not markup.</summary>
    public static TextStyle Plain(this TextStyle style) => style with { RichText = false };

    /// <summary>A line that is too long first shrinks, then ends in an ellipsis.</summary>
    private static TextStyle OneLine(float size, FontWeight weight) => new(size, weight) { MinSize = size * 0.7f, Ellipsis = true };
}

/// <summary>The colours of a filled shape and of what is written on it.</summary>
public sealed record Tone(Color From, Color To, Color Ink)
{
    public Color? Border { get; init; }

    public Color? Glow { get; init; }

    public void Paint(Image image)
    {
        (image.Color, image.Gradient) = (From, Gradient.Diagonal(To));
        (image.BorderWidth, image.BorderColor) = Border is { } border ? (Theme.Hairline, border) : (0f, From);
        image.Shadow = Glow is { } glow ? new Shadow(glow, Theme.Gap, new Vector2(0, -Theme.Unit / 2)) : null;
    }
}

/// <summary>Which screen lies in front of which, from back to front.</summary>
public enum ScreenLayer
{
    Game,
    Menu,
    Result,
    Panel,
    Modal,
    Loading,
    Overlay,
    Cheat,
    Dialog,
    Banner,
    Ad,
    Console,
}
