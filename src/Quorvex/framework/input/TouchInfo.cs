/*
 * Holds the per-finger record that InputManager rebuilds each frame, and the signatures of its
 * gesture events. Only the two flags outlive a frame; the other fields are copied from the current
 * touch.
 */
namespace RAvoridori;

/// <summary>What is remembered of one finger from frame to frame.</summary>
public struct TouchInfo
{
    public Vector2 deltaPosition;
    public float deltaTime;
    public int fingerId;
    public TouchPhase phase;
    public Vector2 position;
    /// <summary>
    /// InputManager gives this the same value as position.
    /// </summary>
    public Vector2 rawPosition;
    public int tapCount;
    public bool isDragging;

    /// <summary>Silences the finger's gestures until it lifts.</summary>
    public bool isHiding;
}

public delegate void FingerDownEventHandler(int fingerIndex, Vector2 fingerPos);

public delegate void FingerUpEventHandler(int fingerIndex, Vector2 fingerPos);

/// <summary>
/// startPos is the finger's position in the previous frame's record, not necessarily where it first
/// touched.
/// </summary>
public delegate void FingerDragBeginEventHandler(int fingerIndex, Vector2 fingerPos, Vector2 startPos);

public delegate void FingerDragMoveEventHandler(int fingerIndex, Vector2 fingerPos, Vector2 delta);

public delegate void FingerDragStandEventHandler(int fingerIndex);

public delegate void FingerDragEndEventHandler(int fingerIndex, Vector2 fingerPos);

public delegate void FingerTabEventHandler(int fingerIndex, Vector2 fingerPos);
