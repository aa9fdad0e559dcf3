using Quorvex.Content;
using Quorvex.DevTools;
using Quorvex.Framework;

namespace Quorvex.Gameplay;

/// <summary>A kind of box that rises from under the road, turns to face the runner and scores nothing. No level uses it yet.</summary>
public sealed class Wall : SlashableBox
{
    private const float TurnRate = 10f;

    public BlockDebugText? blockDebugText => text_debug as BlockDebugText;

    public List<int> soundFXID { get; set; } = [];

    protected override FlightStyle Style => FlightStyle.Rising;

    protected override float Reach => player.IsAnimPlayingTornado() ? Tuning.PLAYER_HIT_RANGE_TORNADO : base.Reach;

    public override void Init(SpeedAndTimeFactor profile, LevelData.Direction direction, Vector3 position, BoxColor color)
    {
        base.Init(profile, direction, position, color);
        blockDebugText?.SceneObject.Active = ContentToolManager.Instance.isEnableContentTool;
    }

    /// <summary>Unlike the other items it keeps its label, which the content tool shows.</summary>
    protected override void OnCreated()
    {
    }

    protected override void FixedUpdate() => Step();

    /// <summary>It is in none of the spawner's lists, and simply stands still.</summary>
    protected override void LeaveRoad()
    {
    }

    protected override void Fly(float timeLeft)
    {
        if (!IsDashing && timeLeft < SteeringEnd)
        {
            var facing = MyUtils.GetRotationByDir3D(Transform.Position - player.Transform.Position);
            meshHolder.Rotation = Quaternion.Lerp(meshHolder.Rotation, facing, Time.FixedDelta * TurnRate);
        }

        base.Fly(timeLeft);
    }

    protected override void OnSlashed() => Transform.Position = Transform.Position with { Z = player.Transform.Position.Z };
}
