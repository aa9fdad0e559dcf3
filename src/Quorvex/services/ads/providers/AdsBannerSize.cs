using Stagecore.Services;

namespace Quorvex.Services;

/// <summary>One of the four sizes of a banner, with the measures that the ad service gives it.</summary>
public sealed class AdsBannerSize
{
    public static readonly AdsBannerSize BANNER = new(nameof(BANNER), BannerSize.Standard);
    public static readonly AdsBannerSize LARGE = new(nameof(LARGE), BannerSize.Large);
    public static readonly AdsBannerSize RECTANGLE = new(nameof(RECTANGLE), BannerSize.Rectangle);
    public static readonly AdsBannerSize SMART = new(nameof(SMART), BannerSize.Smart);

    private AdsBannerSize(string description, BannerSize size) =>
        (this.description, width, height) = (description, size.Width, size.Height);

    public int width { get; }

    public int height { get; }

    public string description { get; }
}
