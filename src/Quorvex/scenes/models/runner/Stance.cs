namespace Quorvex.Scenes;

/// <summary>
/// A pose as one would describe it: where the hips, hands and feet are and where the blades point. For hands and feet
/// x runs outwards, so the same numbers serve either side.
/// </summary>
internal sealed record Stance
{
    public Vector3 Hips { get; init; } = new(0, 1.08f, 0);

    /// <summary>The angles of the hips; those of the chest and the head come on top.</summary>
    public Vector3 Tilt { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Grip Left { get; init; } = Grip.Lowered;

    public Grip Right { get; init; } = Grip.Lowered;

    public Step LeftFoot { get; init; } = Step.Planted;

    public Step RightFoot { get; init; } = Step.Planted;

    /// <summary>Degrees by which the whole figure is spun to its right.</summary>
    public float Turn { get; init; }

    /// <summary>From 0, where hair and scarves hang, to 1, where they stream.</summary>
    public float Wind { get; init; } = 0.12f;

    public static Stance Lerp(Stance from, Stance to, float t) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        Tilt = Vector3.Lerp(from.Tilt, to.Tilt, t),
        Chest = Vector3.Lerp(from.Chest, to.Chest, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        Left = Grip.Lerp(from.Left, to.Left, t),
        Right = Grip.Lerp(from.Right, to.Right, t),
        LeftFoot = Step.Lerp(from.LeftFoot, to.LeftFoot, t),
        RightFoot = Step.Lerp(from.RightFoot, to.RightFoot, t),
        Turn = float.Lerp(from.Turn, to.Turn, t),
        Wind = float.Lerp(from.Wind, to.Wind, t),
    };

    public Stance WithBoth(Grip grip) => this with { Left = grip, Right = grip };

    public Stance WithBoth(Step step) => this with { LeftFoot = step, RightFoot = step };

    public Stance Mirrored() => this with
    {
        Hips = Hips * new Vector3(-1, 1, 1),
        Tilt = Tilt * new Vector3(1, -1, -1),
        Chest = Chest * new Vector3(1, -1, -1),
        Head = Head * new Vector3(1, -1, -1),
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Turn = -Turn,
    };
}

/// <summary>The way from the shoulder to the hand, and the way the blade points, both along the axes of the hips.</summary>
internal readonly record struct Grip(Vector3 Reach, Vector3 Blade)
{
    public static readonly Grip Lowered = new(new(0.17f, -0.46f, 0.05f), new(0.45f, -0.62f, 0.6f));

    public static Grip Lerp(Grip from, Grip to, float t) =>
        new(Vector3.Lerp(from.Reach, to.Reach, t), Vector3.Lerp(from.Blade, to.Blade, t));
}

/// <summary>Where an ankle is, and by how many degrees its toes point down.</summary>
internal readonly record struct Step(Vector3 Ankle, float Pitch = 0f)
{
    public static readonly Step Planted = new(new(0.17f, 0.11f, 0));

    public static Step Lerp(Step from, Step to, float t) =>
        new(Vector3.Lerp(from.Ankle, to.Ankle, t), float.Lerp(from.Pitch, to.Pitch, t));
}
