using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The features and garments that several characters share.</summary>
internal static class Wardrobe
{
    private const float EyeAngle = 25f;
    private const float EyeHeight = 1.795f;

    private static readonly Color ink = Color.Hex(0x1A1226);

    // Each lock's angle at its root and at its tip, and the height at which it ends.
    private static readonly (float Root, float Tip, float End)[] fringe =
    [
        (-4, -2, 1.81f), (-22, -24, 1.845f), (-40, -50, 1.79f), (16, 27, 1.84f), (36, 54, 1.78f),
    ];

    private static Loft Head => Physique.Head;

    /// <summary>Skin takes little shade, which keeps a face soft under any stage's light.</summary>
    public static MeshBuilder Skin(this MeshBuilder mesh, Color tone) => mesh.Paint(tone, glow: 0.5f);

    /// <summary>A head with eyes and a mouth; the eyes are the narrower the lower the openness.</summary>
    public static void Face(this Tailor tailor, Color skin, Color iris, float openness = 1f)
    {
        var height = 0.024f * openness;
        tailor.On(Tailor.Head)
            .Skin(skin).Cover(Head)
            .Skin(skin * Color.Hex(0xC86A70)).Stripe(Head, 0.005f, 0.002f, (-11, 1.724f), (0, 1.718f), (13, 1.727f))
            .Skin(skin.Brightened(0.86f)).Oval(Head, (0, 1.755f), (2.4f, 0.004f), 0.002f);
        tailor.OnBoth(Tailor.Head)
            .Neon(Color.Hex(0xDEDCE8)).Oval(Head, (EyeAngle + 1, EyeHeight), (13f, height), 0.002f, slant: 0.004f)
            .Shaded((EyeHeight - height, iris), (EyeHeight + height, iris.Brightened(0.3f)), glow: 1f)
            .Oval(Head, (EyeAngle - 1, EyeHeight), (8.4f, height), 0.0035f)
            .Neon(ink).Oval(Head, (EyeAngle - 1, EyeHeight + 0.002f), (4f, height * 0.55f), 0.0045f)
            .Stripe(
                Head, 0.009f, 0.006f, (12, EyeHeight + (height * 0.4f)), (24, EyeHeight + height), (42, EyeHeight + (height * 0.65f)))
            .Stripe(
                Head,
                0.005f,
                0.003f,
                (11, EyeHeight + height + 0.014f),
                (25, EyeHeight + height + 0.024f),
                (39, EyeHeight + height + 0.024f))
            .Neon(Color.White).Oval(Head, (EyeAngle + 2, EyeHeight + (height * 0.3f)), (2.4f, 0.005f), 0.007f);
    }

    /// <summary>The hair that lies on the head, with a fringe swept to either side and a lock before each ear.</summary>
    public static void Haircut(this Tailor tailor, Color crown, Color tips)
    {
        var hair = tailor.On(Tailor.Head).Shaded((1.68f, tips), (1.95f, crown), glow: 0.3f)
            .Panel(
                Head,
                (0, 360),
                angle => (float.Lerp(1.72f, 1.9f, Motion.Fraction(105, 50, Loft.FromFront(angle))), Head.Top),
                0.014f);
        foreach (var (root, tip, end) in fringe)
        {
            hair.Lock(
                0.036f,
                0.013f,
                Head.At(root, 1.9f) - Head.At(root, 1.9f, -1f),
                Head.At(root / 2f, 1.985f, 0.008f),
                Head.At(root, 1.92f, 0.026f),
                Head.At(tip, end, 0.016f));
        }

        tailor.OnBoth(Tailor.Head).Shaded((1.62f, tips), (1.9f, crown), glow: 0.3f)
            .Lock(0.032f, 0.018f, new(1, 0, 0.8f), Head.At(62, 1.94f, 0.01f), Head.At(66, 1.8f, 0.022f), new(0.095f, 1.62f, 0.085f));
    }

    public static void Headphones(this Tailor tailor, Color shell, Color light) =>
        tailor.OnBoth(Tailor.Head)
            .At(new Vector3(0.142f, 1.81f, -0.005f), new Vector3(0, 0, 90))
            .Paint(shell).Lathe([new(0.036f, -0.032f), new(0.058f, -0.016f), new(0.06f, 0.02f)], 10)
            .Neon(light).Lathe([new(0f, -0.038f), new(0.036f, -0.032f)], 10)
            .At(0, 0, 0).Paint(shell)
            .Lock(
                0.024f,
                0.016f,
                Vector3.UnitX,
                Head.At(90, 1.82f, 0.02f),
                Head.At(90, 1.95f, 0.022f),
                new(0f, 2.014f, 0f),
                new(-0.06f, 1.99f, 0f));

    public static void Fists(this Tailor tailor, Color glove, float size = 1f) =>
        tailor.OnBoth(Tailor.Rigid(Bone.RightHand)).Paint(glove)
            .At(Bone.RightSword.Joint() + new Vector3(0, 0.006f, 0), new Vector3(30, 0, 0), new Vector3(0.038f, 0.052f, 0.05f) * size)
            .Sphere(1f, 8);

    /// <summary>Shoes whose soles glow, which is what shows of the stride from behind.</summary>
    public static void Shoes(this Tailor tailor, Color upper, Color sole, float size = 1f)
    {
        var x = Bone.RightFoot.Joint().X;
        var last = new Loft(
            x,
            new(0.024f, 0.056f, 0.128f, 0.052f),
            new(0.06f, 0.055f, 0.118f, 0.045f),
            new(0.1f, 0.05f, 0.078f, 0.014f),
            new(0.16f, 0.04f, 0.046f))
        {
            Sides = 10,
        };
        tailor.OnBoth(Tailor.Rigid(Bone.RightFoot))
            .Paint(upper).Cover(last.Thickened(size))
            .Neon(sole).At(new Vector3(x, 0.014f, 0.052f), new Vector3(0, 90, 0), new Vector3(0.132f * size, 1f, 0.059f * size))
            .Cylinder(1f, 1f, 0.024f, 10);
    }

    /// <summary>A skirt or the tails of a coat, open in front by the gap, with a glowing hem.</summary>
    public static void Drape(this Tailor tailor, Loft shape, float gap, Func<float, float> hemAt, Color cloth, Color trim) =>
        tailor.On(Tailor.Skirt)
            .Paint(cloth).Panel(shape, (gap, 360 - gap), angle => (hemAt(angle) + 0.022f, shape.Top), lined: true)
            .Neon(trim).Panel(shape, (gap, 360 - gap), angle => (hemAt(angle), hemAt(angle) + 0.022f), lined: true);

    /// <summary>A long strip of cloth from the nape, which streams in the wind.</summary>
    public static MeshBuilder Streamer(this MeshBuilder mesh, float width, float spread, float end) =>
        mesh.Lock(
            width,
            0.012f,
            -Vector3.UnitZ,
            new(spread * 0.1f, 1.63f, -0.09f),
            new(spread * 0.3f, 1.5f, -0.17f),
            new(spread * 0.55f, float.Lerp(1.5f, end, 0.33f), -0.19f),
            new(spread * 0.75f, float.Lerp(1.5f, end, 0.66f), -0.21f),
            new(spread, end, -0.22f));
}
