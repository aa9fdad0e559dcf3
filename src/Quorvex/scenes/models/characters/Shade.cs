/*
 * Dresses the Broad body in a mask, spikes of hair, loose trousers and a scarf, and returns one
 * skinned mesh. Build fills a Tailor from the head down, and Tailor.Build then binds and joins the
 * pieces. Unlike the other pieces, the one for mask and spikes is kept in a variable, because a
 * loop goes on adding locks to it from the table of roots. Muffler and trousers have their own
 * lofts, since they stand off the body.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>A masked night runner with spiky white hair, wide trousers and a long glowing scarf.</summary>
internal static class Shade
{
    private static readonly Color skin = Color.Hex(0xD9A585);
    private static readonly Color cloth = Color.Hex(0x5B3FA8);
    private static readonly Color dark = Color.Hex(0x2A2444);
    private static readonly Color wraps = Color.Hex(0xB9B6CE);
    private static readonly Color neon = Color.Hex(0xB6FF3C);
    private static readonly Color hair = Color.Hex(0xCDD0E4);

    private static readonly Loft muffler = new(
        0f,
        new(1.56f, 0.1f, 0.09f),
        new(1.61f, 0.135f, 0.125f),
        new(1.67f, 0.115f, 0.115f, 0.008f),
        new(1.71f, 0.07f, 0.075f))
    { Sides = 12 };

    private static readonly Loft trousers = new(
        Bone.RightUpLeg.Joint().X,
        new(0.43f, 0.06f, 0.066f, -0.012f),
        new(0.5f, 0.092f, 0.1f),
        new(0.6f, 0.104f, 0.114f),
        new(0.72f, 0.104f, 0.116f),
        new(0.98f, 0.1f, 0.114f),
        new(1.09f, 0.076f, 0.09f),
        new(1.15f, 0.02f, 0.03f));

    /// <summary>
    /// Negative angles lie on the left, so -70 is the same place as 290. Heights should stay within
    /// the head's loft, 1.668 to 1.998.
    /// </summary>
    private static readonly (float Angle, float Y)[] spikeRoots =
    [
        (0, 1.985f), (70, 1.95f), (-70, 1.95f), (180, 1.975f), (125, 1.9f), (-125, 1.9f), (180, 1.88f), (150, 1.8f), (-150, 1.8f),
    ];

    public static SkinnedMesh Build()
    {
        var (tailor, body, head) = (new Tailor(), Physique.Broad, Physique.Head);
        tailor.Face(skin, iris: neon, openness: 0.62f);
        tailor.Haircut(hair, wraps);
        // The mask's upper edge falls from 1.772 in front to 1.732 at 110 degrees on either side.
        // Shaded comes last so that the locks added below take the hair's colours.
        var spikes = tailor.On(Tailor.Head)
            .Paint(dark).Panel(head, (-110, 110), angle => (head.Bottom, 1.752f + (0.02f * float.CosPi(angle / 110f))), 0.008f)
            .Shaded((1.8f, wraps), (2.05f, hair), glow: 0.3f);
        foreach (var (angle, y) in spikeRoots)
        {
            var swept = new Vector3(0, 0.07f, -0.08f);
            // The root sits 0.02 inside the head, so the open end of the lock is hidden. The
            // middle takes 0.3 of the sweep and the tip all of it, which bends the spike up and
            // back. A spike running exactly along the facing vector would give Strand a zero cross
            // product and no valid shape.
            spikes.Lock(
                0.054f,
                0.04f,
                new(0, 0.3f, 1),
                head.At(angle, y, -0.02f),
                head.At(angle, y, 0.06f) + (swept * 0.3f),
                head.At(angle, y, 0.12f) + swept);
        }

        // FromFront folds 330 to 30, so both sides of the neckline rise alike: 1.34 in front, 1.47
        // at 30 degrees, 1.6 at 60.
        tailor.On(Tailor.Trunk)
            .Paint(dark).Cover(body.Torso)
            .Paint(cloth)
            .Panel(
                body.Torso, (0, 360), angle => (1.2f, float.Lerp(1.34f, 1.6f, Motion.Fraction(0, 60, Loft.FromFront(angle)))), 0.014f)
            .Paint(neon, glow: 0.55f).Cover(body.Torso, 1.14f, 1.21f, 0.018f).Cover(muffler);
        // Follows that neckline, which is about 1.461 at 28 degrees against the 1.46 given here.
        // Its places must be moved whenever the neckline is.
        tailor.OnBoth(Tailor.Trunk).Paint(wraps).Stripe(body.Torso, 0.03f, 0.02f, (0, 1.33f), (28, 1.46f), (58, 1.585f));
        tailor.On(Tailor.Scarf).Shaded((0.7f, Color.Hex(0x20D890)), (1.5f, neon), glow: 0.7f)
            .Streamer(0.075f, spread: 0.24f, end: 0.62f)
            .Streamer(0.06f, spread: -0.2f, end: 0.85f);

        // Sleeve and wraps each overlap the bare skin by 0.02 in height. The guard is centred on
        // 90, the arm's outer side, and the neon line lies above it at 0.018 against 0.014.
        tailor.OnBoth(Tailor.Arm)
            .Skin(skin).Cover(body.Arm, 1.2f, 1.46f)
            .Paint(cloth).Cover(body.Arm, 1.44f, body.Arm.Top, 0.012f)
            .Paint(wraps).Cover(body.Arm, body.Arm.Bottom, 1.22f, 0.004f)
            .Paint(dark).Panel(body.Arm, (20, 160), _ => (1.03f, 1.23f), 0.014f)
            .Neon(neon).Stripe(body.Arm, 0.014f, 0.018f, (90, 1.05f), (90, 1.21f));
        tailor.Fists(dark, 1.1f);

        // The wraps end at 0.44, past the trousers' lower edge at 0.43, so the leg is covered
        // without a break.
        tailor.OnBoth(Tailor.Leg)
            .Shaded((0.45f, cloth), (1.15f, dark)).Cover(trousers)
            .Paint(wraps).Cover(body.Leg, body.Leg.Bottom, 0.44f)
            .Neon(neon).Cover(body.Leg, 0.4f, 0.425f, 0.006f)
            .Paint(dark).Panel(body.Leg, (-60, 60), _ => (0.13f, 0.4f), 0.012f);
        tailor.Shoes(dark, neon);
        return tailor.Build();
    }
}
