/*
 * Compares each frame's touches with the records of the frame before and raises events from the
 * difference. Update finds a finger's old record, lets RaiseGestures fire events and change its
 * flags, then writes the new record into a second array. The arrays are swapped once all touches
 * are handled. RaiseLift settles whether a lifted finger made a drag or a tap. The ray helpers are
 * independent of this state.
 */
using Stagecore.Rendering;

namespace RAvoridori;

/// <summary>Turns raw touches into the gestures of each finger: down, drag, tap and up.</summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// Compared with the distance between the last recorded position and the lift position. From
    /// (10, 10) to (10, 10) is 0, a tap; from (10, 10) to (10, 12) is 2, a drag.
    /// </summary>
    public const float DRAG_THRESHOLD = 0.001f;

    /// <summary>
    /// Stands for "no such finger" and also seeds the record of a finger that has just appeared,
    /// with both flags false.
    /// </summary>
    public static readonly TouchInfo INVALID_TOUCH = new() { fingerId = -1 };

    private const float RayLength = 1000f;

    private TouchInfo[] _touches = [];
    private int _touchCount;

    // Filled while handlers still read the last frame's records, then swapped with them.
    private TouchInfo[] next = [];

    public event FingerDownEventHandler? OnFingerDown;

    public event FingerUpEventHandler? OnFingerUp;

    public event FingerDragBeginEventHandler? OnFingerDragBegin;

    public event FingerDragMoveEventHandler? OnFingerDragMove;

    public event FingerDragStandEventHandler? OnFingerDragStand;

    public event FingerDragEndEventHandler? OnFingerDragEnd;

    public event FingerTabEventHandler? OnFingerTap;

    public TouchInfo[] touches => _touches;

    public int touchCount => _touchCount;

    /// <summary>Where the camera's ray meets the collider; the lowest float on every axis when it misses.</summary>
    public static Vector3 GetRayCastPosition(Vector2 inputPosition, Camera cam, Collider coll) =>
        Cast(inputPosition, cam, coll)?.Point ?? new Vector3(float.MinValue);

    public static bool RayCastOnCollider(Vector2 inputPosition, Camera cam, Collider coll) =>
        Cast(inputPosition, cam, coll) is not null;

    /// <summary>
    /// Drops the remembered records. Update sizes its own array afterwards, so this need not run
    /// again when the number of fingers changes.
    /// </summary>
    public void Init()
    {
        _touchCount = 0;
        _touches = new TouchInfo[Input.Touches.Count];
    }

    /// <summary>
    /// Searches by finger id, because a finger's index can differ between frames. The result is a
    /// struct copy, so changing it does not alter the stored record.
    /// </summary>
    public TouchInfo GetTouchByFinger(int fingerId)
    {
        foreach (var touch in _touches)
        {
            if (touch.fingerId == fingerId)
            {
                return touch;
            }
        }

        return INVALID_TOUCH;
    }

    public TouchInfo GetTouch(int index) => _touches[index];

    public Vector2 GetCursorPos(int fingerIndex, Vector2 defaultValue) =>
        GetTouchByFinger(fingerIndex) is { fingerId: not -1 } touch ? touch.position : defaultValue;

    protected override void Update()
    {
        var current = Input.Touches;
        _touchCount = current.Count;
        // Keeps the array exactly as long as the touch list, so no stale record remains at its end
        // after the swap.
        Array.Resize(ref next, touchCount);
        for (var i = 0; i < touchCount; i++)
        {
            var touch = current[i];
            var record = GetTouchByFinger(touch.FingerId);
            RaiseGestures(touch, ref record);
            // Overwrites everything except isDragging and isHiding, which carry over from the old
            // record as RaiseGestures left them.
            next[i] = record with
            {
                deltaPosition = touch.Delta,
                deltaTime = touch.DeltaTime,
                fingerId = touch.FingerId,
                phase = touch.Phase,
                position = touch.Position,
                rawPosition = touch.Position,
                tapCount = touch.TapCount,
            };
        }

        (_touches, next) = (next, _touches);
    }

    /// <summary>
    /// Gives null when the ray does not meet this collider within RayLength.
    /// </summary>
    private static RayHit? Cast(Vector2 position, Camera cam, Collider coll) => coll.Raycast(cam.ScreenRay(position), RayLength);

    /// <summary>
    /// Runs before the record takes the new position, so record.position is still last frame's and
    /// serves as the start of a drag.
    /// </summary>
    private void RaiseGestures(Touch touch, ref TouchInfo record)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                record.isDragging = record.isHiding = false;
                OnFingerDown?.Invoke(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Moved when record.isDragging:
                OnFingerDragMove?.Invoke(touch.FingerId, touch.Position, touch.Delta);
                break;
            // Reached only while not yet dragging, as the guarded case above comes first. The
            // first move therefore raises a drag begin, and move events start with the next moved
            // frame.
            case TouchPhase.Moved:
                if (!record.isHiding)
                {
                    OnFingerDragBegin?.Invoke(touch.FingerId, touch.Position, record.position);
                }

                record.isDragging = true;
                break;
            case TouchPhase.Stationary when record is { isDragging: true, isHiding: false }:
                OnFingerDragStand?.Invoke(touch.FingerId);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                if (!record.isHiding)
                {
                    RaiseLift(touch, record);
                }

                record.isDragging = record.isHiding = false;
                break;
        }
    }

    private void RaiseLift(Touch touch, TouchInfo record)
    {
        if (record.isDragging)
        {
            OnFingerDragEnd?.Invoke(touch.FingerId, touch.Position);
        }
        else if (Vector2.Distance(record.position, touch.Position) >= DRAG_THRESHOLD)
        {
            OnFingerDragBegin?.Invoke(touch.FingerId, touch.Position, record.position);
            OnFingerDragEnd?.Invoke(touch.FingerId, touch.Position);
        }
        else
        {
            OnFingerTap?.Invoke(touch.FingerId, touch.Position);
        }

        // Comes last, so listeners get the tap or drag end before the finger goes up.
        OnFingerUp?.Invoke(touch.FingerId, touch.Position);
    }
}
