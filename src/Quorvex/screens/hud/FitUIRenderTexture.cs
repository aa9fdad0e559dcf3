using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Shows a camera's view in an image, through a texture with the pixels of a band across the screen.</summary>
public sealed class FitUIRenderTexture : Component
{
    private const int BandHeight = 817;
    private const int CanvasHeight = 1920;

    private bool hasStarted;

    public required Image imageToDisplay { get; init; }

    public required Camera renderCamera { get; init; }

    public RenderTexture? rt { get; private set; }

    protected override void Start()
    {
        hasStarted = true;
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (hasStarted)
        {
            rt = new RenderTexture(Display.Width, Display.Height * BandHeight / CanvasHeight);
            imageToDisplay.Texture = renderCamera.Target = rt;
            renderCamera.Enabled = true;
        }
    }

    protected override void OnDisabled()
    {
        // A camera without a target would draw over the screen.
        renderCamera.Enabled = false;
        imageToDisplay.Texture = renderCamera.Target = rt = null;
    }
}
