using RAvoridori.DataStorage;
using Stagecore.Storage;

namespace Quorvex.GameSystem;

/// <summary>Everything that is saved about the player. The fields' names and their order are the stored format.</summary>
public sealed partial class UserData : StorageDataBase<UserData>
{
    public int lastSongOrder = -1;
    public int _curDiamond = 50;
    public int numberOfPlayToShowRating = 3;
    public List<long> favouritedSongIDs = [];

    /// <summary>The most recent first.</summary>
    public List<long> recentlySongList = [];

    public List<long> shopItemOwned = [];

    /// <summary>Rewarded videos watched for each shop item, by the item's id.</summary>
    public List<int> shopAdWatched = [];

    public long currentWeapon;
    public long currentMC = 6;
    public double lastDayOpenGame;
    public bool isReadyForShowRatingPopUp;
    public bool isNeverShowRating;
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

    public int numberOfSongPlayed;
    public bool haveFirstSongFinished;
    public bool haveFirstEndSong;
    public bool bFirstTimeLaunchGame = true;
    public List<long> listSongPlayed = [];
    public int sessionCount;
    public int currentGenreShow;
    public int countShow_NativeIOS_RatingPopUp;
    public int settingGraphic_AutoDetect = DeviceProfile.GraphicsLevel;

    /// <summary>The graphics level that the player chose, or <see cref="AutomaticGraphics"/>.</summary>
    public int settingGraphic_Force = AutomaticGraphics;

    public int settingVibration = 1;
    public int settingSensitive = 2;
    public bool isEnableBGSound = true;
    public bool isEnableSFX = true;
    public int claimFreeMusic;

    /// <summary>When the next free song is due, as <see cref="FreeSongTimer"/> counts; 0 when none is pending.</summary>
    public double claimFreeMusic_timeToClaim;

    public bool claimFreeMusic_available;
}
