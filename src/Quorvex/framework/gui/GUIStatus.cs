namespace RAvoridori.GUI;

/// <summary>Where a screen is in its life. It counts as shown only in <see cref="Showed"/>.</summary>
public enum GUIStatus
{
    Invalid,
    Ready,
    Showing,
    Showed,
    Hiding,
    Hidden,
}

/// <summary>How a handler animates its screen.</summary>
public enum GUIAnimationType
{
    None,
    AnimationClip,
    Scripting,
}

/// <summary>The motion of a scripted show or hide.</summary>
public enum GUIAnimShowHide
{
    Direct,
    MoveHorizontal,
    MoveVertical,
    RotateX,
    RotateY,
    RotateZ,
    Zoom,
}

/// <summary>What becomes of a screen once it is hidden.</summary>
public enum GUIHideAction
{
    Disable,
    Destroy,
}
