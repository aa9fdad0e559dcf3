namespace Stagecore;

/// <summary>The phone's screen: the portrait part of the window, in pixels from the bottom left.</summary>
public static class Display
{
    public static int Width => Shared.Width;

    public static int Height => Shared.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch covers, which in a window is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static float Dpi => Shared.Dpi;

    private static Statics Shared => Runtime.State<Statics>();

    /// <summary>Called by a host.</summary>
    public static void Resize(int width, int height)
    {
        Shared.Width = Math.Max(1, width);
        Shared.Height = Math.Max(1, height);
    }

    private sealed class Statics
    {
        public int Width = 540;
        public int Height = 960;
        public float Dpi = 300f;
    }
}
