using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stagecore.Desktop;

/// <summary>The application's window, whose portrait middle is the phone's screen.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int UsualWidth = 540;
    private const int UsualHeight = 960;
    private const float WidestAspect = (float)UsualWidth / UsualHeight;
    private const float NarrowestAspect = 9f / 21f;
    private const int RoomForTitleAndTaskBar = 100;
    private const string NoOpenGl = "GLFW: Error: 65542";
    private const string OldOpenGl = "GLFW: Error: 65543";
    private const string NoPixelFormat = "GLFW: Error: 65545";

    public Window(string title, bool waitsForMonitor)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(UsualWidth, UsualHeight, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(UsualWidth / 3, UsualHeight / 3);
        FitMonitor();
    }

    /// <summary>The phone's screen within the window, in whole pixels. Bars fill what no phone's shape would.</summary>
    public Rect Area { get; private set; }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsInFront => Raylib.IsWindowFocused() && !IsMinimized;

    public bool IsMinimized => Raylib.IsWindowMinimized();

    // macOS measures the window and the mouse in points but draws in pixels. The other systems use pixels throughout.
    private static float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1f;

    /// <summary>Follows the window's size and tells the application.</summary>
    public void Measure()
    {
        var (width, height) = ((int)(Raylib.GetScreenWidth() * PixelsPerPoint), (int)(Raylib.GetScreenHeight() * PixelsPerPoint));
        if (width > 0 && height > 0)
        {
            // Rounded down: screens scale by another rule once the shape is at all wider than the usual one.
            var usedWidth = Math.Clamp((int)(height * WidestAspect), 1, width);
            var usedHeight = Math.Min((int)MathF.Round(width / NarrowestAspect), height);
            Area = new Rect((width - usedWidth) / 2, (height - usedHeight) / 2, usedWidth, usedHeight);
            Display.Resize(usedWidth, usedHeight);
        }
    }

    /// <summary>From the window's points, which count from the top left, to the pixels of the phone's screen.</summary>
    public Vector2 ToScreen(Vector2 point) => (new Vector2(point.X, Raylib.GetScreenHeight() - point.Y) * PixelsPerPoint) - Area.Min;

    public void Dispose() => Raylib.CloseWindow();

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y is > RoomForTitleAndTaskBar and < UsualHeight)
        {
            var size = new Vector2(WidestAspect, 1f) * (room.Y - RoomForTitleAndTaskBar);
            var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2f);
            Raylib.SetWindowSize((int)MathF.Round(size.X), (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    // The library goes on after it has failed to open a window, and crashes. Its warning is the last chance to leave in order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments).Split(" Description")[0] switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display to open it on",
            NoOpenGl or OldOpenGl or NoPixelFormat or "GLFW: Failed to initialize Window" => "the display does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is not null)
        {
            Console.Error.WriteLine($"Cannot open the window: {problem}.");
            Environment.Exit(1);
        }
    }
}
