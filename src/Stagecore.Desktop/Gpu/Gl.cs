using System.Runtime.InteropServices;

namespace Stagecore.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on. Every system's own library exports them.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;

    private const uint Triangles = 0x0004;
    private const uint UnsignedInt = 0x1405;
    private const uint Renderer = 0x1F01;
    private const uint MaxTextureSizeName = 0x0D33;
    private const uint ClipDistance = 0x3000;
    private const uint DepthBuffer = 0x0100;
    private const uint One = 1;
    private const uint OneMinusSourceAlpha = 0x0303;
    private const uint SourceAlpha = 0x0302;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static string RendererName => new(((delegate* unmanaged<uint, sbyte*>)Find("glGetString"))(Renderer));

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => SoftwareRenderers.Any(RendererName.Contains);

    public static int MaxTextureSize
    {
        get
        {
            int size;
            ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(MaxTextureSizeName, &size);
            return size;
        }
    }

    private static delegate* unmanaged<uint, void> Enable { get; } = (delegate* unmanaged<uint, void>)Find("glEnable");

    private static delegate* unmanaged<uint, void> Disable { get; } = (delegate* unmanaged<uint, void>)Find("glDisable");

    private static delegate* unmanaged<void> FlushCommands { get; } = (delegate* unmanaged<void>)Find("glFlush");

    private static delegate* unmanaged<uint, void> Clear { get; } = (delegate* unmanaged<uint, void>)Find("glClear");

    private static delegate* unmanaged<uint, uint, void> BlendFunc { get; } =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    public static void DrawTriangles(int firstIndex, int count) =>
        DrawElements(Triangles, count, UnsignedInt, firstIndex * sizeof(int));

    /// <summary>Sends what has been drawn so far on its way, without waiting for it.</summary>
    public static void Flush() => FlushCommands();

    public static void ClearDepth() => Clear(DepthBuffer);

    public static void SetClipping(bool on) => (on ? Enable : Disable)(ClipDistance);

    /// <summary>Blends premultiplied colours, or else straight ones, which is what the window library expects.</summary>
    public static void SetPremultiplied(bool on) => BlendFunc(on ? One : SourceAlpha, OneMinusSourceAlpha);

    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
