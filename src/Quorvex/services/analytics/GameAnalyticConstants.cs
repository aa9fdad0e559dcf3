/*
 * Fixes the texts under which analytics events, parameters and some values are sent, and turns
 * unlock numbers into text. Only the value of a constant reaches the reports: an identifier can be
 * renamed freely, while a changed value starts a new series there. Constants are copied into the
 * assemblies that use them, so those must be rebuilt after a change. Two naming schemes stand side
 * by side, and some of their values coincide.
 */
namespace Quorvex.Services;

/// <summary>The names of analytics events, of their parameters and of some values.</summary>
public static class GameAnalyticConstants
{
    // Events of the first naming scheme.
    public const string EVENT_STEP = "step_";
    public const string EVENT_REVIVE = "revive_dialog";
    public const string EVENT_FIRST_TIME_FINISH = "first_song_finish";
    public const string EVENT_END_GAME = "end_game";
    /// <summary>
    /// Separate from SL2_EVENT_SONG_PLAY, whose value is song_play: the same words in another order
    /// make another event.
    /// </summary>
    public const string EVENT_PLAY_SONG = "play_song";
    /// <summary>
    /// Same value as SL2_EVENT_SONG_IMPRESSION, so both schemes feed one event and its name does
    /// not tell which constant was used.
    /// </summary>
    public const string EVENT_SONG_IMPRESSION = "song_impression";
    public const string EVENT_INTERSTITIAL = "interstitial_ads";
    public const string EVENT_UNLOCK_SONG = "unlock_song";
    public const string EVENT_USER_RATING = "user_rating";

    // The funnel of a new player's first minutes.
    public const string EVENT_FN_AFTER_SPLASH = "FN_After_Splash_Screen";
    public const string EVENT_FN_LOADING_START = "FN_Loading_Start";
    public const string EVENT_FN_LOADING_END = "FN_Loading_End";
    public const string EVENT_FN_GAME_START = "FN_Game_Start";
    public const string EVENT_FN_START_ONBOARD = "FN_Start_Onboarding";
    public const string EVENT_FN_CLICK_TUTORIAL = "FN_Song_Click_Tutorial";
    /// <summary>
    /// Easily confused with EVENT_FN_START_TUTORIAL, which sends FN_Song_Start_Tutorial; swapping
    /// them would count a different step of the funnel.
    /// </summary>
    public const string EVENT_FN_TURORIAL_START = "FN_Tutorial_Start";
    public const string EVENT_FN_TUTORIAL_TAP = "FN_Tutorial_Tap_Successfully";
    public const string EVENT_FN_START_TUTORIAL = "FN_Song_Start_Tutorial";
    public const string EVENT_FN_SONG_15 = "FN_Song_15s";
    public const string EVENT_FN_SONG_30 = "FN_Song_30s";
    public const string EVENT_FN_SONG_45 = "FN_Song_45s";
    public const string EVENT_FN_SONG_60 = "FN_Song_60s";
    public const string EVENT_FN_SONG_CONTINUE = "FN_Song_Continue";
    /// <summary>
    /// The value says Tutorial where the identifier does not; the counterpart for all songs is
    /// EVENT_FN_SONG_END_ALL.
    /// </summary>
    public const string EVENT_FN_SONG_END = "FN_Song_End_Tutorial";
    public const string EVENT_FN_SONG_CLICK_ALL = "FN_Song_Click_All";
    public const string EVENT_FN_SONG_START_ALL = "FN_Song_Start_All";
    public const string EVENT_FN_SONG_END_ALL = "FN_Song_End_All";

