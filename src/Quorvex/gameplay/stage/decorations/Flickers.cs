/*
 * Three independent decorations that move, blink or swell. RandomDistance counts frames in Update,
 * RandomShowOff runs an endless routine, and PulseBehavior waits for a call to leavePool, whose
 * tween ends in backToPool.
 */
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>Moves to a random distance every so many frames.</summary>
public sealed class RandomDistance : Component
{
    private const float DimmedAlpha = 0.3f;

    private uint counter;
    private Vector3 home;

    /// <summary>The frames until the next move.</summary>
    public uint max { get; set; } = 80;

    public uint maxRand { get; init; } = 40;

    public uint distance { get; init; } = 10;

    /// <summary>The seconds that a tweened move takes.</summary>
    public float speed { get; init; } = 1f;

    public bool isTween { get; init; }

    protected override void Start()
    {
        home = Transform.Position;
        if (SceneObject.Get<SpriteRenderer>() is { } sprite)
        {
            Dim(sprite);
            // Only the first child is dimmed as well, and only if this object has a sprite itself;
            // Dim passes over null.
            Dim(SceneObject.Children is [var first, ..] ? first.Get<SpriteRenderer>() : null);
        }
    }

    protected override void Update()
    {
        // Compared before it grows, so a max of 80 lets 80 frames pass and moves on the 81st.
        if (counter++ < max)
        {
            return;
        }

        (counter, max) = (0, (uint)Rng.Cosmetic.Range(0f, maxRand));
        // Measured from home, not from the present place, so the moves do not add up: a distance
        // of 10 keeps z within 10 of the start.
        var z = home.Z + Rng.Cosmetic.Range(-distance, distance);
        if (isTween)
        {
            // The tween changes z alone, while the direct move below also puts x and y back to
            // home.
            Tween.To(Transform, z, speed, static t => t.Position.Z, static (t, value) => t.Position = t.Position with { Z = value })
                .Eased(Ease.OutExpo);
        }
        else
        {
            Transform.Position = home with { Z = z };
        }
    }

    private static void Dim(SpriteRenderer? sprite) => sprite?.Color = sprite.Color.WithAlpha(DimmedAlpha);
}

/// <summary>Shows and hides its children by turns, each for a random while.</summary>
public sealed class RandomShowOff : Component
{
    private const float LongestWait = 2f;

    protected override void Start() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        // The first round shows the children and the next hides them; this object itself is not
        // switched.
        for (var show = true; ; show = !show)
        {
            yield return Wait.Seconds(Rng.Cosmetic.Range(0f, LongestWait));
            for (var i = 0; i < SceneObject.Children.Count; i++)
            {
                SceneObject.Children[i].Active = show;
            }
        }
    }
}

/// <summary>A pooled object that swells from nothing and is gone.</summary>
public sealed class PulseBehavior : Component
{
    private const float SwellSeconds = 0.2f;

    /// <summary>
    /// Starts from zero on each use, because backToPool leaves the scale at 1. Making the object
    /// active again is left to the caller.
    /// </summary>
    public void leavePool()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1f, SwellSeconds).OnComplete(backToPool);
    }

    public void backToPool()
    {
        SceneObject.Active = false;
        Transform.LocalScale = Vector3.One;
    }
}
