using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>Turns stances over time into clips.</summary>
internal static class Choreography
{
    private const float FramesPerSecond = 90f;

    /// <summary>Moves the whole body; the function gives the stance for each second of the clip.</summary>
    public static AnimationClip Clip(string name, float length, Func<float, Stance> stanceAt, bool loops = false)
    {
        var steps = (int)MathF.Ceiling(length * FramesPerSecond);

        // Whole waves, so that a loop closes.
        var waves = MathF.Max(1f, MathF.Round(length * float.Lerp(0.3f, 1.8f, stanceAt(length).Wind)));
        var frames = Enumerable.Range(0, steps + 1)
            .Select(step => new PosedSkeleton(stanceAt(length * step / steps), waves * step / steps))
            .ToArray();
        Track[] tracks =
        [
            Track.Baked(Bone.Hips.Path(), length, Array.ConvertAll(frames, frame => frame.Hips)),
            .. Skeleton.Bones.Select(
                bone => Track.Baked(bone.Path(), length, Array.ConvertAll(frames, frame => frame.LocalRotation(bone)))),
        ];
        return new AnimationClip(name, tracks) { Loops = loops };
    }

    public static AnimationClip Once(string name, params StanceKey[] keys) => Clip(name, keys[^1].Time, Through(keys));

    public static AnimationClip Loop(string name, params StanceKey[] keys) => Clip(name, keys[^1].Time, Through(keys), loops: true);

    public static Func<float, Stance> Through(params StanceKey[] keys)
    {
        var place = new Curve([.. keys.Select((key, i) => new CurveKey(key.Time, i, key.Ease))]);
        return time =>
        {
            var at = place.Evaluate(time);
            var index = Math.Min((int)at, keys.Length - 2);
            return Stance.Lerp(keys[index].Stance, keys[index + 1].Stance, at - index);
        };
    }
}

/// <summary>A stance at a time, and the easing with which the body arrives in it.</summary>
internal sealed record StanceKey(float Time, Stance Stance, Ease Ease = Ease.InOutSine);
