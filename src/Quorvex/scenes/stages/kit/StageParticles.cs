/*
 * Builds the particle effects that surround the road: drifting dust, a wall of streaks on either
 * side, and a pulse with a spray for each blade colour. The static settings describe each kind of
 * particle, and Of turns them into a system that adds its light and stays out of reflections. Dust
 * and Walls hand their systems back through out parameters so that the caller can go on working
 * with them, while Beats colours its own from the theme.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;
using Stagecore.Effects;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>The dust, the walls of streaks and the answers to a slash, which every stage has in its own colours.</summary>
internal static class StageParticles
{
    private const float IdleSpeed = 0.06f;

    /// <summary>
    /// What dust and walls have in common; both copy it with a with expression, so a change here
    /// reaches both. Static fields are set in textual order, so this one has to stay above the two
    /// that copy it.
    /// </summary>
    private static readonly ParticleSettings Rushing = new()
    {
        Direction = -Vector3.UnitZ,
        Facing = ParticleFacing.Streak,
        AlphaOverLife = ParticleSettings.FadeInAndOut,
    };

    private static readonly ParticleSettings DustSettings = Rushing with
    {
        Rate = 55f,
        Lifetime = 2.6f,
        Volume = new Vector3(26f, 16f, 30f),
        Speed = (16f, 26f),
        Size = (0.07f, 0.15f),
        Stretch = 0.022f,
    };

    /// <summary>
    /// Faster, sparser and longer streaks than the dust: at 40 to 52 over a life of 2.4 they cover
    /// about 96 to 125 units, enough to pass the road's start from their place at z = 90.
    /// </summary>
    private static readonly ParticleSettings WallSettings = Rushing with
    {
        Rate = 11f,
        Lifetime = 2.4f,
        Volume = new Vector3(1.6f, 2.4f, 10f),
        Speed = (40f, 52f),
        Size = (0.1f, 0.22f),
        Stretch = 0.16f,
    };

    /// <summary>A pulse that runs up the road's edge.</summary>
    private static readonly ParticleSettings PulseSettings = new()
    {
        Burst = 1,
        Lifetime = 0.55f,
        Direction = Vector3.UnitZ,
        Speed = 46f,
        Facing = ParticleFacing.Floor,
        Size = 1.7f,
        Aspect = 9f,
    };

    private static readonly ParticleSettings SpraySettings = new()
    {
        Burst = 14,
        Lifetime = (0.3f, 0.6f),
        Volume = new Vector3(0.3f, 0f, 16f),
        Spread = 12f,
        Speed = (5f, 13f),
        Drag = 3f,
        Facing = ParticleFacing.Streak,
        Size = (0.1f, 0.2f),
        Stretch = 0.12f,
    };

    public static SceneObject Dust(out ParticleSystem dust)
    {
        dust = Of(DustSettings);
        return dust.Placed().At(0f, 8f, 38f).With(new ParticlesRunning { speedPlus = IdleSpeed });
    }

    /// <summary>Streaks of light that rush by on both sides of the road.</summary>
    public static SceneObject Walls(out ParticleSystem left, out ParticleSystem right, float x, float y)
    {
        (left, right) = (Of(WallSettings), Of(WallSettings));
        // The sides mirror each other in x but are separate systems, and the light component sits
        // on the group so that it governs both.
        return Group("Light walls", left.Placed().At(-x, y, 90f), right.Placed().At(x, y, 90f))
            .With(new ParticlesRunning { speedPlus = IdleSpeed })
            .LitBy(new OutsideWalk());
    }

    /// <summary>Each colour flares up along the edge on the side of its blade.</summary>
    public static SceneObject Beats() => Group("Beats", Beat(BoxColor.Blue, Theme.BoxBlue, -1), Beat(BoxColor.Red, Theme.BoxRed, 1));

    private static SceneObject Beat(BoxColor color, Color shade, int side)
    {
        // Only the pulse goes to EnvBeatParticle. The spray is its child, so its place counts from
        // the pulse: 0.3 further out and 7 further ahead, at z = 10.
        var (pulse, spray) = (Of(PulseSettings), Of(SpraySettings));
        pulse.StartColor = spray.StartColor = shade.Brightened(1.3f);
        return pulse.Placed()
            .At(side * Road.HalfWidth, Road.PaintHeight * 2f, 3f)
            .With(new EnvBeatParticle { color = color, par = pulse })
            .Containing(spray.Placed().At(side * 0.3f, 0f, 7f));
    }

    /// <summary>
    /// The material is white, which leaves the colour to the system's own StartColor.
    /// </summary>
    private static ParticleSystem Of(ParticleSettings settings) =>
        new(settings, Material.Additive(Color.White, Glows.Spot)) { IsReflected = false };
}
