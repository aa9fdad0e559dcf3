using Stagecore.Effects;

namespace Quorvex.Gameplay;

/// <summary>The burst of a slashed box, turned the way of the cut.</summary>
public sealed class ExplosionBox : Component
{
    public required Transform trans { get; init; }

    public required ParticleSystem particle { get; init; }

    public void MakeExplosion(LevelData.Direction direction)
    {
        var roll = direction switch
        {
            LevelData.Direction.Left => 90f,
            LevelData.Direction.Right => -90f,
            _ => 0f,
        };
        trans.LocalAngles = new Vector3(0f, 0f, roll);
        particle.Play();
    }

    /// <summary>The start box's burst, which is not turned.</summary>
    public void MakeExplosion(LevelData.Direction direction, bool isStartBox) => particle.Play();
}
