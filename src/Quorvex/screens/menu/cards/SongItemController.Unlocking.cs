/*
 * Decides whether a song is open to the player, shows the matching buttons and carries out both
 * ways of unlocking. Diamonds are taken at once and the song starts on the next frame, while a
 * video runs as a routine whose success callback unlocks and plays. Both ways meet in Unlock,
 * which records the song and saves, and both do their playing on a detached copy of the card.
 */
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Animation;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class SongItemController
{
    private const float PaymentSeconds = 0.5f;
    private const float PaymentEndY = -45f;

    /// <summary>
    /// Kept so that a second tap on this card cannot start another video while the first offer is
    /// still running.
    /// </summary>
    private Routine? unlocking;

    public enum SongType
    {
        Normal,
        Locked_By_Diamond,
        Locked_By_Ads,
    }

    /// <summary>
    /// Free songs count as unlocked without being in the user's record.
    /// </summary>
    public bool IsUnlocked => songData.unlockType == SongUnlock.Free || User.IsSongUnlocked(songData.ID);

    /// <summary>
    /// A negative price counts as 0, since subtracting it would add diamonds to the balance.
    /// </summary>
    private int Price => Math.Max(0, songData.coinToUnlock);

    public static void LogRewardedVideoSuccess(string songName, string sourceType) =>
        GameAnalyticEvents.LogRewardedVideoSuccess(songName, sourceType);

    public void OnUnlockCoinClick()
    {
        // Keeps a song from being paid for twice, as a further click after the purchase ends here.
        if (IsUnlocked)
        {
            return;
        }

        if (User.curDiamond < Price)
        {
            UIDialogPopup.Tell(LocalizeManager.GetText("Not_enough_diamonds", "Not enough Gem!"));
        }
        else
        {
            // The diamonds go before Unlock because Unlock saves: balance and song then reach the
            // same save.
            User.curDiamond -= Price;
            Unlock(SongType.Locked_By_Diamond);
            ShowPayment();
            GUIManager.Current.StartRoutine(PlayNextFrame(OwnCopy()));
        }

        // Reached after a refusal for lack of diamonds too, so this event counts attempts; the
        // completed one is logged in Unlock.
        LogUnlock(AFFIX_ENGAGE, SongType.Locked_By_Diamond);
    }

    public void OnUnlockAdsClick()
    {
        if (unlocking is not { IsRunning: true })
        {
            LogResultAction(UIResult.result_action_enum.suggestion_ads);
            unlocking = GUIManager.Current.StartRoutine(OwnCopy().C_OnUnlockByAdsClick());
        }
    }

    private static IEnumerator<Wait> PlayNextFrame(SongItemController card)
    {
        yield return Wait.NextFrame;
        card.OnPlayClick();
    }

    /// <summary>A card outside the list, for what ends later: by then the list may have given this one another song.</summary>
    private SongItemController OwnCopy()
    {
        // The number and order are carried over because playing needs them, the one to choose the
        // blade and the other for User.lastSongOrder.
        var copy = SongItemView.Detached(songData);
        (copy.iNumber, copy.lastSongOrder) = (iNumber, lastSongOrder);
        return copy;
    }

    private void CheckUnlockButton()
    {
        // The look follows the kind of unlock, not its state: a bought diamond song keeps look 2,
        // and only its buttons and lock change.
        var (look, offersVideo) = songData.unlockType switch
        {
            SongUnlock.Free => (0, false),
            SongUnlock.Diamonds => (2, false),
            SongUnlock.Video => (1, !IsUnlocked),
            _ => (1, true),
        };
        unlockCoinTxt.SetNumber(Price);
        playBtn.SceneObject.Active = IsUnlocked;
        unlockCoinBtn.SceneObject.Active = songData.unlockType == SongUnlock.Diamonds && !IsUnlocked;
        unlockAdsBtn.SceneObject.Active = offersVideo;
        iconLocked.Active = !IsUnlocked;
        spr_songcard[look].Paint(background);
        // Set before the artwork is looked up, because SetAvatarSinger keeps the present texture
        // when it finds none; a reused card would otherwise show the last song's cover.
        avatarSinger.Texture = spr_avatar[look];
        SetAvatarSinger(songData.singer, songData.ID);
    }

    /// <summary>
    /// The text fades while it moves from 0 to -45, and stays active though invisible until SetData
    /// switches it off.
    /// </summary>
    private void ShowPayment()
    {
        diamondMinus.SetNumber(Price, prefix: "- ");
        diamondMinus.SceneObject.Active = true;
        Tween.Value(diamondMinus, 1f, 0f, PaymentSeconds, static (text, opacity) => text.Opacity = opacity).Eased(Ease.InCubic);
        Tween.Value(diamondMinus, 0f, PaymentEndY, PaymentSeconds, static (text, y) => text.RectTransform.AnchoredY = y);
    }

    private IEnumerator<Wait> C_OnUnlockByAdsClick()
    {
        // Logged before the offer opens, so that videos which fail or are given up are counted as
        // attempts.
        LogUnlock(AFFIX_ENGAGE, SongType.Locked_By_Ads);
        yield return Wait.Seconds(0.01f);
        yield return Wait.For(VideoOffer.Redeem(OnCompleteVideoAds, onCompleteVideoFailed, onClosed: onRewardVideoClosed));
    }

    private static void onCompleteVideoFailed() => Log.Info("Ads reward failed");

    // The card waits for nothing while the video plays, so its closing changes nothing.
    private static void onRewardVideoClosed()
    {
    }

    private void OnCompleteVideoAds()
    {
        Log.Info("Ads reward success");
        Unlock(SongType.Locked_By_Ads);
        LogRewardedVideoSuccess(songData.songName, "unlock_song");
        OnPlayClick();
    }

    private void Unlock(SongType type)
    {
        // Only the record is guarded against duplicates; the save always runs, as a diamond
        // payment made just before depends on it.
        if (!User.IsSongUnlocked(songData.ID))
        {
            User.UnlockSong(songData.ID);
        }

        GSystem.Current.SaveUserData();
        LogUnlock(AFFIX_COMPLETE, type);
    }

    private void LogUnlock(string affix, SongType type) => AnalyticService.Instance.LogEvent(EVENT_UNLOCK_SONG + affix, new()
    {
        [KEY_SONG_NAME] = songData.songName,
        [KEY_UNLOCK_TYPE] = type == SongType.Locked_By_Diamond ? VALUE_UNLOCK_TYPE_DIAMOND : VALUE_UNLOCK_TYPE_REWARDED_VIDEO,
    });
}

/// <summary>The known values of a song's <see cref="SongDataData.unlockType"/>; any other is unlocked by a video.</summary>
public static class SongUnlock
{
    public const int Free = 1;
    public const int Diamonds = 2;
    /// <summary>
    /// These values are not look indexes: Video is 3 here but takes look 1 on the card.
    /// </summary>
    public const int Video = 3;
}
