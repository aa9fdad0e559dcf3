using System.Buffers.Binary;
using System.Diagnostics;
using Stagecore.Rendering;

namespace TestSupport;

/// <summary>An X server of a test's own, with a real mouse. Points count from the bottom left, as the engine's do.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    /// <summary>At the usual size, a window fills the screen exactly.</summary>
    public VirtualScreen(int width = 540, int height = 960, bool hasOpenGl = true)
    {
        (Width, Height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", hasOpenGl ? arguments : [.. arguments, "-extension", "GLX"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>What the variable DISPLAY has to hold.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public void MoveMouse(float x, float y) => Xdotool("mousemove", $"{(int)x}", $"{Height - 1 - (int)y}");

    public void Press() => Xdotool("mousedown", "1");

    public void Release() => Xdotool("mouseup", "1");

    /// <summary>Presses and releases with no time between, as a tap on a touchpad does.</summary>
    public void Click(float x, float y)
    {
        MoveMouse(x, y);
        Xdotool("click", "1");
    }

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>What the screen shows now, read from the window dump in which the server keeps it.</summary>
    public Texture Capture()
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (headerSize, rowSize, paletteSize) = (Field(0), Field(12), Field(19) * 12);
        return Texture.Paint(Width, Height, uv =>
        {
            var offset = headerSize + paletteSize + ((int)((1f - uv.Y) * Height) * rowSize) + ((int)(uv.X * Width) * 4);
            return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(offset)));
        });

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket and lock file; killed, it would leave them.
        WindowedApp.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
