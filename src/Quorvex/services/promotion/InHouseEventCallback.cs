using Corvanes.Utils;

namespace Corvanes.CrossPromotion;

/// <summary>The event texts that the promotion plugin sends.</summary>
public sealed class InHouseEventCallback : Singleton<InHouseEventCallback>
{
    public const string Cpro_init_fail = nameof(Cpro_init_fail);
    public const string Cpro_loaded = nameof(Cpro_loaded);
    public const string Cpro_error = nameof(Cpro_error);
    public const string Cpro_Request = nameof(Cpro_Request);

    public const string fullads_init = nameof(fullads_init);
    public const string fullads_show = nameof(fullads_show);
    public const string fullads_click = nameof(fullads_click);
    public const string fullads_close = nameof(fullads_close);
    public const string fullads_end = nameof(fullads_end);
    public const string fullads_error = nameof(fullads_error);

    public const string videoads_init = nameof(videoads_init);
    public const string videoads_show = nameof(videoads_show);
    public const string videoads_click = nameof(videoads_click);
    public const string videoads_close = nameof(videoads_close);
    public const string videoads_end = nameof(videoads_end);
    public const string videoads_error = nameof(videoads_error);

    public const string bannerads_show = nameof(bannerads_show);
    public const string bannerads_click = nameof(bannerads_click);
    public const string bannerads_close = nameof(bannerads_close);
}
