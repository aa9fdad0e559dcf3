/*
 * Polls the window once per call and turns its state into events for the input queue. Pointer
 * states go through Point, which compares each with the last one and reports only the changes,
 * while typed characters and editing keys are read from their own queues.
 */
using Raylib_cs;

namespace Stagecore.Desktop;

/// <summary>Turns the mouse into a finger and passes on the wheel and the keyboard.</summary>
internal sealed class Controls(Window window, InputQueue input)
{
    private static readonly (KeyboardKey Physical, Key Meaning)[] EditingKeys =
    [
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
    ];

    private readonly X11Clicks clicks = new();
    private Vector2 pointer;
    private bool held;

    public void Poll()
    {
        // Peeked before PollInputEvents takes the events away. A press and release between two
        // polls would otherwise not show in the button's final state.
        var waiting = clicks.Peek();
        Raylib.PollInputEvents();
        foreach (var (position, isDown) in waiting)
        {
            Point(position, isDown);
        }

        // Brings the pointer to its current state; if the replayed clicks already ended there,
        // nothing is sent.
        Point(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Scroll(Raylib.GetMouseWheelMove());
        ReadKeyboard();
    }

    private void Point(Vector2 windowPosition, bool isDown)
    {
        var position = window.ToScreen(windowPosition);
        if (position != pointer)
        {
            // Sent before a press or release, so the queue knows the new position first.
            input.Move(position);
        }

        if (isDown && !held)
        {
            input.Press(position);
        }
        else if (held && !isDown)
        {
            input.Release(position);
        }

        (pointer, held) = (position, isDown);
    }

    private void ReadKeyboard()
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            // One character may need two UTF-16 units, which is why a string is passed on.
            input.Type(char.ConvertFromUtf32(character));
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            Type(pressed);
        }

        // The queue above holds only first presses, so repeats of a held key are asked for one by
        // one.
        foreach (var (physical, _) in EditingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(physical))
            {
                Type(physical);
            }
        }
    }

    /// <summary>
    /// Keys missing from the table are dropped, and both Enter keys arrive as the same one.
    /// </summary>
    private void Type(KeyboardKey pressed)
    {
        foreach (var (physical, meaning) in EditingKeys)
        {
            if (physical == pressed)
            {
                input.Type(meaning);
            }
        }
    }
}
