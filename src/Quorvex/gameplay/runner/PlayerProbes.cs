using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

/// <summary>Links a collider on the runner's body to the runner.</summary>
public class PlayerCollider : Component
{
    public required Player player { get; init; }
}

/// <summary>The miss probe: reports the boxes that run into the runner unslashed.</summary>
public sealed class PlayerCollideChecker : PlayerCollider
{
    public required SceneObject meshHolder { get; init; }

    public Vector3 originalScale { get; private set; }

    protected override void Start() => originalScale = meshHolder.Transform.LocalScale;

    protected override void OnContact(Collider other)
    {
        // A slashed box stays where it was, unseen, until its explosion is over.
        if (other.SceneObject.Tag == Ball.Tag && other.SceneObject.Get<Ball>() is { isHitMC: false } ball)
        {
            player.OnBoxMissed(ball);
        }
    }
}

/// <summary>The death probe: kills on any touch of an obstacle, such as a step into the side of a wall.</summary>
public sealed class PlayerDieCollider : PlayerCollider
{
    protected override void OnContact(Collider other)
    {
        if (other.SceneObject.Tag == Obstacle.Tag && !GamePlayConstant.Instance.isCheat_Immortal)
        {
            player.OnPlayerDied();
        }
    }
}
