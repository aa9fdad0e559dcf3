/*
 * Holds the runner's life cycle in playerState, which other code moves on by calling the methods
 * here. Update advances the song clock and settles the walk only in Started, and steering accepts
 * drags only then, so any other state halts both. Transitions such as death, revival and finish
 * also set the matching pose and animator values, and the outcome goes out through events. Start
 * resets the clock and the opening turn only for a run that comes from the main menu.
 */
using Quorvex.GameSystem;
using Quorvex.Screens;
using Quorvex.Services;
using Stagecore.Animation;
using Stagecore.Effects;

namespace Quorvex.Gameplay;

/// <summary>The runner: keeps the song clock, follows the finger, and reports slashes, misses, death and the finish.</summary>
public sealed partial class Player : Component
{
    /// <summary>
    /// An index into ListEffectHitBall, which therefore needs at least three entries.
    /// </summary>
    private const int MissEffect = 2;
    private const float TurnSeconds = 1f;

    private static readonly Vector3 FacingCamera = new(0f, -180f, 0f);

    public event Action? onPlayerFinish;

    public event Action? onPlayerDied;

    public event Action<Ball>? onBoxSlashed;

    public event Action<Ball>? onBoxMissed;

    public enum PlayerState
    {
        None,
        Prepare,
        Started,
        Continue,
        Interrupt,
        Died,
        Paused,
        Finished,
    }

    /// <summary>Turns the runner from the camera to the road.</summary>
    public required RotationTween twRotateAtBeginning { get; init; }

    public required Animator mc_animator { get; init; }

    /// <summary>The third one shows a miss.</summary>
    public required List<ParticleSystem> ListEffectHitBall { get; init; }

    public PlatformController platformController { get; set; } = null!;

    public GamePlay gamePlay { get; set; } = null!;

    public PlayerState playerState { get; set; }

    public int endlessLoopCount { get; set; }

    /// <summary>How many boxes have touched the miss probe.</summary>
    public int boxMissedCount { get; private set; }

    public Transform transformCached => Transform;

    public UIMainGame? uiMainGame => gamePlay.uiMainGame;

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    private static UserData User => GSystem.Current.userData;

    public static IEnumerator<Wait> DelaySetActive(SceneObject item, bool active, float delay)
    {
        yield return Wait.Seconds(delay);
        item.Active = active;
    }

    public PlayerState GetPlayerState() => playerState;

    public void GetReady()
    {
        if (User.sessionCount == 1)
        {
            SongEvents.Send(GameAnalyticConstants.EVENT_FN_SONG_START_ALL);
        }

        playerState = PlayerState.Prepare;
        SetPose(holdsBlades: false, StandingSway);
    }

    /// <summary>
    /// Only a prepared runner becomes Started. The pose, the turn and the camera clip follow in any
    /// state, so a call during Continue changes the looks but not the state.
    /// </summary>
    public void StartGame()
    {
        if (playerState == PlayerState.Prepare)
        {
            playerState = PlayerState.Started;
        }

        SetPose(holdsBlades: true, Tuning.isCheat_cretiveCamera ? StandingSway : RunningSway);
        twRotateAtBeginning.PlayForward();
        CameraShakeControl.Instance.anim.Play(CameraShakeControl.StartClip);
    }

    public void Revive()
    {
        playerState = PlayerState.Started;
        uiMainGame?.ResetMissingAnim();
        mc_animator.SetBool("bDie", false);
        // With the creative camera the sway is passed as null and stays as it was, which after
        // OnPlayerDied is 0.
        SetPose(holdsBlades: true, Tuning.isCheat_cretiveCamera ? null : RunningSway);
    }

    /// <summary>
    /// Continue is not Started, so the clock and the drags wait until Run_From_Prepare_Continue
    /// clears bContinue and lets the run go on.
    /// </summary>
    public void Prepare_For_Continue()
    {
        playerState = PlayerState.Continue;
        mc_animator.SetBool("bDie", false);
        mc_animator.SetBool("bStartIdle", false);
        mc_animator.SetBool("bContinue", true);
    }

