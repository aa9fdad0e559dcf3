/*
 * Dresses the Slim body with a flared skirt, wide cuffs and two hanging tails of hair, and returns
 * it as one skinned mesh. Build works from the head down, and what is modelled on the right
 * through OnBoth is mirrored when Tailor.Build joins the pieces. Skirt and cuff are separate lofts
 * because they stand away from the body, while the closer clothes are bands of the body's own
 * lofts with a small lift.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>A pop star with twin tails, cat-ear headphones and a flared skirt.</summary>
internal static class Pixie
{
    private static readonly Color skin = Color.Hex(0xF0C6B0);
    private static readonly Color dress = Color.Hex(0x7A4BE0);
    private static readonly Color dark = Color.Hex(0x2C2248);
    private static readonly Color white = Color.Hex(0xCFCAE2);
    private static readonly Color neon = Color.Hex(0xFFE95C);
    private static readonly Color crown = Color.Hex(0xFF8AD8);
    private static readonly Color tips = Color.Hex(0xB46BFF);

    private static readonly Loft skirt = new(
        0f, new(0.88f, 0.32f, 0.28f, -0.02f), new(1.08f, 0.225f, 0.175f, -0.014f), new(1.23f, 0.12f, 0.09f, 0.004f))
    { Sides = 20 };

    /// <summary>
    /// Centred on the arm's joint like the arm's own loft, so that the cuff surrounds it.
    /// </summary>
    private static readonly Loft cuff = new(
        Bone.RightArm.Joint().X, new(1.02f, 0.07f, 0.075f), new(1.14f, 0.054f, 0.056f), new(1.24f, 0.044f, 0.045f));

    public static SkinnedMesh Build()
    {
        var (tailor, body) = (new Tailor(), Physique.Slim);
        tailor.Face(skin, iris: Color.Hex(0xB060FF), openness: 1.12f);
        tailor.Haircut(crown, tips);
        tailor.Headphones(dark, neon);
        // The ear is a cone flattened to half its depth. The neon cone is narrower but deeper,
        // 0.034 × 1.1 = 0.037 against 0.062 × 0.5 = 0.031, so it shows through the dark one.
        tailor.OnBoth(Tailor.Head)
            .Paint(dark).At(new Vector3(0.085f, 2.04f, 0f), new Vector3(0, 0, -24), new Vector3(1f, 1f, 0.5f))
            .Cylinder(0.062f, 0f, 0.13f, 8)
            .Neon(neon).At(new Vector3(0.086f, 2.04f, 0.004f), new Vector3(0, 0, -24), new Vector3(1f, 1f, 1.1f))
            .Cylinder(0.034f, 0f, 0.09f, 8);
        tailor.OnBoth(Tailor.Hair).Shaded((1.3f, tips), (1.9f, crown), glow: 0.3f)
            .Lock(
                0.08f,
                0.075f,
                -Vector3.UnitZ,
                new(0.07f, 1.93f, -0.08f),
                new(0.19f, 1.99f, -0.15f),
                new(0.28f, 1.84f, -0.2f),
                new(0.29f, 1.58f, -0.22f),
                new(0.25f, 1.36f, -0.22f),
                new(0.34f, 1.16f, -0.24f));

        // The bodice's upper edge dips to 1.44 at the front, the sides and the back and rises
        // between them. The formula peaks at 1.48, but the torso's 12 sides put columns 30 degrees
        // apart, so the mesh reaches about 1.475.
        tailor.On(Tailor.Trunk)
            .Paint(dark).Cover(body.Torso, body.Torso.Bottom, 1.32f)
            .Paint(white).Cover(body.Torso, 1.32f, 1.605f)
            .Skin(skin.Brightened(0.9f)).Cover(body.Torso, 1.605f, body.Torso.Top)
            .Paint(dress).Panel(body.Torso, (0, 360), angle => (1.24f, 1.44f + (0.04f * MathF.Abs(float.SinPi(angle / 90f)))), 0.01f)
            .Neon(neon).Cover(body.Torso, 1.215f, 1.245f, 0.014f).Cover(body.Torso, 1.62f, 1.645f, 0.004f);
        // Both paths end at X = 0, where a lock is pointed, so each meets its mirrored twin in the
        // middle and the pair reads as a bow.
        tailor.OnBoth(Tailor.Trunk)
            .Paint(crown, glow: 0.5f).Lock(0.03f, 0.014f, Vector3.UnitZ, new(0.08f, 1.55f, 0.095f), new(0, 1.535f, 0.105f))
            .Neon(neon).Lock(0.06f, 0.02f, -Vector3.UnitZ, new(0.2f, 1.3f, -0.15f), new(0, 1.24f, -0.09f));
        // The hem waves ten times round, between 0.885 and 0.935, just above the skirt's bottom of
        // 0.88. Columns 18 degrees apart, as 20 sides give, land on each crest and trough in turn;
        // change the two numbers together.
        tailor.Drape(skirt, gap: 0f, angle => 0.91f + (0.025f * float.CosPi(angle / 18f)), dress, crown);

        // At(0, 0, 0) undoes the sphere's placement. The cuff's points already include the joint's
        // X and would otherwise be moved a second time.
        tailor.OnBoth(Tailor.Arm)
            .Skin(skin).Cover(body.Arm, body.Arm.Bottom, 1.47f)
            .Paint(white).At(Bone.RightArm.Joint() - new Vector3(0, 0.015f, 0)).Sphere(0.076f, 8).At(0, 0, 0)
            .Paint(dark).Panel(cuff, (0, 360), _ => (1.04f, cuff.Top), lined: true)
            .Neon(neon).Panel(cuff, (0, 360), _ => (cuff.Bottom, 1.04f), lined: true);
        tailor.Fists(white);

        tailor.OnBoth(Tailor.Leg)
            .Paint(dark).Cover(body.Leg, 0.88f, body.Leg.Top)
            .Skin(skin).Cover(body.Leg, 0.76f, 0.88f)
            .Neon(crown).Cover(body.Leg, 0.735f, 0.76f, 0.003f)
            .Paint(white).Cover(body.Leg, 0.3f, 0.735f)
            .Neon(neon).Cover(body.Leg, 0.3f, 0.33f, 0.02f)
            .Paint(dress).Cover(body.Leg, body.Leg.Bottom, 0.3f, 0.02f);
        tailor.Shoes(dress, neon, 1.1f);
        return tailor.Build();
    }
}
