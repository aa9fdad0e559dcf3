/*
 * Collects input between frames and turns it into the state that one frame sees. Press, Move,
 * Release, Scroll and Type only queue; nothing shows until BeginFrame publishes the wheel and
 * keystrokes, ages the touches and applies waiting events through TryApply, which hands finger 0
 * on to MovePointer. BeginFrame must run once per frame, and EndFixedStep after a fixed step,
 * since the two clear different press and release flags.
 */
namespace Stagecore;

/// <summary>Takes a host's raw events and deals them out to frames, so that even the quickest click is seen down, then up.</summary>
public sealed class InputQueue
{
    private const float RepeatTapSeconds = 0.3f;

    private readonly Queue<(int Finger, TouchPhase Phase, Vector2 Position)> events = new();
    private readonly List<Keystroke> queuedKeystrokes = [];
    private float queuedWheel;
    /// <summary>
    /// Starts huge so that the first press counts as a single tap.
    /// </summary>
    private float sinceLastPress = float.MaxValue;
    private int tapCount;

    internal List<Touch> Touches { get; } = [];

    internal List<Keystroke> Keystrokes { get; } = [];

    internal Vector2 PointerPosition { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PressedThisFrame { get; private set; }

    internal bool ReleasedThisFrame { get; private set; }

    /// <summary>
    /// Outlives the frame until EndFixedStep, so a press in a frame without a fixed step still
    /// reaches the next one.
    /// </summary>
    internal bool PressedSinceStep { get; private set; }

    internal bool ReleasedSinceStep { get; private set; }

    internal float Wheel { get; private set; }

    public void Press(Vector2 position, int finger = 0) => events.Enqueue((finger, TouchPhase.Began, position));

    /// <summary>Moves a finger; with no finger down, only the pointer's position follows.</summary>
    public void Move(Vector2 position, int finger = 0) => events.Enqueue((finger, TouchPhase.Moved, position));

    public void Release(Vector2 position, int finger = 0) => events.Enqueue((finger, TouchPhase.Ended, position));

    public void Scroll(float notches) => queuedWheel += notches;

    public void Type(string text) => queuedKeystrokes.Add(new Keystroke(text, default));

    public void Type(Key key) => queuedKeystrokes.Add(new Keystroke(null, key));

    /// <summary>Lifts every finger and forgets what is waiting: a wheel also turns over a window that is not in front.</summary>
    internal void CancelTouches()
    {
        events.Clear();
        queuedWheel = 0f;
        foreach (var touch in Touches)
        {
            // Queued rather than applied, so the touches stay in the list until the next
            // BeginFrame and are then seen as Canceled for one frame.
            events.Enqueue((touch.FingerId, TouchPhase.Canceled, touch.Position));
        }
    }

    internal void BeginFrame(float deltaTime)
    {
        (Wheel, queuedWheel) = (queuedWheel, 0f);
        Keystrokes.Clear();
        Keystrokes.AddRange(queuedKeystrokes);
        queuedKeystrokes.Clear();
        PressedThisFrame = ReleasedThisFrame = false;
        sinceLastPress += deltaTime;

        // Lifted touches go before new events are applied, which frees the finger for a press in
        // this same frame.
        Touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default, DeltaTime = deltaTime };
        }

        // Stops at the first event that must wait; those behind it wait too, whatever their
        // finger, which keeps the order of arrival.
        while (events.TryPeek(out var next) && TryApply(next.Finger, next.Phase, next.Position))
        {
            events.Dequeue();
        }
    }

    internal void EndFixedStep() => PressedSinceStep = ReleasedSinceStep = false;

    /// <returns>False when the event has to wait for the next frame.</returns>
    private bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != finger)
        {
            index--;
        }

        if (index >= 0)
        {
            var touch = Touches[index];
            // A finger that began or was lifted in this frame takes no more events, so a press and
            // release queued together show as Began now and Ended in the next frame.
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
            {
                return false;
            }

            // Used up without effect: a second press of a finger already down, or a move to the
            // same place, which leaves the touch Stationary.
            if (phase == TouchPhase.Began || (phase == TouchPhase.Moved && position == touch.Position))
            {
                return true;
            }

            // Deltas add up over the frame: moves from x 10 to 13 to 18 give 8.
            Touches[index] = touch with { Phase = phase, Position = position, Delta = touch.Delta + position - touch.Position };
        }
        else if (phase == TouchPhase.Began)
        {
            tapCount = sinceLastPress < RepeatTapSeconds ? tapCount + 1 : 1;
            sinceLastPress = 0f;
            Touches.Add(new Touch(finger, phase, position, default, 0f, tapCount));
        }

        if (finger == 0)
        {
            MovePointer(phase, position);
        }

        return true;
    }

    private void MovePointer(TouchPhase phase, Vector2 position)
    {
        PointerPosition = position;
        if (phase == TouchPhase.Began)
        {
            PointerHeld = PressedThisFrame = PressedSinceStep = true;
        }
        else if (phase != TouchPhase.Moved && PointerHeld)
        {
            // Requiring a held pointer keeps a stray release from being reported.
            PointerHeld = false;
            ReleasedThisFrame = ReleasedSinceStep = true;
        }
    }
}
