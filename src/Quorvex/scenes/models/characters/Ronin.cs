/*
 * Dresses the Broad body in layers, with hat, sleeves and coat tails on lofts of their own, and
 * returns one skinned mesh. Build passes pieces to a Tailor from the head down and finishes with
 * Tailor.Build, which binds and joins them. Where garments overlap, the lift decides which one
 * shows, and neighbouring bands share or overlap their heights so that no gap is left.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>A wandering swordsman in a wide hat and a long coat.</summary>
internal static class Ronin
{
    private static readonly Color skin = Color.Hex(0xA9714F);
    private static readonly Color coat = Color.Hex(0x17968A);
    private static readonly Color dark = Color.Hex(0x272A40);
    private static readonly Color linen = Color.Hex(0xD8D2BE);
    private static readonly Color straw = Color.Hex(0xC79A52);
    private static readonly Color neon = Color.Hex(0xFFC24A);

    private static readonly Loft hat = new(
        0f, new(1.92f, 0.38f, 0.38f), new(1.99f, 0.2f, 0.2f), new(2.1f, 0.002f, 0.002f))
    { Sides = 18 };

    /// <summary>
    /// Wider than the arm and open below; the tiny top ring closes it over the shoulder.
    /// </summary>
    private static readonly Loft sleeve = new(
        Bone.RightArm.Joint().X,
        new(1.15f, 0.09f, 0.115f, -0.02f),
        new(1.26f, 0.084f, 0.1f, -0.012f),
        new(1.38f, 0.078f, 0.086f),
        new(1.54f, 0.08f, 0.082f),
        new(1.595f, 0.05f, 0.055f),
        new(1.61f, 0.002f, 0.002f));

    private static readonly Loft tails = new(
        0f,
        new(0.5f, 0.31f, 0.28f, -0.06f),
        new(0.8f, 0.27f, 0.225f, -0.025f),
        new(1.05f, 0.215f, 0.16f, -0.006f),
        new(1.2f, 0.162f, 0.118f))
    { Sides = 14 };

    public static SkinnedMesh Build()
    {
        var (tailor, body) = (new Tailor(), Physique.Broad);
        tailor.Face(skin, iris: neon, openness: 0.6f);
        tailor.Haircut(dark, dark);
        // The hat is lofted at its worn height, so the tilt turns it about the figure's origin and
        // not its own centre. At height 2 that carries it back by about 0.28 (2 × sin 8°), which
        // the 0.25 forward nearly makes good. Change both together.
        tailor.On(Tailor.Head).At(new Vector3(0, 0.012f, 0.25f), new Vector3(-8, 0, 0))
            .Shaded((1.9f, straw.Brightened(0.75f)), (2.1f, straw), glow: 0.2f)
            .Panel(hat, (0, 360), _ => (1.928f, hat.Top), lined: true)
            .Neon(neon).Panel(hat, (0, 360), _ => (hat.Bottom, 1.928f), lined: true)
            .Paint(dark).Cover(hat, 2.02f, 2.045f, 0.004f);

        // The skin panel forms a V: its lower edge is 1.45 in the middle and 1.6 at 24 degrees.
        // Panel gives it two columns, so one falls exactly on the point at 0. On the back, the
        // coat-coloured oval covers the neon one but for a crescent at its lower left, since it is
        // smaller, higher and shifted by 7 degrees.
        tailor.On(Tailor.Trunk)
            .Paint(dark).Cover(body.Torso, body.Torso.Bottom, 1.2f)
            .Paint(linen).Cover(body.Torso, 1.2f, 1.62f)
            .Skin(skin.Brightened(0.88f)).Cover(body.Torso, 1.62f, body.Torso.Top)
            .Panel(body.Torso, (-24, 24), angle => (1.45f + (MathF.Abs(angle) / 160f), 1.63f), 0.005f)
            .Paint(coat).Panel(body.Torso, (28, 332), _ => (1.2f, 1.64f), 0.016f)
            .Paint(dark).Cover(body.Torso, 1.16f, 1.25f, 0.024f)
            .Neon(neon).Cover(body.Torso, 1.195f, 1.215f, 0.028f)
            .Oval(body.Torso, (180, 1.44f), (24, 0.072f), 0.026f)
            .Paint(coat).Oval(body.Torso, (173, 1.455f), (19, 0.056f), 0.03f);
        // Trims the coat's edge at 28, and through the mirrored copy the one at 332; the lift must
        // exceed the coat's 0.016.
        tailor.OnBoth(Tailor.Trunk).Neon(neon).Stripe(body.Torso, 0.016f, 0.02f, (28, 1.25f), (28, 1.45f), (28, 1.62f));
        // The hem hangs lowest at the sides, 0.51, and rises to 0.61 behind. It has to stay above
        // the loft's bottom of 0.5.
        tailor.Drape(tails, gap: 36f, angle => 0.56f + (0.05f * float.CosPi(angle / 90f)), coat, neon);

        tailor.OnBoth(Tailor.Arm)
            .Paint(linen).Cover(body.Arm, body.Arm.Bottom, 1.26f)
            .Paint(coat).Panel(sleeve, (0, 360), _ => (1.175f, sleeve.Top), lined: true)
            .Neon(neon).Panel(sleeve, (0, 360), _ => (sleeve.Bottom, 1.175f), lined: true);
        tailor.Fists(dark, 1.1f);

        // The linen runs 0.02 up under the trousers, whose lift of 0.01 keeps them outside.
        tailor.OnBoth(Tailor.Leg)
            .Paint(dark).Cover(body.Leg, 0.4f, body.Leg.Top, 0.01f)
            .Paint(linen).Cover(body.Leg, body.Leg.Bottom, 0.42f);
        tailor.Shoes(dark, neon);
        return tailor.Build();
    }
}