    // Game modes, revives and progress within a song.
    public const string EVENT_GAME_MODE_CLICK = "game_mode_click";
    public const string EVENT_CONTINUE_SHOW = "Continue_Show";
    public const string EVENT_CONTINUE_CLICK = "Continue_Click";
    public const string EVENT_CONTINUE_SUCCESS = "Continue_Success";
    public const string EVENT_CONTINUE_CLOSE = "Continue_Close";
    /// <summary>
    /// Separate from the funnel's FN_Song_15s. The timed marks of this group stop at 45 seconds,
    /// where the funnel goes on to 60.
    /// </summary>
    public const string EVENT_SONG_PLAY_15s = "Song_Play_15s";
    public const string EVENT_SONG_PLAY_30s = "Song_Play_30s";
    public const string EVENT_SONG_PLAY_45s = "Song_Play_45s";
    public const string EVENT_SONG_PLAY_ALLSTAR = "Song_Play_AllStar";

    // Parameters of the first naming scheme.
    public const string KEY_SONG_NAME = "song_name";
    public const string KEY_PERCENTAGE_COMPLETE = "percentage_of_complete";
    public const string KEY_RESULT = "result";
    /// <summary>
    /// Same value as KEY_TIME_PLAYED, so within one event the two are one parameter: set through
    /// the dictionary's indexer, the later value replaces the earlier.
    /// </summary>
    public const string KEY_PLAY_TIME = "time_play";
    public const string KEY_NUMBER_ATTEMPT = "number_of_attempt";
    /// <summary>
    /// The value is song_type, not unlock_type. SL2_PARA_TYPE_SONG sends type_song, which is
    /// another parameter.
    /// </summary>
    public const string KEY_UNLOCK_TYPE = "song_type";
    public const string KEY_TIME_PLAYED = "time_play";
    public const string KEY_COUNT = "count";
    public const string KEY_TIME_POINT = "time_point";
    public const string KEY_STAR = "star";
    public const string KEY_SONG_DIFFICULTY = "song_difficulty";
    public const string KEY_USER_RATING_RESPONE = "user_review_text";
    public const string KEY_USER_RATING_NUMBER = "user_review_number";

    // Parameter values and pieces of names.
    public const string VALUE_UNLOCK_TYPE_FREE = "free";
    public const string VALUE_UNLOCK_TYPE_DIAMOND = "diamond";
    public const string VALUE_UNLOCK_TYPE_REWARDED_VIDEO = "rewarded_video";
    public const string REWARD_VIDEO_SUCCESS = "rv_success";
    public const string REWARDED_VIDEO_SOURCE = "rv_type";
    /// <summary>
    /// The affixes begin with an underscore, which Firebase does not accept at the start of a name,
    /// so they have to follow other text: shop_open with this one gives shop_open_impression.
    /// </summary>
    public const string AFFIX_IMPRESSION = "_impression";
    public const string AFFIX_ENGAGE = "_engagement";
    public const string AFFIX_COMPLETE = "_complete";
    /// <summary>
    /// Has an underscore at both ends because it joins two names. It takes 14 of the 40 characters
    /// that Firebase allows for a name, which leaves 26 for the two together.
    /// </summary>
    public const string AFFIX_REFERENCE = "_reference_to_";

    // Events of the second naming scheme.
    public const string SL2_EVENT_SONG_START = "song_start";
    public const string SL2_EVENT_SONG_PLAY = "song_play";
    public const string SL2_EVENT_SONG_END = "song_end";
    public const string SL2_EVENT_SONG_REPLAY = "song_replay";
    public const string SL2_EVENT_SONG_IMPRESSION = "song_impression";
    public const string SL2_EVENT_SONG_CLICK = "song_click";
    public const string SL2_EVENT_SONG_AP = "song_ap";
    public const string SL2_EVENT_SONG_SUGGEST_SHOW = "song_suggest_show";
    public const string SL2_EVENT_SONG_SUGGEST_CLICK = "song_suggest_click";
    public const string SL2_EVENT_SONG_RESULT = "song_result";
    public const string SL2_EVENT_SONG_FAIL = "song_fail";
    public const string SL2_EVENT_SONG_REVIVE = "song_revive";
    public const string SL2_EVENT_OPEN_GAME = "open_game";
    public const string SL2_EVENT_KIV_LOGO = "kiv_logo";
    public const string SL2_EVENT_HEADPHONE_SUGGESTION = "headphone_suggestion";
    public const string SL2_EVENT_INGAME_SCREEN = "ingame_screen";
    public const string SL2_EVENT_TUTORIAL_START = "tutorial_start";
    public const string SL2_EVENT_TUTORIAL_END = "tutorial_end";
    public const string SL2_EVENT_TUTORIAL_REPLAY = "tutorial_replay";
    public const string SL2_EVENT_TUTORIAL_REVIVE = "tutorial_revive";
    public const string SL2_EVENT_TUTORIAL_FAIL = "tutorial_fail";
    public const string SL2_EVENT_TUTORIAL_RESULT = "tutorial_result";
    public const string SL2_EVENT_CONTINUE_IMPRESSION = "continue_impression";

