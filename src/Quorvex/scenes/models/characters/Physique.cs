/*
 * Holds a head and two bodies as lofts in the resting figure's own coordinates, from which
 * characters cut both skin and clothes. A character picks Slim or Broad and hands its lofts to
 * Cover, Panel, Stripe and Oval. The heights written there are measured against the rings here, so
 * moving a ring also reshapes the garments that lie on it. The lofts do not change once made, so
 * characters can share them.
 */
namespace Quorvex.Scenes;

/// <summary>The shapes of a body under its clothes; the arm and the leg are the right ones.</summary>
internal sealed record Physique(Loft Torso, Loft Arm, Loft Leg)
{
    /// <summary>
    /// The tiny end rings all but close the skull. A radius of exactly zero would leave AtLevel
    /// without a normal to lift along. A Cover of the whole loft has 14 columns and 10 rows, from 7
    /// levels × 1.3 rounded up.
    /// </summary>
    public static readonly Loft Head = new(
        0f,
        new(1.668f, 0.004f, 0.004f, 0.07f),
        new(1.684f, 0.04f, 0.046f, 0.056f),
        new(1.724f, 0.09f, 0.098f, 0.028f),
        new(1.78f, 0.118f, 0.124f, 0.012f),
        new(1.855f, 0.128f, 0.136f),
        new(1.93f, 0.114f, 0.124f, -0.004f),
        new(1.978f, 0.068f, 0.078f, -0.006f),
        new(1.998f, 0.002f, 0.002f, -0.006f))
    {
        Sides = 14,
        Detail = 1.3f,
    };

    /// <summary>
    /// Rings must go upwards, since Loft.Level searches them by height. The leg reaches up to 1.14
    /// while the torso begins at 0.965, and this overlap keeps the hip closed.
    /// </summary>
    public static readonly Physique Slim = new(
        new Loft(
            0f,
            new(0.965f, 0.02f, 0.03f),
            new(1f, 0.12f, 0.088f, -0.008f),
            new(1.07f, 0.165f, 0.118f, -0.014f),
            new(1.15f, 0.148f, 0.1f, -0.006f),
            new(1.25f, 0.11f, 0.08f, 0.005f),
            new(1.34f, 0.124f, 0.092f, 0.01f),
            new(1.43f, 0.146f, 0.118f, 0.02f),
            new(1.51f, 0.172f, 0.098f, 0.005f),
            new(1.566f, 0.166f, 0.07f, -0.005f),
            new(1.605f, 0.058f, 0.05f, -0.005f),
            new(1.65f, 0.041f, 0.042f),
            new(1.73f, 0.042f, 0.044f, 0.005f))
        {
            Sides = 12,
        },
        new Loft(
            Bone.RightArm.Joint().X,
            new(0.99f, 0.027f, 0.029f),
            new(1.06f, 0.032f, 0.034f),
            new(1.18f, 0.044f, 0.046f),
            new(1.255f, 0.039f, 0.04f),
            new(1.33f, 0.045f, 0.047f),
            new(1.44f, 0.05f, 0.054f),
            new(1.51f, 0.053f, 0.057f),
            new(1.548f, 0.038f, 0.044f),
            new(1.562f, 0.002f, 0.002f)),
        new Loft(
            Bone.RightUpLeg.Joint().X,
            new(0.08f, 0.04f, 0.046f),
            new(0.18f, 0.038f, 0.042f),
            new(0.3f, 0.048f, 0.052f, -0.004f),
            new(0.44f, 0.063f, 0.07f, -0.012f),
            new(0.54f, 0.056f, 0.06f),
            new(0.6f, 0.056f, 0.062f, 0.006f),
            new(0.68f, 0.064f, 0.068f, 0.004f),
            new(0.86f, 0.085f, 0.092f, 0.004f),
            new(0.99f, 0.088f, 0.1f, -0.004f),
            new(1.08f, 0.07f, 0.085f, -0.008f),
            new(1.14f, 0.02f, 0.03f)));

    /// <summary>
    /// Must stay below Slim: static fields are set in the order they are written, and Slim would
    /// still be null here. Thickened scales only the radii, so the arm's 0.053 at height 1.51
    /// becomes about 0.067 and heights cut for one body's limbs still fall on the other's.
    /// </summary>
    public static readonly Physique Broad = new(
        new Loft(
            0f,
            new(0.965f, 0.02f, 0.03f),
            new(1f, 0.12f, 0.09f),
            new(1.07f, 0.168f, 0.118f, -0.006f),
            new(1.15f, 0.155f, 0.108f),
            new(1.25f, 0.138f, 0.1f, 0.005f),
            new(1.34f, 0.158f, 0.114f, 0.008f),
            new(1.43f, 0.184f, 0.132f, 0.012f),
            new(1.51f, 0.196f, 0.124f, 0.005f),
            new(1.572f, 0.18f, 0.09f, -0.005f),
            new(1.62f, 0.075f, 0.064f, -0.005f),
            new(1.66f, 0.053f, 0.054f),
            new(1.73f, 0.052f, 0.054f, 0.005f))
        {
            Sides = 12,
        },
        Slim.Arm.Thickened(1.26f),
        Slim.Leg.Thickened(1.1f));
}
