/*
 * Runs the home screen from its creation to its end. Show loads the user data, starts the menu
 * music and starts the routine that fills the song list; Hide forgets the reported impressions.
 * The subscription to table changes lasts from Show to Hide, while those to the shop and to scene
 * loads last from OnCreated to OnDestroyed. When the shop opens, OnShopUIChangeState remembers
 * what it hides, and it brings back just that when the shop closes.
 */
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;
using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The home screen: the song list under its genre tabs, and the ways to the shop, the settings and the last song.</summary>
public sealed partial class UIMainMenu : GUIBase
{
    /// <summary>
    /// These are compared with the names of scene objects, so renaming a part there without
    /// changing it here leaves it visible behind the shop.
    /// </summary>
    private static readonly string[] HeaderParts = ["Header", "Button Setting", "Button Shop", "Icon Group"];

    private readonly List<SceneObject> objectsToHideOnShopShown = [];
    private readonly CheatKnock cheatKnock = new();

    /// <summary>The header that <see cref="HeaderHeightDetect"/> keeps in view, when a list has one that scrolls.</summary>
    public static ref SceneObject? CategoryListObject => ref Runtime.State<Statics>().CategoryListObject;

    public required ListView listView { get; init; }

    public required SceneObject topUI { get; init; }

    public required TopUIIcon scriptTopUI { get; init; }

    public required SearchControl searchControl { get; init; }

    public required LastSongDisc disc { get; init; }

    public required UIBtnClaimFreeMusic freeSong { get; init; }

    /// <summary>Stands in for the rows of a tab that has none.</summary>
    public required SceneObject emptyHint { get; init; }

    public required Text diamondText { get; init; }

    /// <summary>A card for the table's first song, wherever the list has scrolled to.</summary>
    private SongItemController? firstSongItemController => originalSongDataList is [var first, ..] ? SongItemView.Detached(first) : null;

    private static UserData User => GSystem.Current.userData;

    private static SongDataCollection? Table => ConfigManager.Current.GetConfig<SongDataCollection>();

    /// <summary>
    /// A negative ID stands for no last song; the result is also null when there is no table.
    /// </summary>
    private static SongDataData? LastSong => User.curSessionData.songID is >= 0 and var id ? Table?.GetSongDataByID(id) : null;

    public override bool Show(params object?[] parameter)
    {
        // A show that reverses a hide comes without that hide's end.
        MessageBus.Instance.Unsubscribe(MessageKind.SongTableReplaced, UpdateSongList);
        MessageBus.Instance.Subscribe(MessageKind.SongTableReplaced, UpdateSongList);
        RestartImpressionClock();
        // Has to come before the music, the disc and the list, which all read the last song or the
        // saved tab from the user data.
        GSystem.Current.LoadUserData();
        PlayMenuMusic();
        searchControl.Reset();
        disc.SetSong(LastSong);
        freeSong.ShowIfAvailable();
        StartListRoutine(GenerateItem());
        SoundManager.Current.ResetVolumeMax();
        GUIManager.Current.HideGUI(GUIName.GUI_UIMainGameHandler);
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        // With both sets empty, the next show reports its songs afresh.
        listSongImpressionLog.Clear();
        listLockedSongImpressionLog.Clear();
        MessageBus.Instance.Unsubscribe(MessageKind.SongTableReplaced, UpdateSongList);
        base.Hide(parameter);
    }

    public void ButtonSetting_OnClick() => GUIManager.Current.ShowGUI(GUIName.GUI_UISettingsHandler);

    public void OpenShop() => GUIManager.Current.ShowGUI(GUIName.GUI_UIShopHandler);

    public void OnClickCheat() => cheatKnock.Knock();

    public void StopMusicBackGroundMainMenu() => SoundManager.Current.StopSound(GSystem.BACKGROUND_SOUND_CHANNEL);

    public void OnClickDiscToPlayRecentSong()
    {
        const string Line = "--ClickDiscToPlayRecentSong";
        Log.Error(Line);
        if (LastSong is { } song)
        {
            // A detached card lets the song be played even when no row of the list shows it.
            SongItemView.Detached(song).OnPlayClickOnDisk();
        }
        else
        {
            Log.Info(User.curSessionData.songID < 0 ? $"{Line} curSessionData null" : $"{Line} songdata null");
        }
    }

    public void FirstTimeLaunchGame()
    {
        // While the song list is still empty there is no first song, and the flag stays set for a
        // later call. The card is kept in a variable because each read of the property asks for a
        // detached one again.
        if (User.bFirstTimeLaunchGame && firstSongItemController is { } first)
        {
            Log.Info("first song play");
            first.OnPlayClick();
            GSystem.Current.isTutorial = true;
            User.bFirstTimeLaunchGame = false;
            // Saved at once, so that the next launch does not start the first song again.
            GSystem.Current.SaveUserData();
        }
    }

    public void OnShopUIChangeState(Message message)
    {
        // Anything but true, including no data, counts as the shop being closed.
        var isShown = message.data is true;
        if (isShown)
        {
            // Only active children are taken, so a row that was already inactive is not switched
            // on when the shop closes.
            foreach (var child in listView.Content.SceneObject.Children.Append(topUI).Where(child => child.Active))
            {
                var isRow = child.Name is SongItemView.Name or DecoGroup.Name;
                // A row is hidden whole, but of any other child only the parts named in
                // HeaderParts.
                objectsToHideOnShopShown.AddRange(isRow ? [child] : child.Children.Where(part => HeaderParts.Contains(part.Name)));
            }
        }

        objectsToHideOnShopShown.ForEach(item => item.Active = !isShown);
        if (!isShown)
        {
            // Emptied only after the parts are active again, since this list is the sole record of
            // what was hidden; entries left in it would be switched on again after the next visit
            // to the shop.
            objectsToHideOnShopShown.Clear();
        }
    }

    protected override void OnCreated()
    {
        MessageBus.Instance.Subscribe(MessageKind.ShopToggled, OnShopUIChangeState);
        Scene.Loaded += RestartImpressionClock;
    }

    protected override void Update()
    {
        diamondText.SetNumber(User.curDiamond);
        ReportImpressionsWhenDue();
    }

    protected override void OnDestroyed()
    {
        // The bus may already be gone when the screen is destroyed, and the call is then skipped.
        MessageBus.instance?.Unsubscribe(MessageKind.ShopToggled, OnShopUIChangeState);
        Scene.Loaded -= RestartImpressionClock;
    }

    private static void PlayMenuMusic()
    {
        // Stays at -1 when there is no last song, or when the table has no song for its
        // nextSongID.
        GamePlayConstant.playingMP3 = -1;
        if (LastSong is { } last && Table?.GetSongDataByID(last.nextSongID) is { } next)
        {
            // Both marks are set before the preview starts, and they name the song after the last
            // one, not the last one itself.
            GamePlayConstant.playingMP3 = SongItemController.songClicking = next.ID;
            SongPreview.Play(next);
        }
    }

    private sealed class Statics
    {
        public SceneObject? CategoryListObject;
    }
}
