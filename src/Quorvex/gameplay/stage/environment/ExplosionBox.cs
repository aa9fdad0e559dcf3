using Stagecore.Animation;
using Stagecore.Effects;
using static Quorvex.Gameplay.LevelData;

namespace Quorvex.Gameplay;

/// <summary>The burst of a slashed box, turned so that it follows the cut.</summary>
public sealed class ExplosionBox : Component
{
    public const string SplitClip = "Split";

    /// <summary>Carries the whole burst, and is shown only while it plays.</summary>
    public required Transform trans { get; init; }

    public required ParticleSystem particle { get; init; }

    /// <summary>Throws the two halves apart and hides the burst at the end.</summary>
    public required ClipPlayer halves { get; init; }

    public void MakeExplosion(Direction direction)
    {
        var angle = direction switch
        {
            Direction.Left => 90f,
            Direction.Right => -90f,
            _ => 0f,
        };
        trans.LocalAngles = new Vector3(0f, 0f, angle);
        Play();
    }

    /// <summary>The start box's form, which leaves the burst turned as it is.</summary>
    public void MakeExplosion(Direction direction, bool isBallStart) => Play();

    // A box that returns to its pool in mid-burst must not come back with its halves showing.
    protected override void OnDisabled() => trans.SceneObject.Active = false;

    private void Play()
    {
        trans.SceneObject.Active = true;
        particle.Play();
        halves.Play(SplitClip);
    }
}
