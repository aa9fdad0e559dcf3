using Quorvex.Services;

namespace Quorvex.Gameplay;

/// <summary>Moves the camera sideways after the runner without leaving the middle of the road.</summary>
public sealed class CamFollow : Component
{
    private const float MaxOffset = 1f;

    private Vector3 currentPos;
    private float followSpeedX;

    public required Player player { get; init; }

    protected override void OnCreated() => currentPos = Transform.Position;

    protected override void Start() => followSpeedX = FirebaseManager.Instance.GetFloatValueRemoteConfig("cameraFollowX", 0f);

    protected override void Update()
    {
        // Clamping first lets the camera lean one step past the limit, which softens the stop.
        currentPos.X = Math.Clamp(currentPos.X, -MaxOffset, MaxOffset);
        currentPos.X = Motion.Towards(currentPos.X, player.Transform.Position.X, followSpeedX * Time.Delta);
        Transform.Position = currentPos;
    }
}
