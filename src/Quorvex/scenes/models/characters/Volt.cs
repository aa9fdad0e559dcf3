/*
 * Builds one character's skinned mesh by laying armour, metal and glowing parts over a broad body.
 * Build passes a single tailor to Helmet, then dresses trunk, back, arms, hands, legs and feet
 * with it, and turns all that it has gathered into the mesh at the end. Paint and Neon colour the
 * shapes that follow them in a chain, so moving a call changes the colour of its neighbours. Panel
 * angles are in degrees, with 0 at the front.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>A machine in yellow armour, with a crested helmet, heavy shoulders and wings of light.</summary>
internal static class Volt
{
    private static readonly Color armour = Color.Hex(0xF2B518);
    private static readonly Color frame = Color.Hex(0x353A52);
    private static readonly Color steel = Color.Hex(0xAEB6CC);
    private static readonly Color neon = Color.Hex(0x7CFFF0);

    /// <summary>
    /// The rings climb from 1.44 to 1.645 round an axis at x 0.225; the last is only 0.002 wide,
    /// which all but closes the dome.
    /// </summary>
    private static readonly Loft pauldron = new(
        0.225f,
        new(1.44f, 0.1f, 0.11f),
        new(1.54f, 0.112f, 0.118f),
        new(1.615f, 0.078f, 0.085f),
        new(1.645f, 0.002f, 0.002f))
    { Sides = 10, Detail = 1.3f };

    public static SkinnedMesh Build()
    {
        var (tailor, body) = (new Tailor(), Physique.Broad);
        Helmet(tailor);

        // The chest plate's lower edge is at 1.31 in front and behind, where the cosine is 1 or
        // -1, and at 1.38 under the arms, where it is 0. The glowing oval is smaller than the dark
        // one and stands 0.006 further out, which leaves a dark rim round it.
        tailor.On(Tailor.Trunk)
            .Paint(frame).Cover(body.Torso)
            .Paint(armour)
            .Panel(
                body.Torso, (0, 360), angle => (1.38f - (0.07f * MathF.Abs(float.CosPi(angle / 180f))), 1.62f), 0.026f, lined: true)
            .Paint(steel).Cover(body.Torso, 1.13f, 1.19f, 0.018f)
            .Paint(frame).Oval(body.Torso, (0, 1.46f), (22, 0.066f), 0.036f)
            .Neon(neon).Oval(body.Torso, (0, 1.46f), (14, 0.042f), 0.042f).Cover(body.Torso, 1.245f, 1.26f, 0.004f)
            .Paint(armour).Panel(body.Torso, (-30, 30), angle => (1f + (MathF.Abs(angle) / 400f), 1.14f), 0.016f);
        tailor.OnBoth(Tailor.Rigid(Bone.Spine2))
            .Paint(steel).Lock(0.058f, 0.058f, -Vector3.UnitZ, new(0.08f, 1.62f, -0.15f), new(0.1f, 1.22f, -0.2f))
            .Paint(armour)
            .Lock(0.045f, 0.022f, -Vector3.UnitZ, new(0.08f, 1.48f, -0.18f), new(0.28f, 1.72f, -0.26f), new(0.5f, 1.9f, -0.32f))
            .Neon(neon).Lock(0.04f, 0.01f, -Vector3.UnitZ, new(0.14f, 1.5f, -0.21f), new(0.56f, 1.68f, -0.36f))
            .Lock(0.032f, 0.01f, -Vector3.UnitZ, new(0.13f, 1.45f, -0.21f), new(0.47f, 1.42f, -0.36f));

        // The shoulder plate and its glowing hem meet at 1.465; change both numbers together, or
        // they gap or overlap.
        tailor.OnBoth(Tailor.Arm)
            .Paint(frame).Cover(body.Arm, 1.2f, 1.5f)
            .Paint(armour).Panel(pauldron, (0, 360), _ => (1.465f, pauldron.Top))
            .Panel(body.Arm, (0, 360), angle => (1.01f, 1.22f - (0.03f * float.CosPi(angle / 180f))), 0.02f, lined: true)
            .Neon(neon).Panel(pauldron, (0, 360), _ => (pauldron.Bottom, 1.465f), lined: true)
            .Stripe(body.Arm, 0.018f, 0.024f, (90, 1.04f), (90, 1.19f));
        tailor.Fists(frame, 1.25f);

        // The shin guard's top is at 0.57 + 0.09 = 0.66 in front and 0.48 behind, so the rear
        // stripe, which ends at 0.45, stays on it.
        tailor.OnBoth(Tailor.Leg)
            .Paint(frame).Cover(body.Leg, 0.46f, body.Leg.Top)
            .Paint(steel).Panel(body.Leg, (-40, 200), angle => (0.72f, 0.96f + (0.08f * float.SinPi(angle / 180f))), 0.016f)
            .Paint(armour).Panel(body.Leg, (0, 360), angle => (body.Leg.Bottom, 0.57f + (0.09f * float.CosPi(angle / 180f))), 0.024f)
            .Neon(neon).Stripe(body.Leg, 0.024f, 0.028f, (180, 0.2f), (180, 0.45f))
            .Oval(body.Leg, (0, 0.58f), (18, 0.03f), 0.03f);
        tailor.Shoes(frame, neon, 1.25f);
        return tailor.Build();
    }

    private static void Helmet(Tailor tailor)
    {
        var head = Physique.Head;
        // The visor is raised by 0.008, less than the jaw's 0.012 and the shell's 0.018, so it
        // looks sunken. At 75 degrees its top is 1.845, just under the brow's 1.848.
        tailor.On(Tailor.Head)
            .Paint(frame).Cover(head, head.Bottom, 1.88f)
            .Paint(armour).Panel(head, (0, 360), angle => (Brow(Loft.FromFront(angle)), head.Top), 0.018f)
            .Paint(steel).Panel(head, (-75, 75), angle => (head.Bottom, 1.745f + (MathF.Abs(angle) / 2500f)), 0.012f)
            .Neon(neon)
            .Panel(head, (-75, 75), angle => (1.78f + (MathF.Abs(angle) / 2000f), 1.815f + (MathF.Abs(angle) / 2500f)), 0.008f)
            .Paint(steel).Lock(0.06f, 0.016f, Vector3.UnitX, new(0, 1.88f, 0.14f), new(0, 2.02f, 0.04f), new(0, 2.06f, -0.24f));
        tailor.OnBoth(Tailor.Head).Neon(neon)
            .Lock(0.028f, 0.014f, Vector3.UnitX, new(0.145f, 1.78f, 0.02f), new(0.2f, 2.04f, -0.16f));

        // The brow is at 1.865 at 70 degrees from the front and drops to 1.73 by 105, which brings
        // the shell down behind the visor.
        static float Brow(float fromFront) => float.Lerp(1.83f + (fromFront / 2000f), 1.73f, Motion.Fraction(70, 105, fromFront));
    }
}
