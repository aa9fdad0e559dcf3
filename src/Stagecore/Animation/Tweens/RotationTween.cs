namespace Stagecore.Animation;

/// <summary>A turn between two local rotations that is set up with the scene and played on demand.</summary>
public sealed class RotationTween : Component
{
    private Tween turn;

    public Vector3 From { get; init; }

    public Vector3 To { get; init; }

    public float Duration { get; init; } = 1f;

    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Turns from wherever the object stands to the end rotation.</summary>
    public void PlayForward()
    {
        turn.Cancel();
        turn = Transform.TurnTo(To, Duration).Eased(Ease);
    }

    public void ResetToBeginning()
    {
        turn.Cancel();
        Transform.LocalAngles = From;
    }
}
