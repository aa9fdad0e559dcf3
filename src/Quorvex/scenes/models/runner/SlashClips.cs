using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>The cuts of either blade and the spins. A swing is asked for 0.1 s before its box arrives, and meets it then.</summary>
internal static class SlashClips
{
    public const string TornadoState = "TornadoSlash";
    public const float WindUp = 0.04f;
    public const float CutStart = 0.055f;
    public const float CutEnd = 0.24f;
    public const float Recovery = 0.16f;

    private const float Length = 0.4f;

    // From the right shoulder towards the box.
    private static readonly Vector3 aim = Vector3.Normalize(new(-0.14f, -0.02f, 1f));

    // Degrees from the aim over time: drawn back, through the box, and out in the follow-through.
    private static readonly Curve sweep = new(
        (0f, -85f), (WindUp, -105f, Ease.OutQuad), (0.113f, 0f, Ease.InSine), (0.235f, 112f, Ease.OutQuad), (Length, 95f));

    /// <summary>The trigger and state names: the hand, then the way the blade travels.</summary>
    public static IEnumerable<string> Names(char hand) => "LRUD".Select(way => $"{hand}_{way}");

    public static AnimationClip Slash(string name)
    {
        var isLeft = name[0] == 'L';
        var cut = name[2] switch
        {
            'U' => new Vector3(-0.45f, 1f, 0f),
            'D' => new Vector3(0.45f, -1f, 0f),
            var way when way == name[0] => new Vector3(1f, 0.2f, 0f),
            _ => new Vector3(-1f, -0.1f, 0f),
        };
        return Choreography.Clip(name, Length, time =>
        {
            var stance = RightCut(Vector3.Normalize(cut - (aim * Vector3.Dot(cut, aim))), sweep.Evaluate(time));
            return isLeft ? stance.Mirrored() : stance;
        });
    }

    /// <summary>A full turn with both blades out: 0 to the left, 1 to the right, 2 in a leap.</summary>
    public static AnimationClip Tornado(int variant)
    {
        var leap = variant == 2 ? 0.42f : 0.14f;
        var start = (RunClips.Carriage with { Tilt = default, RightFoot = new(new(0.1f, 0.4f, -0.2f), 60) })
            .WithBoth(new Grip(new(0.48f, -0.16f, 0.05f), new(1f, -0.25f, 0f)));
        var airborne = start with
        {
            Hips = start.Hips + new Vector3(0, leap, 0),
            LeftFoot = new(new(0.06f, 0.2f + leap, 0f), 55),
            RightFoot = new(new(0.1f, 0.55f + leap, -0.15f), 80),
            Right = variant == 2 ? new Grip(new(0.42f, 0.26f, 0f), new(1f, 0.5f, 0f)) : start.Right,
        };
        var body = Choreography.Through(new(0f, start), new(0.2f, airborne, Ease.OutQuad), new(0.44f, start, Ease.InQuad));
        var spin = new Curve((0f, 0f), (0.1f, -90f, Ease.InSine), (0.38f, -360f, Ease.OutSine));
        return Choreography.Clip($"{TornadoState} {variant}", 0.44f, time =>
        {
            var stance = body(time) with { Turn = spin.Evaluate(time) };
            return variant == 1 ? stance.Mirrored() : stance;
        });
    }

    /// <summary>The arm leads and the blade whips round it, while the chest winds up and follows.</summary>
    private static Stance RightCut(Vector3 cut, float degrees)
    {
        var progress = degrees / 100f;
        var chest = new Vector3(-cut.Y * 16f * progress, (cut.X * 48f * progress) - 14f, cut.Y * 10f * progress);
        return RunClips.Carriage with
        {
            Chest = RunClips.Carriage.Chest + chest,
            Head = RunClips.Carriage.Head - (chest * 0.7f),
            Right = new Grip(Swept(degrees * 0.78f) * 0.49f, Swept(degrees)),
        };

        Vector3 Swept(float angle) => (aim * float.CosPi(angle / 180f)) + (cut * float.SinPi(angle / 180f));
    }
}
