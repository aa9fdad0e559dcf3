namespace Stagecore;

/// <summary>What the player does in this frame. The pointer is finger 0, which on a desktop is the left mouse button.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool PointerHeld => Queue.PointerHeld;

    /// <summary>The pointer went down in this frame; inside a fixed step, since the last step.</summary>
    public static bool PointerPressed => InFixedStep ? Queue.PressedSinceStep : Queue.PressedThisFrame;

    /// <summary>The pointer was lifted in this frame; inside a fixed step, since the last step.</summary>
    public static bool PointerReleased => InFixedStep ? Queue.ReleasedSinceStep : Queue.ReleasedThisFrame;

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>Text and editing keys of this frame, in the order they were typed.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => Queue.Keystrokes;

    private static InputQueue Queue => Runtime.Current.Input;

    private static bool InFixedStep => Runtime.Current.Time.InFixedStep;
}

/// <summary>Typed text, or else an editing key.</summary>
public readonly record struct Keystroke(string? Text, Key Key);
