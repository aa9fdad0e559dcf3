/*
 * Starts tweens that write a transform's position, scale or rotation. Moves and scales give
 * Tween.To a getter and a setter, while turns use two drivers of their own, since plain
 * interpolation neither picks the short way nor keeps whole turns. A driver's Begin stores the
 * start in the job, and Apply works out the rotation from it anew for each progress.
 */
namespace Stagecore.Animation;

/// <summary>Tweens of a transform, each from where it is when the tween begins.</summary>
public static class TransformTweens
{
    /// <summary>
    /// One instance can serve all turns, since From and To are kept in the job.
    /// </summary>
    private static readonly TurnToDriver turnTo = new();
    private static readonly TurnByDriver turnBy = new();

    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(transform, position, duration, static t => t.Position, static (t, value) => t.Position = value);

    /// <summary>
    /// The position is read again at each write, so a tween of Y can run at the same time.
    /// </summary>
    public static Tween MoveXTo(this Transform transform, float x, float duration) =>
        Tween.To(transform, x, duration, static t => t.Position.X, static (t, value) => t.Position = t.Position with { X = value });

    public static Tween MoveYTo(this Transform transform, float y, float duration) =>
        Tween.To(transform, y, duration, static t => t.Position.Y, static (t, value) => t.Position = t.Position with { Y = value });

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(transform, position, duration, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tween.To(transform, scale, duration, static t => t.LocalScale, static (t, value) => t.LocalScale = value);

    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to local angles, each the short way round.</summary>
    public static Tween TurnTo(this Transform transform, Vector3 angles, float duration) =>
        Tween.Start(transform, turnTo, duration, new Vector4(angles, 0f));

    /// <summary>Turns about the object's own axes, by any number of degrees.</summary>
    public static Tween TurnBy(this Transform transform, Vector3 angles, float duration) =>
        Tween.Start(transform, turnBy, duration, new Vector4(angles, 0f));

    private sealed class TurnToDriver : TweenDriver
    {
        public override void Begin(TweenJob job) => job.From = new Vector4(((Transform)job.Target!).LocalAngles, 0f);

        public override void Apply(TweenJob job, float progress)
        {
            var way = job.To - job.From;
            // Brings each angle within half a turn: from 350 to 10 the way is -340, which becomes
            // 20. Counting back from the end makes progress 1 land exactly on the given angles.
            way -= 360f * Vector4.Round(way / 360f);
            ((Transform)job.Target!).LocalAngles = (job.To - (way * (1f - progress))).AsVector3();
        }
    }

    private sealed class TurnByDriver : TweenDriver
    {
        public override void Begin(TweenJob job) => job.From = ((Transform)job.Target!).LocalRotation.AsVector4();

        /// <summary>
        /// The angles are scaled before they become a rotation, so 720 degrees makes two full
        /// turns. The right-hand factor applies first, which keeps the turn on the object's own
        /// axes.
        /// </summary>
        public override void Apply(TweenJob job, float progress) =>
            ((Transform)job.Target!).LocalRotation = job.From.AsQuaternion() * Euler.ToRotation(job.To.AsVector3() * progress);
    }
}
