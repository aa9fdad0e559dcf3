using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    private const float LoopFadeIn = 2f;
    private const float RestartOverlaySeconds = 3f;

    private Routine? nextLoop;

    /// <summary>The song loops, faster each time, instead of finishing.</summary>
    public bool isEndLessMode { get; private set; }

    /// <summary>Loops so far, up to the one from which the music gets no faster.</summary>
    public float endless_count { get; private set; }

    public float endless_count_real { get; private set; }

    /// <summary>1 when the song is played a loop faster from the start because it has been unlocked; otherwise 0.</summary>
    public int endlessLoopCount { get; private set; }

    /// <summary>Nothing in the menu, where asking for the instance would create an empty controller.</summary>
    private static GamePlay? Running => IsInstanceValid() ? Instance : null;

    /// <summary>The speed of the music and the song clock.</summary>
    public static float Endless_Get_Current_Speed() => 1f + ((Running?.endless_count ?? 0f) * GamePlayConstant.endless_speed_up_per_loop);

    /// <summary>By how much the road outruns the music once that has reached its top speed.</summary>
    public static float Endless_Get_Current_Speed_Plus_After_Max() =>
        1f + ((Running?.endless_count_real - Running?.endless_count ?? 0f) * GamePlayConstant.endless_speed_up_after_max_count);

    /// <summary>The speed of the stage; 0 while no song runs.</summary>
    public static float Endless_Get_Current_GameSpeed() =>
        Running?.gamePlayState is GamePlayState.Started or GamePlayState.LoopGamePrepare
            ? Endless_Get_Current_Speed() * Endless_Get_Current_Speed_Plus_After_Max() * Tuning.MC_SPEED_FACTOR
            : 0f;

    public void StartNewLoop() => nextLoop = StartRoutine(C_StartNewLoop());

    public void StartEndlessModeFromResultScreen() => StartRoutine(C_StartEndlessMode());

    private IEnumerator<Wait> C_StartNewLoop()
    {
        yield return Wait.Seconds(Tuning.TIME_REST_BETWEEN_LOOP_ENDLESS);
        endless_count = Math.Min(endless_count + 1f, GamePlayConstant.endless_loop_count_max);
        endless_count_real++;
        Setup_For_Game_Loop();
    }

    private IEnumerator<Wait> C_StartEndlessMode()
    {
        (endless_count, endless_count_real, isEndLessMode) = (1f, 1f, true);
        SongScreens.ShowOverlay(RestartOverlaySeconds);
        yield return Wait.For(C_AwaitReload());
        var display = ShowDisplay();
        display.HideButtonShop();
        display.progressBar.SceneObject.Active = true;
        CameraShakeControl.Instance.anim.Play(CameraShakeControl.StartClip);

        // After a death the rest of the song is still queued and the runner is down.
        platform.ClearLevel();
        player.Revive();
        Setup_For_Game_Loop();
    }

    private void Setup_For_Game_Loop()
    {
        biggestTimeAppearBallSplashed = lastTimeAppearHapticTriggered = 0f;
        RebuildColorTimes();
        levelGenerator.LoopGame();
        PlayMusicFrom(AutoDetectLatency.timeLatency, LoopFadeIn);
        Tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD = Tuning.OFFSET_START_ROAD;
        gamePlayState = GamePlayState.Started;
        platform.StartGame();
        player.StartLoop();
        Log.Info($"!!!!!!!!!!!! Setup_For_Game_Loop: Speed ={Endless_Get_Current_Speed()} ::: endless_count_real= {endless_count_real} ");
    }

    private void ApplyEndlessUnlock()
    {
        if (ABTestManager.Instance.GetABTestOption(ABTestName.ABTEST_ENDLESS_MODE) != ABTestOption.ABTEST_ENDLESS_MODE.UNLOCK)
        {
            return;
        }

        var record = User.listSessionData.Find(session => session.songID == Song.ID);
        var isUnlocked = User.curSessionData.gameMode switch
        {
            GameMode.Nightmare => record?.isUnlockedEndlessHard,
            GameMode.Normal => record?.isUnlockedEndlessNormal,
            _ => record?.isUnlockedEndlessEasy,
        };
        if (isUnlocked == true)
        {
            endlessLoopCount = player.endlessLoopCount = platform.loopCount = 1;
        }
    }
}
