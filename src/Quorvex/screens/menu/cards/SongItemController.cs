/*
 * Holds the song a card stands for and brings its views in line with it. SetData is the way in and
 * must run whenever a list gives the card another song, since it also clears what the last one
 * left behind. A tap for a preview records the song's ID, waits briefly and lets SongPreview load
 * it; once the music starts, the highlight moves to the card that shows the song. The ID asked for
 * and the lit highlight are shared by all cards, while unlocking and playing work on the song and
 * numbers set here.
 */
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>A song's card: what it is, how well it went, and the buttons that preview, like, unlock and play it.</summary>
public sealed partial class SongItemController : Component
{
    /// <summary>
    /// Tapping another song within this time replaces the recorded ID, so SongPreview.Play drops
    /// the first song before loading it.
    /// </summary>
    private const float PreviewDelay = 0.2f;

    private static readonly string[] DifficultyNames = ["Easy", "Medium", "Hard"];

    /// <summary>The song whose preview was last asked for.</summary>
    public static ref long songClicking => ref Runtime.State<Statics>().songClicking;

    public required SceneObject img_highlight { get; init; }

    public required SceneObject img_highlight_songpreview { get; init; }

    /// <summary>By look: free, rewarded video, diamonds.</summary>
    public required Tone[] spr_songcard { get; init; }

    /// <summary>By look; shown when there is no artwork at all.</summary>
    public required Texture[] spr_avatar { get; init; }

    /// <summary>
    /// Indexed by the song's difficulty minus 1, so it needs an entry for each of DifficultyNames.
    /// </summary>
    public required (Texture Picture, Color Color)[] spr_difficulty { get; init; }

    public required Image Image_difficulty { get; init; }

    public required Text Text_difficulty { get; init; }

    public required Text songName { get; init; }

    public required Text singer { get; init; }

    public required Button playBtn { get; init; }

    public required Button unlockCoinBtn { get; init; }

    public required Button unlockAdsBtn { get; init; }

    public required Text unlockCoinTxt { get; init; }

    public required Image background { get; init; }

    public required StarGroup starGroup { get; init; }

    public required Text diamondMinus { get; init; }

    public required Image avatarSinger { get; init; }

    public required SceneObject iconFavorite { get; init; }

    public required SceneObject iconLocked { get; init; }

    public required ClipPlayer anim_songcardClick { get; init; }

    public SongDataData songData { get; set; } = new();

    public long iNumber { get; private set; }

    /// <summary>
    /// Stays -1 for a card that was given no order.
    /// </summary>
    public int lastSongOrder { get; private set; } = -1;

    /// <summary>
    /// The highlight lit last, or null before the first. Being a reference into shared state, an
    /// assignment on one card is seen by the others.
    /// </summary>
    private static ref SceneObject? img_highlight_songpreviewCur => ref Runtime.State<Statics>().currentHighlight;

    private static UserData User => GSystem.Current.userData;

    /// <summary>
    /// The same cards also serve as suggestions on the result screen, where their clicks are logged
    /// as result actions.
    /// </summary>
    private static bool IsOnResult => GUIManager.Current.IsShowed(GUIName.GUI_UIResultHandler);

    public void SetData(string songName, long iNumber, SongDataData songData, int lastSongOrder, bool hilight_playbtn)
    {
        (this.songData, this.iNumber, this.lastSongOrder) = (songData, iNumber, lastSongOrder);
        (this.songName.Value, singer.Value) = (songName, songData.singer);
        ShowDifficulty();
        // Hides a payment text that a purchase on this card may have left active.
        diamondMinus.SceneObject.Active = false;
        CheckUnlockButton();
        // A song without a session record shows no stars.
        starGroup.SetupStarActive(User.FindSessionData(songData.ID)?.starCount ?? 0);
        iconFavorite.Active = User.isFavourite(songData.ID);
        img_highlight.Active |= hilight_playbtn;
        // A reused card may still be lit for its former song, so the highlight goes off unless
        // this song is the one playing.
        if (songData.ID != GamePlayConstant.playingMP3)
        {
            img_highlight_songpreview.Active = false;
        }
        else if (GUIManager.Current.IsOpen(GUIName.GUI_UIMainMenuHandler))
        {
            TakePreviewHighlight();
        }
    }

    public void SetAvatarSinger(string singer, long songID) =>
        avatarSinger.Texture = SongArtwork.Of(singer, songID) ?? avatarSinger.Texture;

    public void OnClickFavorite()
    {
        // One call both tests and removes: for a liked song it returns true and the heart goes
        // out; otherwise it returns false, the heart lights and the song is added below.
        iconFavorite.Active = !User.RemoveFromFavourite(songData.ID);
        if (iconFavorite.Active)
        {
            User.AddSongIDToFavourite(songData.ID);
        }

        LogResultAction(iconFavorite.Active ? UIResult.result_action_enum.favorite : UIResult.result_action_enum.unfavorite);
        GSystem.Current.SaveUserData();
    }

    public void OnPlayClickPreview()
    {
        anim_songcardClick.Play(Flourishes.Nudge.Name);
        var song = songData;
        // A second tap on the song already asked for only repeats the nudge. SongPreview.Cancel
        // resets the ID to -1, after which the same song can be asked for again.
        if (song.ID != songClicking)
        {
            // By then the list may have put this card away, or given it another song.
            GUIManager.Current.After(PreviewDelay, () => LoadNPlay(song));
        }

        // Has to be set before the delay ends, because SongPreview plays only the song whose ID is
        // recorded here.
        songClicking = song.ID;
    }

    private static void LogResultAction(UIResult.result_action_enum action)
    {
        if (IsOnResult)
        {
            UIResult.LogEvent_result_action(action);
        }
    }

    private static void LoadNPlay(SongDataData song) => SongPreview.Play(song, onStarted: () =>
    {
        // Goes out first, even when no card shows the new song; one that is filled with it later
        // lights up through SetData.
        img_highlight_songpreviewCur?.Active = false;
        Scene.FindAll<SongItemController>().FirstOrDefault(card => card.songData == song)?.TakePreviewHighlight();
    });

    private void ShowDifficulty()
    {
        // Difficulties 1 to 3 become indexes 0 to 2, so 2 shows Medium. Difficulty 0 empties the
        // text, which in turn hides the icon.
        var level = songData.Difficulty - 1;
        if (level >= 0 && level < DifficultyNames.Length)
        {
            (Image_difficulty.Texture, Image_difficulty.Color) = spr_difficulty[level];
            Text_difficulty.Value = LocalizeManager.GetText(DifficultyNames[level], DifficultyNames[level]);
            Text_difficulty.Color = Image_difficulty.Color;
        }
        else if (songData.Difficulty == 0)
        {
            Text_difficulty.Value = "";
        }

        Image_difficulty.SceneObject.Active = Text_difficulty.Value != "";
    }

    private void TakePreviewHighlight()
    {
        if (!img_highlight_songpreview.Active)
        {
            // Off before on: the remembered highlight may be this very one, switched off by
            // SetData, and in the other order it would end up dark.
            img_highlight_songpreviewCur?.Active = false;
            img_highlight_songpreviewCur = img_highlight_songpreview;
            img_highlight_songpreview.Active = true;
        }
    }

    private sealed class Statics
    {
        /// <summary>
        /// Matches no tapped song at the start, and is the value that Cancel returns to.
        /// </summary>
        public long songClicking = -1;
        public SceneObject? currentHighlight;
    }
}
