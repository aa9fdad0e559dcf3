/*
 * Steps the lights in FixedUpdate while the game is started and the active theme is 2 or higher.
 * In automatic mode the song time goes to StepAutomatically; otherwise FireDueEntries fires the
 * entries at curTime, removes them and waits for the next. The timeline must be sorted by time,
 * and cachedManualVisual must be filled before ResetForEndlessLoop, which restores the timeline
 * from it.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

/// <summary>Conducts the stage's lights while a song plays, from a timeline or, in automatic mode, from lists of times.</summary>
public sealed partial class ThemeVisualController : SingletonMono<ThemeVisualController>
{
    private const int FirstConductedTheme = 2;

    private readonly List<VisualData> currentVisualDatas = [];
    private bool _isEndlessLoop;
    private bool _isAuto;

    /// <summary>The entries that have yet to fire, earliest first.</summary>
    public List<VisualData> visualDatas { get; } = [];

    /// <summary>The whole timeline, kept for the next endless loop.</summary>
    public List<VisualData> cachedManualVisual { get; } = [];

    /// <summary>The time of the next entry.</summary>
    public float curTime { get; set; }

    public GamePlay? gamePlay { get; init; }

    public ColorControllerTheme7? colorControllerTheme7 { get; set; }

    private static bool IsThemeConducted => GamePlayConstant.Instance.themeActive >= FirstConductedTheme;

    public void SetAuto(bool isAuto) => _isAuto = isAuto;

    public void SetEndLessLoop(bool isEndlessLoop) => _isEndlessLoop = isEndlessLoop;

    public void ResetForEndlessLoop()
    {
        if (_isAuto)
        {
            RewindAutomaticLists();
        }
        else
        {
            // Fired entries have been removed from this list, so it is refilled from the full
            // copy, and curTime goes back to the first entry.
            visualDatas.Clear();
            visualDatas.AddRange(cachedManualVisual);
            AwaitFirstEntry();
        }

        if (colorControllerTheme7 is { isStartingTheme: false })
        {
            SwitchColor();
        }

        // From here on Fire leaves the four beam groups alone.
        _isEndlessLoop = true;
    }

    public void SwitchColor()
    {
        if (IsThemeConducted)
        {
            colorControllerTheme7?.SwitchThemeColor();
        }
    }

    public void TurnOffAllAlpha()
    {
        foreach (var light in IsThemeConducted ? AllLights : [])
        {
            light.SetAllToZeroAlpha();
        }
    }

    public void TurnOnAllAlpha()
    {
        // Each call swaps the colour set as well, so a second call brings the earlier colours
        // back.
        SwitchColor();
        foreach (var light in IsThemeConducted ? AllLights : [])
        {
            light.SetAllToFullAlpha();
        }
    }

    protected override void FixedUpdate()
    {
        // A missing gamePlay compares as not started, so nothing is conducted.
        if (!IsThemeConducted || gamePlay?.gamePlayState != GamePlay.GamePlayState.Started)
        {
            return;
        }

        var songTime = GamePlayConstant.Instance.GLOBAL_PLAYER_TIME;
        if (_isAuto)
        {
            StepAutomatically(songTime);
        }
        else if (songTime > curTime)
        {
            FireDueEntries();
        }
    }

    /// <summary>
    /// The tolerance is a millionth of the larger time, about 0.0001 at 100 seconds. The tiny floor
    /// lets two times of 0 match, since 0 is not less than 0.
    /// </summary>
    private static bool IsSameTime(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>
    /// Handles one time per step: with entries at 1, 1 and 2 and a song time of 3, the first step
    /// fires two and the next step fires the last.
    /// </summary>
    private void FireDueEntries()
    {
        currentVisualDatas.Clear();
        foreach (var entry in visualDatas)
        {
            if (IsSameTime(entry.timeAppear, curTime))
            {
                currentVisualDatas.Add(entry);
                Fire(entry);
            }
        }

        // Cuts by count from the front, which is right only because the matching entries come
        // first in a sorted list. It waits until the loop is over, as a list must not change while
        // it is walked. If nothing matched, nothing is cut, and curTime still moves to the first
        // entry.
        visualDatas.RemoveRange(0, currentVisualDatas.Count);
        AwaitFirstEntry();
    }

    /// <summary>
    /// An empty timeline leaves curTime alone, and later steps then find nothing to fire.
    /// </summary>
    private void AwaitFirstEntry() => curTime = visualDatas is [var first, ..] ? first.timeAppear : curTime;

    private void Fire(in VisualData entry)
    {
        if (!_isEndlessLoop)
        {
            HandleLeftBeamTop(entry.leftBeamTop, entry.duration);
            HandleRightBeamTop(entry.rightBeamTop, entry.duration);
            HandleLeftBeamBottom(entry.leftBeamBottom, entry.duration);
            HandleRightBeamBottom(entry.rightBeamBottom, entry.duration);
        }

        HandleInsideWalkLed(entry.insideWalkLed, entry.duration);
        HandleOutSideWalkLed(entry.outsideWalkLed, entry.duration);
        HandleFogColor(entry.fogColor, entry.duration);
    }
}
