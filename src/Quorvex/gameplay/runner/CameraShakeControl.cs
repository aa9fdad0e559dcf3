using Corvanes.Utils;
using Stagecore.Animation;

namespace Quorvex.Gameplay;

/// <summary>Holds the clips that move the camera: into the run, out of it, and the jolt of a slash.</summary>
public sealed class CameraShakeControl : SingletonMono<CameraShakeControl>
{
    public const string StartClip = "Camera_Start";
    public const string PrepareClip = "Camera_Prepare";
    public const string ShakeClip = "camera_shake_1";

    public ClipPlayer anim { get; init; } = null!;

    public void Shake_1()
    {
        if (!anim.IsPlaying(StartClip))
        {
            anim.Stop(ShakeClip);
            anim.Play(ShakeClip);
        }
    }
}
