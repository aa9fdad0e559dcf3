namespace Stagecore.Animation;

/// <summary>The running state of a controller: its parameters, where each layer stands, and the pose they add up to.</summary>
internal sealed class AnimatorPlayback(AnimatorController controller)
{
    private readonly Pose pose = new(controller);
    private long posedFrame = -1;

    public AnimatorController Controller => controller;

    public Dictionary<string, float> Parameters { get; } = [];

    public LayerPlayback[] Layers { get; } = [.. controller.Layers.Select(layer => new LayerPlayback(controller, layer))];

    public bool Unscaled { get; set; }

    /// <summary>Advances at the first call of a frame only, however many animators share it.</summary>
    public Pose PoseThisFrame(Animator animator)
    {
        if (posedFrame != Time.FrameCount)
        {
            posedFrame = Time.FrameCount;
            pose.Clear();
            foreach (var layer in Layers)
            {
                layer.Advance(animator, Unscaled ? Time.UnscaledDelta : Time.Delta);
                layer.LayOver(pose);
            }
        }

        return pose;
    }
}
