using Quorvex.DevTools;
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The creative camera, a little behind the runner so that both blades swing through the picture.</summary>
internal static class FirstPersonRig
{
    public static SceneObject Build(Camera normal, SceneObject runner) =>
        new SceneObject(nameof(CreativeCamera))
            .Containing(
                new SceneObject("Eye").At(0f, 2.3f, -2.5f).Turned(9f, 0f, 0f).Inactive()
                    .With(out var eye, new Camera { FieldOfView = 80f, NearClip = 0.1f }))
            .With(new CreativeCamera
            {
                camera_normal = normal,
                camere_creative = eye,
                mesh_char = [.. runner.GetAllBelow<SkinnedMeshRenderer>()],
                runner = runner.Transform,
            });
}
