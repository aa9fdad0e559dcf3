using Corvanes.Utils;
using Quorvex.Gameplay;

namespace Quorvex.GameSystem;

/// <summary>The game's tuning, its developer switches and the values that the parts of a running song share.</summary>
public sealed partial class GamePlayConstant : SingletonMono<GamePlayConstant>
{
    /// <summary>The fractions of a song's boxes at which each star is won.</summary>
    public static readonly IReadOnlyList<float> progressStar = [0.33f, 0.66f, 0.97f, 2f];

    /// <summary>Starts the first song at every launch, in place of the menu.</summary>
    public bool isZelvatoneInstant;

    public float TIME_FOR_REVIVE = 5f;
    public float TIME_REST_BETWEEN_LOOP_ENDLESS = 3f;
    public float SPEED_INCREASE_PER_LOOP = 0.25f;

    // Judging: reaches in lanes, and the seconds before its note at which an item is judged.
    public float PLAYER_HIT_RANGE = 0.65f;
    public float PLAYER_HIT_RANGE_TORNADO = 1.25f;
    public float PLAYER_HIT_TIME_EARLY = 0.1f;
    public float PLAYER_DIE_COLLIDER = 0.5f;

    // The runner.
    public float MC_MOVE_SPEED = 12f;
    public float MC_MOVE_SCALE_X = 2f;

    /// <summary>Lanes for a drag across the whole screen; from the middle, the outer lanes lie well inside its edges.</summary>
    public float TOUCH_MOVE_X_FACTOR = 6f;

    /// <summary>Seconds that a box is born before its note. With 2 it misses its lane at double speed.</summary>
    public float OFFSET_START_ROAD = 3f;

    /// <summary>Seconds of road after the last note.</summary>
    public float OFFSET_END_ROAD = 2f;

    // The flight of a box. The three phase times are multiplied by song time: above 0, late boxes drift in height.
    public float DISTANCE_TO_SPAWN_BALL_BASE = 92f;
    public Vector3 BALL_START_VELOCITY_BASE = new(0f, 0f, -12f);
    public Vector3 BALL_START_ACCELERATION;
    public Vector3 BALL_FIRST_ACCELERATION;
    public Vector3 BALL_SECOND_ACCELERATION;
    public float BALL_START_TIME;
    public float BALL_FIRST_ACC_TIME;
    public float BALL_SECOND_ACC_TIME;
    public float BALL_LIGHTNING_DASH_TIME_BASE = 0.4f;
    public float BALL_LIGHTNING_DASH_SPEED = 14f;

    // The start box.
    public float BALL_DELAY_TIME_TO_START_ROTATE = 0.3f;
    public float BALL_TIME_TO_ROTATE = 0.4f;
    public float BALL_DELAY_TIME_TO_MOVE_UP = 0.2f;
    public float BALL_TIME_TO_MOVE_UP = 0.4f;
    public float BALL_DELAY_TIME_TO_PLAY_INDICATOR = 0.8f;

    // Written while a song runs.
    public float GLOBAL_PLAYER_TIME;
    public float PLAYER_TIME_PLUS_OFFSET_START_ROAD;
    public float MC_SPEED_FACTOR = 1f;
    public float DISTANCE_TO_SPAWN_BALL;
    public Vector3 BALL_START_VELOCITY;
    public float BALL_LIGHTNING_DASH_TIME;

    // Chosen when a song starts.
    public int themeActive;
    public int blade;
    public bool turnOnVisualLed = true;
    public bool isComeback = true;

    // Developer switches.
    public bool isCheat_AutoPlay;
    public bool isCheat_Immortal;
    public bool isCheat_TimeX10;
    public bool isCheat_visualSync;
    public bool isCheat_cretiveCamera;
    public bool isCheat_ShowOrderBox;
    public bool isCheat_SpawmThemAll;

    public static GamePlayUtilities gamePlayUtilities => Runtime.State<GamePlayUtilities>();

    /// <summary>The song whose preview plays in the menu, or -1.</summary>
    public static ref long playingMP3 => ref Shared.playingMP3;

    public static ref int countPlayed_Three_Star_consecutive_in_session => ref Shared.countPlayed_Three_Star_consecutive_in_session;

    private static Statics Shared => Runtime.State<Statics>();

    protected override void OnCreated() => Scene.Keep(SceneObject);

    private sealed partial class Statics
    {
        public long playingMP3 = -1;
        public int countPlayed_Three_Star_consecutive_in_session;
    }
}
