using System.Runtime.InteropServices;

namespace Stagecore.Desktop;

/// <summary>
/// Reads the left button's events from the X queue before the window library takes them. The library keeps only the
/// button's last state, so it would lose a touchpad's tap, which begins and ends between two frames.
/// </summary>
internal sealed unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    [ThreadStatic]
    private static List<(Vector2 Position, bool IsDown)>? found;

    private readonly nint display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? glXGetCurrentDisplay() : 0;

    /// <summary>The waiting presses and releases in order; none on other window systems. They stay in the queue.</summary>
    public ReadOnlySpan<(Vector2 Position, bool IsDown)> Peek()
    {
        (found ??= []).Clear();
        if (display != 0)
        {
            var unused = stackalloc byte[EventSize];
            _ = XCheckIfEvent(display, unused, &Note, 0);
        }

        return CollectionsMarshal.AsSpan(found);
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* candidate, nint argument)
    {
        if (*candidate is { Type: ButtonPress or ButtonRelease, Button: LeftButton } click)
        {
            found!.Add((new Vector2(click.X, click.Y), click.Type == ButtonPress));
        }

        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, byte* match, delegate* unmanaged<nint, ButtonEvent*, nint, int> test, nint argument);

    [StructLayout(LayoutKind.Explicit)]
    private readonly record struct ButtonEvent(
        [field: FieldOffset(0)] int Type,
        [field: FieldOffset(64)] int X,
        [field: FieldOffset(68)] int Y,
        [field: FieldOffset(84)] int Button);
}