    public void Run_From_Prepare_Continue()
    {
        playerState = PlayerState.Started;
        mc_animator.SetBool("bContinue", false);
        Animator_SetHand(true);
    }

    /// <summary>Runs again from the song's start, facing the road, whatever happened before.</summary>
    public void StartLoop()
    {
        playerState = PlayerState.Started;
        // Without this the next Update would carry on from the time that the last round had
        // reached.
        SetClock(0f);
        mc_animator.SetBool("bEndIdle", false);

        // A finished song has put the blades to rest, and the run may go on from its result screen.
        SetPose(holdsBlades: true, Tuning.isCheat_cretiveCamera ? StandingSway : RunningSway);
        Transform.TurnTo(Vector3.Zero, TurnSeconds);
    }

    public void OnPlayerDied()
    {
        // An obstacle's own test and the death probe can both report one contact.
        if (playerState == PlayerState.Died)
        {
            return;
        }

        // The state changes before the event, so a listener that reports the death again is
        // stopped by the test above.
        playerState = PlayerState.Died;
        onPlayerDied?.Invoke();
        SetPose(holdsBlades: false, sway: 0f);
        mc_animator.SetBool("bDie", true);
        if (User.isEnableSFX)
        {
            SongAudio.PlayEffect(GSystem.DIE_SOUND_EFFECT_NAME);
        }
    }

    public void OnPlayerFinish()
    {
        // Listeners run while playerState still holds the old value, unlike in OnPlayerDied, and
        // before the stars are read for the mood.
        onPlayerFinish?.Invoke();
        playerState = PlayerState.Finished;
        SetPose(holdsBlades: false, sway: 0f);
        mc_animator.SetInt("mood", gamePlay.GetGameResult().star);
        Transform.TurnTo(FacingCamera, TurnSeconds);
        // Halves the distance to the middle: from x = 2 the runner ends at 1.
        Transform.MoveXTo(Transform.Position.X / 2f, TurnSeconds);
    }

    /// <summary>A box has run into the runner.</summary>
    public void OnBoxMissed(Ball ball)
    {
        // All effects are stopped and hidden first, so that the miss shows alone and starts afresh
        // even right after another miss.
        foreach (var effect in ListEffectHitBall)
        {
            effect.Stop();
            effect.SceneObject.Active = false;
        }

        ListEffectHitBall[MissEffect].SceneObject.Active = true;
        ListEffectHitBall[MissEffect].Play();
        // Counted before the event, so that listeners read a total that includes this box. Calling
        // RaiseBoxMissed directly leaves the count alone.
        boxMissedCount++;
        RaiseBoxMissed(ball);
    }

    public void RaiseBoxSlashed(Ball ball) => onBoxSlashed?.Invoke(ball);

    public void RaiseBoxMissed(Ball ball) => onBoxMissed?.Invoke(ball);

    public void PlayerPause() => playerState = PlayerState.Paused;

    public void PlayerPauseWhenTutorial() => PlayerPause();

    public void PlayerPauseWhenDie() => PlayerPause();

    /// <summary>
    /// The state before the pause is not remembered: whatever it was, the runner comes back as
    /// Started.
    /// </summary>
    public void PlayerUnPause() => playerState = PlayerState.Started;

    public void PlayerUnPauseWhenTutorial() => PlayerUnPause();

    public void GoMid()
    {
        Transform.MoveXTo(0f, TurnSeconds);
        // Ends at the same heading as FacingCamera, since 180 and -180 degrees are one direction.
        Transform.TurnTo(-FacingCamera, TurnSeconds);
    }

    /// <summary>The runner looks the same on every stage.</summary>
    public void CheckTheme()
    {
    }

    protected override void Start()
    {
        if (MenuScene.bStartFromMainMenu)
        {
            SetClock(0f);
            Tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD = 0f;
            twRotateAtBeginning.ResetToBeginning();
        }
    }

    protected override void Update()
    {
        if (playerState == PlayerState.Started)
        {
            FollowMusic();
            SettleWalk();
        }
    }
}
