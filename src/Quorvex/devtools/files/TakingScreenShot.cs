using Stagecore.Rendering;

namespace Quorvex.DevTools;

/// <summary>Saves the screen as a numbered picture when asked.</summary>
public sealed class TakingScreenShot : Component
{
    private int counter;
    private bool captureScreenshot;

    public enum Format
    {
        PNG,
    }

    internal const string DefaultFolder = "screenshots";

    public int captureWidth { get; private set; } = 1920;

    public int captureHeight { get; private set; } = 1080;

    public Format format { get; init; }

    /// <summary>Left empty, it becomes "screenshots" in the writable folder.</summary>
    public string folder { get; set; } = "";

    public void CaptureScreenshot() => captureScreenshot = true;

    /// <summary>The next file's path. The numbers go on from the pictures that are there in the size first asked for.</summary>
    public string uniqueFilename(int width, int height)
    {
        var (stem, extension) = ($"screen_{width}x{height}", format.ToString().ToLowerInvariant());
        if (folder.Length == 0)
        {
            folder = App.DataFolder + "/" + DefaultFolder;
            counter = Directory.CreateDirectory(folder).GetFiles($"{stem}*.{extension}").Length;
        }

        return $"{folder}/{stem}_{counter++}.{extension}";
    }

    protected override void Start() => (captureWidth, captureHeight) = (Display.Width, Display.Height);

    protected override void LateUpdate()
    {
        if (captureScreenshot)
        {
            captureScreenshot = false;
            Screenshots.Take(uniqueFilename(captureWidth, captureHeight));
        }
    }
}