    // Parameters of the second naming scheme.
    public const string SL2_PARA_SONG_ID = "song_id";
    /// <summary>
    /// Same value as KEY_SONG_NAME, so the song's name lands in one parameter under either scheme.
    /// </summary>
    public const string SL2_PARA_SONG_NAME = "song_name";
    public const string SL2_PARA_ITEM_SOURCE = "item_source";
    public const string SL2_PARA_TYPE_SONG = "type_song";
    public const string SL2_PARA_SCREEN_ID = "screen_id";
    public const string SL2_PARA_LEVEL = "level";
    /// <summary>
    /// Sends number_of_star where KEY_STAR sends star, so a report over both schemes has to read
    /// two parameters.
    /// </summary>
    public const string SL2_PARA_NUMBER_STAR = "number_of_star";
    public const string SL2_PARA_NO = "no";
    public const string SL2_PARA_UNLOCK = "unlock";
    public const string SL2_PARA_PROGRESS = "progress";
    public const string SL2_PARA_SCORE = "score";
    public const string SL2_PARA_PLAYTIME = "playtime";
    public const string SL2_PARA_CURRENCY = "currency";
    public const string SL2_PARA_TYPE_CURRENCY = "type_currency";
    public const string SL2_PARA_NOTE_MIDI = "note_midi";
    public const string SL2_PARA_PLAYTIME_MIDI = "playtime_midi";
    public const string SL2_PARA_CHALLENGE = "challenge";
    public const string SL2_PARA_OBSTACBLE = "obstacle";
    public const string SL2_PARA_CAN_CONTINUE = "abletocontinue";
    public const string SL2_PARA_RESPONSE_TIME = "response_time";

    // Search and shop.
    public const string EVENT_SEARCH_OPEN = "Search_Open";
    public const string EVENT_SEARCH_INPUT = "Search_InputBox_Result";
    public const string EVENT_shop_open = "shop_open";
    public const string EVENT_shop_item_select = "shop_item_select";
    public const string EVENT_shop_item_equip = "shop_item_equip";
    public const string EVENT_shop_close = "Search_shop_close";

    /// <summary>
    /// Inputs other than 2, 3 and 4, such as 0, 1 or a negative number, give default, so none
    /// throws. The texts differ from the VALUE_UNLOCK_TYPE constants: 2 gives currency, not
    /// diamond, and 3 gives ad, not rewarded_video.
    /// </summary>
    public static string GetUnlockType(int i) => i switch
    {
        2 => "currency",
        3 => "ad",
        4 => "progression",
        _ => "default",
    };
}

/// <summary>The events that the services themselves send.</summary>
public static class AnalyticsEventConst
{
    public const string videoads_cancel = "VideoAds_Cancel";
    /// <summary>
    /// Sent by AnalyticService.LogNimbrelServices, which names no type, so only Firebase gets it.
    /// </summary>
    public const string KELM_SERVICE_IDS = "service_id";
    /// <summary>
    /// Sent by FPSCounter.LogEvent with the highest and lowest samples as numbers but the average
    /// as a range: 47.3 gives avg_40_50.
    /// </summary>
    public const string GAMEPLAY_FPS = "gameplay_fps";
}
