using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.GameSystem;

namespace Quorvex.Screens;

/// <summary>The gift on the main menu while a free song is due: the first locked song, or diamonds when none is left.</summary>
public sealed class UIBtnClaimFreeMusic : Component
{
    private const int ConsolationDiamonds = 50;

    private SongDataData? songdataCur;

    public required SceneObject go_holder { get; init; }

    private static UserData User => GSystem.Current.userData;

    public void ShowIfAvailable() => go_holder.Active = User.claimFreeMusic_available;

    public void OnClick_Btn_Claim()
    {
        songdataCur = ConfigManager.Current.GetConfig<SongDataCollection>()?.records
            ?.Find(song => song.unlockType != SongUnlock.Free && !User.IsSongUnlocked(song.ID));
        if (songdataCur is { } offer)
        {
            UIDialogPopup.Tell($"Claim your free song:\n{offer.songName}\n{offer.singer}", "Claim & Play", Callback_ClaimFreeSong);
        }
        else
        {
            Callback_ClaimGem();
        }
    }

    public void Callback_ClaimFreeSong(bool b)
    {
        if (b && songdataCur is { } song && User.claimFreeMusic_available)
        {
            User.UnlockSong(song.ID);
            UseUpClaim();
            SongLaunch.Begin(song, GameMode.Easy);
            GUIManager.Current.StartRoutine(StartLevelDelay());
        }
    }

    /// <summary>The deferred start of the claimed song, on the road that the song cards take too.</summary>
    public static IEnumerator<Wait> StartLevelDelay() => SongLaunch.EnterStage();

    public void Callback_ClaimGem()
    {
        if (User.claimFreeMusic_available)
        {
            User.curDiamond += ConsolationDiamonds;
            UseUpClaim();
            UIDialogPopup.Tell($"You have unlocked all the songs\n+{ConsolationDiamonds} Gem");
        }
    }

    // Also on coming back from the shop, during which it hears of no resume.
    protected override void OnEnabled() => ShowIfAvailable();

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
        {
            FreeSongTimer.ReleaseIfDue();
            ShowIfAvailable();
        }
    }

    private void UseUpClaim()
    {
        User.claimFreeMusic++;
        (User.claimFreeMusic_available, User.claimFreeMusic_timeToClaim) = (false, 0);
        GSystem.Current.SaveUserData();
        ShowIfAvailable();
    }
}
