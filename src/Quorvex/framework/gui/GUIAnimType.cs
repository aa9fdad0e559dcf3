namespace RAvoridori.GUI;

/// <summary>What a <see cref="GUIAnimation"/> changes.</summary>
public enum GUIAnimType
{
    None,
    MoveHorizontal,
    MoveVertical,
    MoveToWorldPos,
    MoveToLocalPos,
    RotateX,
    RotateY,
    RotateZ,
    Zoom,
    Blink,
    Gradient,
    ScrollInt,
    ScrollFloat,
}

/// <summary>How often a <see cref="GUIAnimation"/> plays.</summary>
public enum GUIAnimPlayType
{
    Once,
    Several,
    Loop,
}
