/*
 * Builds a banner's scene object from a pitch and a banner size. Build scales the size to canvas
 * units, picks one of two layouts by its proportions and wires up the callbacks, while Strip and
 * Block arrange the words around the same Picture. Nothing is put on the screen here: HouseAds
 * adds the returned object to the scene and keeps it so that it can remove it later.
 */
using Stagecore.Services;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The template of a banner: a strip with the picture beside the words, or a block with it above them.</summary>
public static class BannerView
{
    public const string Name = "BannerAd";

    /// <summary>
    /// Canvas units for one unit of BannerSize: a banner as wide as BannerSize.ScreenWidth comes
    /// out 90 * Unit wide.
    /// </summary>
    private const float Point = 90 * Unit / BannerSize.ScreenWidth;

    /// <param name="closed">With it, the banner has a close button.</param>
    public static SceneObject Build(AdPitch pitch, BannerSize size, BannerEdge edge, Action clicked, Action? closed)
    {
        var (width, height) = (size.Width * Point, size.Height * Point);
        var tone = Surface with { From = Color.Lerp(Surface.From, pitch.Accent, 0.4f), Border = pitch.Accent.WithAlpha(0.6f) };
        // Both sides share one scale, so the proportions alone choose the layout: 320 by 50 gives
        // a Strip, as 50 is not over 160, and 300 by 250 gives a Block, as 250 is over 150.
        var banner = Ui.Panel(tone, size.Width < BannerSize.ScreenWidth ? Gap : 0f).Named("Banner").Sized(width, height)
            .Anchored(edge == BannerEdge.Top ? Anchor.Top : Anchor.Bottom)
            .With(out var button, new Button { PressedScale = 1f })
            .Containing(
                height > width / 2 ? Block(pitch, height) : Strip(pitch, height),
                AdSlide.Badge().Anchored(Anchor.BottomRight, -Unit, Unit));
        button.Clicked += clicked;
        if (closed is not null)
        {
            banner.AddChild(Ui.CloseButton(out var close));
            close.Clicked += closed;
        }

        return Ui.Screen(Name, ScreenLayer.Banner, banner);
    }

    /// <summary>
    /// The words are inset by height + Unit to clear the picture, whose size is height - Gap.
    /// </summary>
    private static SceneObject Strip(AdPitch pitch, float height) =>
        Ui.Group(
            "Strip",
            Picture(pitch, height - Gap).Anchored(Anchor.Left, Unit).Pivoted(Anchor.Center),
            Ui.Group(
                "Words",
                Ui.Text(pitch.Title, Title.Plain().Aligned(Anchor.Left) with { Size = Heading.Size }).Boxed()
                    .Spanning(Anchor.Left, Anchor.Right, new Insets(0, -6 * Unit, 0, -Unit / 2)),
                AdSlide.Offer(pitch.Offer, Caption).Anchored(Anchor.Left, 0, -2.75f * Unit))
            .Stretched(new Insets(height + Unit, 0, ControlHeight, 0)));

    private static SceneObject Block(AdPitch pitch, float height) =>
        Ui.Column(Gap, Picture(pitch, height / 2), Ui.Text(pitch.Title, Title.Plain()), AdSlide.Offer(pitch.Offer, Label))
            .Stretched(Gap);

    private static SceneObject Picture(AdPitch pitch, float size) =>
        AdSlide.Picture(pitch, Unit).Sized(size).Playing(Flourishes.Breathe);
}
