using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The game's camera, behind and above the runner.</summary>
internal static class CameraRig
{
    public static SceneObject Build(out Camera camera, out ClipPlayer clips) => new SceneObject("Rig").At(0f, 4.3f, -6.2f).Turned(30f, 0f, 0f)
        .With(out clips, new ClipPlayer(new(CameraShakeControl.StartClip), new(CameraShakeControl.PrepareClip), new(CameraShakeControl.ShakeClip)))
        .Containing(new SceneObject("Lens").Turned(-15f, 0f, 0f).With(out camera, new Camera { IsMain = true, FieldOfView = 68f }));
}
