using Quorvex.GameSystem;
using Stagecore.Rendering;

namespace Quorvex.DevTools;

/// <summary>With its developer's switch on, films the song from the runner's place, with only the blades in sight.</summary>
public sealed class CreativeCamera : Component
{
    private const float NormalDepth = -2f;

    public required Camera camera_normal { get; init; }

    /// <summary>On an inactive object.</summary>
    public required Camera camere_creative { get; init; }

    /// <summary>The body of every character that the runner can be.</summary>
    public required IReadOnlyList<Renderer> mesh_char { get; init; }

    public required Transform runner { get; init; }

    protected override void OnCreated()
    {
        Enabled = GamePlayConstant.Instance.isCheat_cretiveCamera;
        if (!Enabled)
        {
            return;
        }

        // The normal camera goes on running, since the road and the stage measure by it, but has nothing to draw or reflect.
        (camera_normal.Depth, camera_normal.LayerMask) = (NormalDepth, 0);
        camere_creative.SceneObject.Active = true;
        foreach (var body in mesh_char)
        {
            body.Enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        Transform.Position = runner.Position;

        // The stage dresses only the camera that it knows.
        (camere_creative.BackgroundColor, camere_creative.FarClip) = (camera_normal.BackgroundColor, camera_normal.FarClip);
    }
}
