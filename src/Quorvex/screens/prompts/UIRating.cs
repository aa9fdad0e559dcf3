/*
 * Handles the answers to the rating prompt and saves what they mean for the next one. Show notes
 * how many different songs were played and whether the star section is visible. Rating opens the
 * store after a short delay, while later, close and feedback go through
 * CalNumberOfSongPlayedShowPopupRating. That method relies on the count taken in Show.
 */
using Quorvex.GameSystem;
using Quorvex.Services;
using RAvoridori.GUI;
using Stagecore.Storage;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

/// <summary>Asks for a rating, sends a pleased player to the store page, and notes when to ask again.</summary>
public sealed class UIRating : GUIBase
{
    /// <summary>
    /// Stored as a number of songs, meant to be too high to reach.
    /// </summary>
    private const int Never = 9999;
    private const int MostStarsOfComplaint = 2;
    private const float StoreDelay = 0.5f;

    private int numberOfUniqueSongPlayed;
    private Routine? openingStore;

    /// <summary>While it is empty, nothing is opened.</summary>
    public required string playStoreLink { get; init; }

    public required SceneObject ratingWithResponeGroup { get; init; }

    public required RatingStarGroup ratingStarGroup { get; init; }

    private static UserData User => GSystem.Current.userData;

    public override bool Show(params object?[] parameter)
    {
        numberOfUniqueSongPlayed = User.listSongPlayed.Count;
        // Only the value 1 shows the stars; the default of 0 leaves them hidden.
        ratingWithResponeGroup.Active = FirebaseManager.Instance.GetIntValueRemoteConfig("enable_rating_with_feedback", 0) == 1;
        return base.Show(parameter);
    }

    public void ClickRateUsBtn()
    {
        // A second tap during the delay is ignored, so the store opens once.
        if (openingStore is not { IsRunning: true })
        {
            openingStore = After(StoreDelay, OpenStore);
        }
    }

    public void ClickRateUsWithResponeBtn()
    {
        // 3, 4 and 5 stars lead to the store. 1 or 2 set the flag against further prompts and
        // close without opening it.
        if (ratingStarGroup.currentStarNum > MostStarsOfComplaint)
        {
            ClickRateUsBtn();
            return;
        }

        User.isNeverShowRating = true;
        GSystem.Current.SaveUserData();
        Hide();
    }

    /// <summary>
    /// Logs the stars, then counts as "later", so even five stars do not open the store from here.
    /// </summary>
    public void SendUserRespone()
    {
        AnalyticService.Instance.LogEvent(EVENT_USER_RATING, new() { [KEY_USER_RATING_NUMBER] = ratingStarGroup.currentStarNum });
        ClickLaterBtn();
    }

    public void ClickLaterBtn()
    {
        CalNumberOfSongPlayedShowPopupRating();
        Hide();
    }

    public void ClickCloseBtn() => ClickLaterBtn();

    public void CalNumberOfSongPlayedShowPopupRating()
    {
        // Putting it off at 3 songs moves the next prompt to 5, and at 5 to Never. Any other count
        // leaves the stored number as it was.
        User.numberOfPlayToShowRating = numberOfUniqueSongPlayed switch
        {
            3 => 5,
            5 => Never,
            _ => User.numberOfPlayToShowRating,
        };
        GSystem.Current.SaveUserData();
    }

    private void OpenStore()
    {
        if (playStoreLink.Length > 0)
        {
            Device.OpenAddress(playStoreLink);
        }

        // Written even when the link is empty, since the player has agreed to rate.
        User.numberOfPlayToShowRating = Never;
        GSystem.Current.SaveUserData();
        Hide();
    }
}
