using Quorvex.Content;
using RAvoridori;
using Stagecore.Storage;

namespace Quorvex.GameSystem;

/// <summary>Owns the player's record and the current song, brings the game up and sees it through pauses and quitting.</summary>
public sealed partial class GSystem : GSystemBase<GSystem>
{
    public const string MAIN_SOUND_NAME = "MainGameBackgroundSound";
    public const string DIE_SOUND_EFFECT_NAME = "girl_die";
    public const int BACKGROUND_SOUND_CHANNEL = 0;
    public const int EFFECT_SOUND_CHANNEL = 1;

    /// <summary>The key of the player's record in the preferences.</summary>
    public const string SaveKey = "Quorvex";

    public static readonly IReadOnlyList<string> SLASH_SOUND_EFFECT_NAME = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10"];
    public static readonly IReadOnlyList<string> MISS_SOUND_EFFECT_NAME = ["MissSound1", "MissSound2"];

    private bool isLoaded;

    /// <summary>The live record. Loading replaces it, so nobody keeps it beyond a call.</summary>
    public UserData userData { get; private set; } = new();

    /// <summary>The song being played, or the last one played.</summary>
    public SongDataData? sessionSongData { get; set; }

    public bool isTutorial { get; set; }

    public void LoadUserData()
    {
        var isStored = Preferences.HasKey(SaveKey);

        // Only the first load may go back to the last good copy: after it, the record in hand is newer.
        if (UserData.LoadData(SaveKey, orLastGoodCopy: !isLoaded) is { } stored)
        {
            userData = stored;
        }
        else if (isStored)
        {
            // No copy of the stored text could be read; the record in hand is the last good one, or a new player's.
            SaveUserData();
        }
        else
        {
            userData = new UserData();
        }

        isLoaded = true;
    }

    public void SaveUserData() => userData.SaveData(SaveKey);

    public void LoadScene(string sceneName, float delay) => After(delay, () => Scene.Load(sceneName));

    public void ABTestForVisualLed(SongDataData? songData) =>
        GamePlayConstant.Instance.turnOnVisualLed =
            ABTestManager.Instance.GetABTestOption(ABTestName.ABTEST_VISUAL_LED) == ABTestOption.ABTEST_VISUAL_LED.ON
            || GamePlayConstant.Instance.isCheat_visualSync;

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadUserData();
    }
}
