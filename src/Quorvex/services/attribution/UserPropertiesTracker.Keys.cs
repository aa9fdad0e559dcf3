namespace Quorvex.Services;

public sealed partial class UserPropertiesTracker
{
    public const string AB = "ab";
    public const string UID = "uid";
    public const string BANNERADS_CLICK = "bannerads_click";
    public const string BANNERADS_SHOW = "bannerads_show";
    public const string FULLADS_CLICK = "fullads_click";
    public const string FULLADS_FINISH = "fullads_finish";
    public const string FULLADS_SHOW = "fullads_show";
    public const string VIDEOADS_CLICK = "videoads_click";
    public const string VIDEOADS_FINISH = "videoads_finish";
    public const string VIDEOADS_SHOW = "videoads_show";
    public const string LVL = "lvl";
    public const string SCREEN = "screen";
    public const string SESSION = "session";
    public const string SESSION_DURATION = "session_duration";
    public const string SONG_BUY = "song_buy";
    public const string SONG_END = "song_end";
    public const string SONG_START = "song_start";
    public const string TOTAL_TIME = "total_time";
    public const string PLAY_TIME = "play_time";
    public const string CCOL = "ccol";
    public const string COWN = "cown";
    public const string SCOL = "scol";
    public const string SOWN = "sown";
    public const string APPFLYER_ID = "appsflyer_id";

    /// <summary>The user property that each key writes: the one of its own name, but for the four aliases.</summary>
    private static readonly Dictionary<string, string> keyMap = new(
        new[]
        {
            AB, UID, BANNERADS_CLICK, BANNERADS_SHOW, FULLADS_CLICK, FULLADS_FINISH, FULLADS_SHOW, VIDEOADS_CLICK, VIDEOADS_FINISH,
            VIDEOADS_SHOW, LVL, SCREEN, SESSION, SESSION_DURATION, SONG_BUY, SONG_END, SONG_START, TOTAL_TIME, PLAY_TIME, APPFLYER_ID,
        }.ToDictionary(key => key))
    {
        [CCOL] = SONG_END,
        [COWN] = SONG_START,
        [SCOL] = TOTAL_TIME,
        [SOWN] = PLAY_TIME,
    };
}
