using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Quorvex.Services;
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

/// <summary>Runs one song, from its loading to its result. It is rebuilt with the game scene for every song.</summary>
public sealed partial class GamePlay : SingletonMono<GamePlay>
{
    private const float FastForward = 10f;
    private const float MusicFadeIn = 1f;
    private const float ResultDelayAfterFinish = 3.5f;
    private const float ShopTiltSeconds = 0.5f;

    private static readonly float[] DefaultColorTimes = [30f, 60f, 90f];

    private IReadOnlyList<float> listTimeChangeColor = DefaultColorTimes;
    private int _colorIndex;

    public enum GamePlayState
    {
        None,

        /// <summary>Loaded, and waiting for the first touch.</summary>
        Prepare,

        /// <summary>The song runs; also through a death and the offer of a revive.</summary>
        Started,

        /// <summary>The rest between two endless loops.</summary>
        LoopGamePrepare,
        Continue,
        Interrupt,
        Paused,
        Finished,
    }

    public LevelGenerator levelGenerator { get; init; } = null!;

    public Player player { get; init; } = null!;

    public PlatformController platform { get; init; } = null!;

    public Camera gameCamera { get; init; } = null!;

    /// <summary>The in-game display, once the song has been loaded.</summary>
    public UIMainGame? uiMainGame { get; private set; }

    public GamePlayState gamePlayState { get; private set; }

    public bool isMusicStart { get; private set; }

    public bool isFingerDown { get; private set; }

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    private static UserData User => GSystem.Current.userData;

    private static SongDataData Song => GSystem.Current.sessionSongData!;

    /// <summary>The song's length in seconds: its last note and a moment to see it go.</summary>
    public float GetMidiLength() => levelGenerator.levelData.endOfSongTime + (0.5f * Tuning.OFFSET_START_ROAD);

    public float GetPercentageOfComplete() => player.playerTime >= GetMidiLength() ? 100f : player.playerTime / GetMidiLength() * 100f;

    public float GetItemTime(Vector3 position) => (position.Y / Tuning.MC_MOVE_SPEED) - AutoDetectLatency.timeLatency;

    /// <summary>The loading screen's cards are all the tutorial there is.</summary>
    public void ShowHideTutorial()
    {
    }

    /// <summary>Starts the song if it is waiting to be started.</summary>
    public void BeginGameAfterDestroyBallStart()
    {
        ApplyEndlessUnlock();
        if (gamePlayState != GamePlayState.Prepare)
        {
            return;
        }

        FPSCounter.Instance.StartCounting();
        SizeLimits.HoldReleases(true);
        Time.Scale = Tuning.isCheat_TimeX10 ? FastForward : 1f;
        gamePlayState = GamePlayState.Started;
        player.StartGame();
        player.mc_animator.SetBool("bStartIdle", false);
        uiMainGame?.HideSwipeToPlay();
        uiMainGame?.ShowDebugText();
        uiMainGame?.HideButtonShop();
        platform.StartGame();
        LogSongPlay();
        StartRoutine(C_StartMusic());
    }

    protected override void Update()
    {
        LogTimeMarks();
        if (gamePlayState != GamePlayState.Started)
        {
            return;
        }

        var isColorDue = _colorIndex < listTimeChangeColor.Count && player.playerTime > listTimeChangeColor[_colorIndex];
        if (isColorDue && Tuning.themeActive is 0 or 1)
        {
            _colorIndex++;
        }

        if (player.playerTime <= GetMidiLength() || player.playerState == Player.PlayerState.Died)
        {
            return;
        }

        if (isEndLessMode)
        {
            gamePlayState = GamePlayState.LoopGamePrepare;
            StartNewLoop();
        }
        else
        {
            player.OnPlayerFinish();
        }
    }

    private void OnFingerDown(int finger, Vector2 position)
    {
        if (UIHelper.IsPointerOverUIObject())
        {
            return;
        }

        isFingerDown = true;
        if (gamePlayState == GamePlayState.Paused)
        {
            ResumeGame();
        }

        BeginGameAfterDestroyBallStart();
    }

    private void OnFingerUp(int finger, Vector2 position) => isFingerDown = false;

    private IEnumerator<Wait> C_StartMusic()
    {
        SongAudio.SetSpeed(1f + (Tuning.SPEED_INCREASE_PER_LOOP * endlessLoopCount));
        yield return Wait.Seconds(0.001f);
        isMusicStart = true;
        SongAudio.PlayFrom(AutoDetectLatency.timeLatency);
        SongAudio.FadeIn(MusicFadeIn);

        // The clock has run by itself since the touch; left ahead of the music, it would take that for a stall.
        player.SetClock(0f);
    }

    private void RebuildColorTimes()
    {
        listTimeChangeColor = levelGenerator.levelData.timeChangeColorList is { Count: > 0 } times ? [.. times] : DefaultColorTimes;
        _colorIndex = 0;
    }

    private void OnPlayerFinish()
    {
        Time.Scale = Math.Min(Time.Scale, 1f);
        gamePlayState = GamePlayState.Finished;
        CameraShakeControl.Instance.anim.Play(CameraShakeControl.PrepareClip);
        StartRoutine(ShowResultDelay(ResultDelayAfterFinish));
    }

    private IEnumerator<Wait> ShowResultDelay(float seconds)
    {
        FPSCounter.Instance.StopCounting(true);
        SizeLimits.HoldReleases(false);
        yield return Wait.Seconds(seconds);
        SongAudio.Stop();
        var result = GetGameResult();
        SongScreens.HideDisplay();
        SongScreens.ShowResult(result);
    }

    /// <summary>Hiding the display drops its listeners, so they are added at every show.</summary>
    private UIMainGame ShowDisplay()
    {
        uiMainGame = SongScreens.ShowDisplay();
        uiMainGame.onPauseButton -= OnPauseButton;
        uiMainGame.onPauseButton += OnPauseButton;
        uiMainGame.onTimeBarChanged -= OnTimeBarChanged;
        uiMainGame.onTimeBarChanged += OnTimeBarChanged;
        return uiMainGame;
    }

    private void OnSkinShopTrigger(Message message)
    {
        var isShopShown = message.data is true;
        gameCamera.Transform.TurnTo(new Vector3(isShopShown ? 20f : -15f, 0f, 0f), ShopTiltSeconds);
        if (isShopShown)
        {
            SongScreens.HideDisplay();
        }
        else
        {
            // The shop may have cut the hint's fade short.
            ShowDisplay().ShowSwipeToPlay();
        }
    }
}
