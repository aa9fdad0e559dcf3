using Raylib_cs;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Stagecore.Desktop;

/// <summary>Puts one frame on the window: the scene's picture, the user interface over it, and black side bars.</summary>
internal sealed class Screen : IDisposable
{
    private readonly Window window;
    private readonly TextureCache textures = new();
    private readonly ScenePainter scene;
    private readonly InterfacePainter userInterface;

    public Screen(Window window)
    {
        this.window = window;
        scene = new ScenePainter(textures);
        userInterface = new InterfacePainter(textures);
    }

    public void Draw()
    {
        if (window.IsMinimized)
        {
            return;
        }

        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        scene.Draw(window.Area);
        userInterface.Draw(window.Area);

        while (Screenshots.Requests.TryDequeue(out var path))
        {
            Save(path);
        }

        Raylib.SwapScreenBuffer();
        textures.EndFrame();
    }

    public void Dispose()
    {
        userInterface.Dispose();
        scene.Dispose();
        textures.Dispose();
    }

    private unsafe void Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref image, new Rectangle(window.Area.Min, window.Area.Size));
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
