using Stagecore.Storage;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Services;

/// <summary>Builds the events about songs and the shop. Reports rely on each parameter's kind, odd as some are.</summary>
public static class GameAnalyticEvents
{
    public static void LogSongStart(
        string screenName, string songId, string songName, int unlockType, long? songDataID,
        string songType, long level, string itemSource, string song_difficulty) =>
        LogSong(SL2_EVENT_SONG_START, screenName, songId, songName, unlockType, songDataID, songType, level, itemSource, song_difficulty);

    public static void LogSongPlay(
        string screenName, string songId, string songName, int unlockType, long? songDataID,
        string songType, long level, string itemSource, string song_difficulty) =>
        LogSong(SL2_EVENT_SONG_PLAY, screenName, songId, songName, unlockType, songDataID, songType, level, itemSource, song_difficulty);

    public static void LogSongClick(
        string screenName, string songId, string songName, int unlockType, long? songDataID,
        string songType, string level, string itemSource, string song_difficulty) =>
        LogSong(SL2_EVENT_SONG_CLICK, screenName, songId, songName, unlockType, songDataID, songType, level, itemSource, song_difficulty);

    public static void LogGameModeClick(
        string screenName, string songId, string songName, int unlockType, long? songDataID,
        string songType, string level, string itemSource) =>
        LogSong(EVENT_GAME_MODE_CLICK, screenName, songId, songName, unlockType, songDataID, songType, level, itemSource, null);

    public static void LogRewardedVideoSuccess(string soungName, string sourceType) => Send(
        REWARD_VIDEO_SUCCESS,
        (KEY_SONG_NAME, soungName),
        (KEY_UNLOCK_TYPE, VALUE_UNLOCK_TYPE_REWARDED_VIDEO),
        (REWARDED_VIDEO_SOURCE, sourceType));

    public static void LogSongEnd(
        string songId, string songName, long? songDataID, int unlockType,
        string typeSong, string level, float time_played, string song_difficulty) => Send(
        SL2_EVENT_SONG_END,
        (SL2_PARA_SONG_ID, songId),
        (SL2_PARA_SONG_NAME, songName),
        (SL2_PARA_NO, songDataID is { } number ? Numbers.Text(number) : null),
        (SL2_PARA_TYPE_SONG, typeSong),
        (KEY_SONG_DIFFICULTY, song_difficulty),
        (SL2_PARA_UNLOCK, GetUnlockType(unlockType)),
        (SL2_PARA_LEVEL, level),
        (KEY_TIME_PLAYED, time_played));

    public static void LogSongPlayAllStar(string songName, float play_time) =>
        Send(EVENT_SONG_PLAY_ALLSTAR, (KEY_SONG_NAME, songName), (KEY_STAR, 3), (KEY_PLAY_TIME, play_time));

    public static void LogSelectItem(string place, long currentSongId, long currentWeapon, long currentMC) =>
        LogShop(EVENT_shop_item_select, "select", place, currentSongId, currentWeapon, currentMC);

    public static void LogEquipItem(string place, long currentSongId, long currentWeapon, long currentMC) =>
        LogShop(EVENT_shop_item_equip, "equip", place, currentSongId, currentWeapon, currentMC);

    public static void LogCloseShop(string place, long currentSongId, long currentWeapon, long currentMC) =>
        LogShop(EVENT_shop_close, "after", place, currentSongId, currentWeapon, currentMC);

    private static void LogSong(
        string name, string screen, string songId, string songName, int unlockType, long? number,
        string songType, object level, string itemSource, string? difficulty) => Send(
        name,
        (SL2_PARA_SCREEN_ID, screen),
        (SL2_PARA_SONG_ID, songId),
        (SL2_PARA_SONG_NAME, songName),
        (SL2_PARA_TYPE_SONG, songType),
        (SL2_PARA_LEVEL, level),
        (SL2_PARA_ITEM_SOURCE, itemSource),
        (KEY_SONG_DIFFICULTY, difficulty),
        (SL2_PARA_UNLOCK, GetUnlockType(unlockType)),
        (SL2_PARA_NO, number));

    private static void LogShop(string name, string moment, string place, long songId, long blade, long character) =>
        Send(name, ("place", place), (SL2_PARA_SONG_ID, songId), ($"blade_id_{moment}", blade), ($"mc_id_{moment}", character));

    private static void Send(string name, params (string Key, object? Value)[] parameters) =>
        AnalyticService.Instance.LogEvent(name, parameters.Where(item => item.Value is not null).ToDictionary());
}
