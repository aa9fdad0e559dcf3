namespace Quorvex.Gameplay;

/// <summary>A box of the song: slashed when the runner is within reach at its note, and missed otherwise.</summary>
public sealed class Ball : SlashableBox
{
    public const string Tag = "Ball";

    /// <summary>A little more than a lane: boxes of one note that stand this close fall to one swing.</summary>
    private const float NeighbourDistance = 1.05f;

    private const float SecondsUntilGone = 1f;

    private bool isMissClaimed;

    public string? soundFXID { get; set; }

    protected override FlightStyle Style => FlightStyle.Swooping;

    /// <summary>True once for a box that was missed, however often its timing and the runner's probe report it.</summary>
    public bool TryClaimMiss()
    {
        var isNews = isMiss && !isHitMC && !isMissClaimed;
        isMissClaimed |= isNews;
        return isNews;
    }

    public override void _Reset()
    {
        base._Reset();
        isMissClaimed = false;
    }

    protected override void FixedUpdate()
    {
        if (Step() < -SecondsUntilGone && !IsUnderTest && !isHitMC)
        {
            LeaveRoad();
        }
    }

    protected override void LeaveRoad() => player.platformController.RemoveBall(this);

    protected override void Swing()
    {
        foreach (var other in player.platformController.boxList)
        {
            other.isCallMCHit |= other.timeAppear == timeAppear
                && MathF.Abs(other.Transform.Position.X - Transform.Position.X) < NeighbourDistance
                && other.LateralDistance < Tuning.PLAYER_HIT_RANGE_TORNADO;
        }

        base.Swing();
    }

    protected override void OnSlashed() => player.RaiseBoxSlashed(this);

    protected override void OnMissed() => player.RaiseBoxMissed(this);
}
