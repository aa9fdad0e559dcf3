/*
 * Models one figure as a single skinned mesh. Build takes a fresh Tailor and the Slim lofts, adds
 * pieces from the head down to the shoes, and lets Tailor.Build merge them and bind their vertices
 * to bones. Each On or OnBoth call opens a new piece, and within its chain a paint call colours
 * the shapes after it, so the order of a chain matters. The private functions turn an angle round
 * a loft into the height of an edge, and Ponytail adds the loose hair.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>The runner that everyone starts with: a high ponytail, headphones, and a white jacket over a dark suit.</summary>
internal static class Nova
{
    private static readonly Color skin = Color.Hex(0xE8B79A);
    private static readonly Color suit = Color.Hex(0x34305E);
    private static readonly Color shell = Color.Hex(0xC3C7E0);
    private static readonly Color neon = Color.Hex(0x3DFFD0);
    private static readonly Color crown = Color.Hex(0xFFB93D);
    private static readonly Color tips = Color.Hex(0xFF7A2E);

    private static readonly Loft collar = new(
        0f,
        new(1.57f, 0.092f, 0.074f, -0.005f),
        new(1.63f, 0.078f, 0.072f, -0.01f),
        new(1.7f, 0.105f, 0.095f, -0.02f))
    { Sides = 12 };

    private static readonly Loft tails = new(
        0f,
        new(0.68f, 0.31f, 0.23f, -0.06f),
        new(1.05f, 0.2f, 0.148f, -0.016f),
        new(1.18f, 0.142f, 0.1f))
    { Sides = 18, Detail = 1.5f };

    public static SkinnedMesh Build()
    {
        var (tailor, body) = (new Tailor(), Physique.Slim);
        tailor.Face(skin, iris: Color.Hex(0x20D8B0));
        tailor.Haircut(crown, tips);
        tailor.Headphones(shell, neon);
        Ponytail(tailor);

        // Lift keeps the layers apart: the jacket stands at 0.014, the dark oval on the back at
        // 0.024 and the neon one at 0.028. The jacket panel runs from 20 round the back to 340,
        // which leaves 40 degrees open in front.
        tailor.On(Tailor.Trunk)
            .Paint(suit).Cover(body.Torso, body.Torso.Bottom, 1.65f)
            .Skin(skin.Brightened(0.88f)).Cover(body.Torso, 1.65f, body.Torso.Top)
            .Paint(shell).Panel(body.Torso, (20, 340), angle => (JacketHem(angle), 1.6f), 0.014f)
            .Panel(collar, (35, 325), _ => (collar.Bottom, collar.Top), lined: true)
            .Neon(neon).Panel(body.Torso, (20, 340), angle => (JacketHem(angle) - 0.018f, JacketHem(angle)), 0.014f)
            .Oval(body.Torso, (0, 1.5f), (8, 0.022f), 0.006f)
            .Paint(suit).Oval(body.Torso, (180, 1.46f), (26, 0.066f), 0.024f)
            .Neon(neon).Oval(body.Torso, (180, 1.46f), (15, 0.038f), 0.028f)
            .Paint(crown).Cover(body.Torso, 1.16f, 1.2f, 0.02f);
        // At 20 degrees the stripe follows one edge of the jacket, and its mirrored copy falls on
        // the other at 340. Its lift of 0.017 must stay above the jacket's 0.014.
        tailor.OnBoth(Tailor.Trunk).Neon(neon).Stripe(body.Torso, 0.012f, 0.017f, (20, 1.38f), (20, 1.48f), (20, 1.59f));
        // SwallowTail gives 1.02 at 180, 0.72 at 140 and 220, and 1.1 at 40 and 320; its two
        // branches meet at 0.72, so the hem has no jump. float.Lerp does not clamp, so angle 0
        // would give 1.252, above the loft's top of 1.18: mind this when narrowing the gap.
        tailor.Drape(tails, gap: 40f, SwallowTail, shell, neon);

        tailor.OnBoth(Tailor.Arm)
            .Paint(shell).Cover(body.Arm, 1.33f, body.Arm.Top, 0.012f)
            .Paint(crown).Cover(body.Arm, 1.3f, 1.33f, 0.014f)
            .Skin(skin).Cover(body.Arm, 1.18f, 1.33f)
            .Neon(neon).Cover(body.Arm, 1.16f, 1.185f, 0.006f)
            .Paint(suit).Cover(body.Arm, body.Arm.Bottom, 1.16f, 0.005f);
        tailor.Fists(suit);

        // The suit starts at 0.48, just under the boot's lowest edge of 0.49 at the back, so no
        // gap opens between them.
        tailor.OnBoth(Tailor.Leg)
            .Paint(suit).Cover(body.Leg, 0.48f, body.Leg.Top)
            .Paint(shell).Panel(body.Leg, (0, 360), angle => (body.Leg.Bottom, BootTop(angle)), 0.01f)
            .Neon(neon).Panel(body.Leg, (0, 360), angle => (BootTop(angle), BootTop(angle) + 0.02f), 0.01f)
            .Stripe(body.Leg, 0.014f, 0.003f, (90, 0.62f), (80, 0.8f), (50, 1f));
        tailor.Shoes(shell, neon);
        return tailor.Build();
    }

    /// <summary>
    /// The hem is 1.385 in front and 1.315 behind. Jacket and neon trim both call this, so they
    /// keep a common edge.
    /// </summary>
    private static float JacketHem(float angle) => 1.35f + (0.035f * float.CosPi(angle / 180f));

    /// <summary>Two points behind the thighs, cut high between them and at the front.</summary>
    private static float SwallowTail(float angle) => MathF.Abs(angle - 180f) is var fromBack && fromBack < 40f
        ? float.Lerp(1.02f, 0.72f, fromBack / 40f)
        : float.Lerp(0.72f, 1.1f, (fromBack - 40f) / 100f);

    /// <summary>
    /// The edge is 0.63 in front and 0.49 behind.
    /// </summary>
    private static float BootTop(float angle) => 0.56f + (0.07f * float.CosPi(angle / 180f));

    private static void Ponytail(Tailor tailor)
    {
        var root = new Vector3(0, 1.97f, -0.09f);
        tailor.On(Tailor.Head).Neon(neon).At(new Vector3(0, 1.99f, -0.115f), new Vector3(-55, 0, 0))
            .Cylinder(0.042f, 0.046f, 0.03f, 8);
        tailor.On(Tailor.Hair).Shaded((1.35f, tips), (1.95f, crown), glow: 0.3f)
            .Lock(
                0.085f,
                0.065f,
                -Vector3.UnitZ,
                root,
                new(0, 2.05f, -0.19f),
                new(0, 1.92f, -0.28f),
                new(0, 1.66f, -0.28f),
                new(0, 1.42f, -0.24f),
                new(0, 1.2f, -0.28f));
        // These thinner locks leave from the same root as the middle one. Their thickness of 0.035
        // gives them four sides in Strand, while the middle one's 0.065 passes its 0.05 test and
        // gets eight.
        tailor.OnBoth(Tailor.Hair).Shaded((1.4f, tips), (2f, crown), glow: 0.3f)
            .Lock(
                0.045f,
                0.035f,
                new(0.5f, 0, -1),
                root,
                new(0.045f, 2.02f, -0.2f),
                new(0.08f, 1.84f, -0.26f),
                new(0.08f, 1.62f, -0.24f),
                new(0.13f, 1.42f, -0.24f));
    }
}
