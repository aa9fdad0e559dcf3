using System.ComponentModel.DataAnnotations;
using RAvoridori.DataStorage;
using Stagecore.Storage;

namespace Quorvex.GameSystem;

/// <summary>
/// Everything that is saved about the player. The fields' names and their order are the stored format; a stored value out
/// of its field's range is taken for damage.
/// </summary>
public sealed partial class UserData : StorageDataBase<UserData>
{
    /// <summary>The settings screen gives each of its levels five steps, from 0.</summary>
    private const int HighestStep = 4;

    [Range(-1, int.MaxValue)]
    public int lastSongOrder = -1;
    [Range(0, int.MaxValue)]
    public int _curDiamond = 50;
    [Range(0, int.MaxValue)]
    public int numberOfPlayToShowRating = 3;
    public List<long> favouritedSongIDs = [];

    /// <summary>The most recent first.</summary>
    public List<long> recentlySongList = [];

    public List<long> shopItemOwned = [];

    /// <summary>Rewarded videos watched for each shop item, by the item's id.</summary>
    [Range(0, int.MaxValue)]
    public List<int> shopAdWatched = [];

    [Range(0, long.MaxValue)]
    public long currentWeapon;
    [Range(0, long.MaxValue)]
    public long currentMC = 6;
    public double lastDayOpenGame;
    public bool isReadyForShowRatingPopUp;
    public bool isNeverShowRating;
    [Range(0, int.MaxValue)]
    public int countPlayed_Three_Star_consecutive;
    public bool vibrationOn = Device.Facts.SupportsHaptics;

    /// <summary>Empty until it has been detected or chosen.</summary>
    public string language = "";

    /// <summary>The best results, one entry for each song.</summary>
    public List<SessionData> listSessionData = [];

    public List<long> listSongIDUnlocked = [];
    public List<long> listSongIDUnlockedHardModeABtest = [];
    public List<long> listSongIDUnlockedEasyModeABtest = [];
    public List<long> listRewardedSongSuggested = [];

    /// <summary>The song being played.</summary>
    public SessionData curSessionData = new();

    [Range(0, int.MaxValue)]
    public int numberOfSongPlayed;
    public bool haveFirstSongFinished;
    public bool haveFirstEndSong;
    public bool bFirstTimeLaunchGame = true;
    public List<long> listSongPlayed = [];
    [Range(0, int.MaxValue)]
    public int sessionCount;
    [Range(0, int.MaxValue)]
    public int currentGenreShow;
    [Range(0, int.MaxValue)]
    public int countShow_NativeIOS_RatingPopUp;
    [Range(0, HighestStep)]
    public int settingGraphic_AutoDetect = DeviceProfile.GraphicsLevel;

    /// <summary>The graphics level that the player chose, or <see cref="AutomaticGraphics"/>.</summary>
    [Range(AutomaticGraphics, HighestStep)]
    public int settingGraphic_Force = AutomaticGraphics;

    [Range(0, HighestStep)]
    public int settingVibration = 1;
    [Range(0, HighestStep)]
    public int settingSensitive = 2;
    public bool isEnableBGSound = true;
    public bool isEnableSFX = true;
    [Range(0, int.MaxValue)]
    public int claimFreeMusic;

    /// <summary>When the next free song is due, as <see cref="FreeSongTimer"/> counts; 0 when none is pending.</summary>
    [Range(0, double.MaxValue)]
    public double claimFreeMusic_timeToClaim;

    public bool claimFreeMusic_available;
}
