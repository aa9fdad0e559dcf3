using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;

namespace Quorvex.Screens;

/// <summary>The road from the menus into a song, which the cards and the free-song button share.</summary>
public static class SongLaunch
{
    private const float DimSeconds = 0.5f;

    /// <summary>Covers the screen and makes the song the current one, saved at once: the menu reads the record anew.</summary>
    public static void Begin(SongDataData song, GameMode gameMode)
    {
        UILoading.ShowForSong();
        SongPreview.Cancel();
        var user = GSystem.Current.userData;
        GSystem.Current.sessionSongData = song;
        user.curSessionData = new SessionData { gameMode = gameMode, songID = song.ID };
        user.SaveIdOfSongPlayed(song.ID);
        user.AddSongIDToRecently(song.ID);
        GSystem.Current.SaveUserData();
    }

    /// <summary>Fades the music out, then trades the menus for the game scene. Run it on something that outlasts them.</summary>
    public static IEnumerator<Wait> EnterStage()
    {
        SoundManager.Current.DimSound(DimSeconds);
        yield return Wait.Seconds(DimSeconds);
        Scene.Load(SceneName.MainGame);
        GUIManager.Current.HideGUI(GUIName.GUI_UIMainMenuHandler);
        GUIManager.Current.HideGUI(GUIName.GUI_UIResultHandler);
    }
}
