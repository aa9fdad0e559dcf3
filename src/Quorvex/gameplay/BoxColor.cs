namespace Quorvex.Gameplay;

/// <summary>A box's colour, which decides the blade that cuts it.</summary>
public enum BoxColor
{
    /// <summary>Cut with the right blade.</summary>
    Red,

    /// <summary>Cut with the left blade.</summary>
    Blue,

    /// <summary>Red or blue, drawn when the box is spawned.</summary>
    None,
}
