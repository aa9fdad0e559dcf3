using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

/// <summary>Moves a bottom light out to the edge of the screen, whatever the screen's shape.</summary>
public sealed class LightBottomPositionByResolutionRatio : Component
{
    private const float Reach = 30f;
    private const float ReferenceRatio = 2.164f;
    private const float StoutRatio = 1.75f;

    public void Refesh()
    {
        var ratio = (float)Display.Height / Display.Width;
        var x = (ratio < StoutRatio ? Reach / ratio : Reach) * ReferenceRatio / ratio;
        Transform.Position = Transform.Position with { X = Transform.Position.X > 0f ? x : -x };
    }

    protected override void Start() => Refesh();
}

/// <summary>Hides a decoration at the start, and on a weak device again whenever something shows it.</summary>
public sealed class LowDeviceWillDisableThis : Component
{
    private const int FramesPerCheck = 100;

    protected override void Start() => SceneObject.Active = false;

    protected override void Update()
    {
        if (Time.FrameCount % FramesPerCheck == 0 && DeviceProfile.GetDeviceProfile() <= ProfileRange.Mid)
        {
            SceneObject.Active = false;
        }
    }
}
