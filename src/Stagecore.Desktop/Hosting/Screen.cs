using Raylib_cs;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Stagecore.Desktop;

/// <summary>Puts one frame on the window: the scene's picture, the user interface over it, and black side bars.</summary>
internal sealed class Screen : IDisposable
{
    private readonly Window window;
    private readonly TextureCache textures = new();
    private readonly InterfacePainter userInterface;
    private ScenePainter? scene;

    public Screen(Window window)
    {
        this.window = window;
        userInterface = new InterfacePainter(textures);
    }

    public void Draw()
    {
        if (window.IsMinimized)
        {
            return;
        }

        // Each change of target costs a software renderer a round of its threads, so the window is turned to only once.
        scene?.Draw(window.Area);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        scene?.Present(window.Area);
        userInterface.Draw(window.Area);

        while (Screenshots.Requests.TryDequeue(out var path))
        {
            Save(path);
        }

        Raylib.SwapScreenBuffer();
        textures.EndFrame();

        // The first frame is a loading screen, and need not wait until the scene's shaders have been compiled.
        scene ??= new ScenePainter(textures);
    }

    public void Dispose()
    {
        userInterface.Dispose();
        scene?.Dispose();
        textures.Dispose();
    }

    private unsafe void Save(string path)
    {
        // The library's own screenshot takes a scaled desktop's window to be larger than it is.
        var (width, height) = ((int)window.Area.Max.X, (int)window.Area.Max.Y);
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.ImageCrop(ref image, new Rectangle(window.Area.Min with { Y = 0 }, window.Area.Size));
        using var type = ".png".ToAnsiBuffer();
        int size;
        var file = Raylib.ExportImageToMemory(image, type.AsPointer(), &size);
        try
        {
            AtomicFile.Write(path, new ReadOnlySpan<byte>(file, size).ToArray());
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The screenshot cannot be written: {exception.Message}");
        }
        finally
        {
            Raylib.MemFree(file);
            Raylib.UnloadImage(image);
        }
    }
}
