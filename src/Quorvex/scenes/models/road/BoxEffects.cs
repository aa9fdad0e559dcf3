/*
 * Builds the short-lived effects of the road as scene objects, and hands their particle systems or
 * controlling component back through out parameters for the caller to trigger. The particle
 * settings are shared templates: Glowing pairs one with a colour and a material, and BodyBurst
 * varies them with copies. Explosion also carries two box halves, which one animation clip throws
 * apart before it hides the whole cloud. Positive z is ahead of the runner, so the negative z
 * values here carry things back past him.
 */
using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>What happens round a box: the light as it lands, the burst when it is cut, and the puff when it is missed.</summary>
public static class BoxEffects
{
    /// <summary>
    /// The clip hides the cloud at this time, so the particles must be gone by then. The
    /// longest-lived spark lasts 0.48; a longer lifetime would be cut short.
    /// </summary>
    private const float ExplosionTime = 0.5f;

    /// <summary>
    /// The glow peaks at a radius of 0.82 and fades to both sides of it; 0.1 away, the falloff is
    /// given 0.6.
    /// </summary>
    private static readonly Texture ring = Glows.Shape(96, point => Glows.Falloff(MathF.Abs(point.Length() - 0.82f) * 6f));

    // The bow that a blade leaves in the air: a sharp edge with a wake behind it, drawn out to a point at each end.
    private static readonly Texture swoosh = Glows.Shape(128, point =>
    {
        // This is 1 at mid-height and 0 at y = 1 and y = -1, which dims the bow to nothing at its
        // ends.
        var body = 1f - (point.Y * point.Y);
        // The edge lies at x = 0.55 at mid-height and bends back to -0.75 at the ends. The 0.02
        // keeps the divisor above zero there, where body is 0.
        var behind = ((1.3f * body) - 0.75f - point.X) / (0.02f + body);
        // The fade is about eight times steeper in front of the edge than behind it, which makes
        // one side sharp and the other a wake.
        return body * (behind < 0f ? Glows.Falloff(-behind * 9f) : Glows.Falloff(behind * 1.1f));
    });

    private static readonly ParticleSettings column = new()
    {
        Burst = 1,
        Lifetime = 0.55f,
        Facing = ParticleFacing.Upright,
        Size = 1.1f,
        Aspect = 13f,
        SizeOverLife = new((0f, 0.4f), (0.15f, 1f, Ease.OutQuad), (1f, 0.8f)),
        AlphaOverLife = Curve.Between(0.85f, 0f, 1f, Ease.OutQuad),
    };

    /// <summary>
    /// At this speed a streak moves about 0.003 units in its life, so it stays where the cut was
    /// made.
    /// </summary>
    private static readonly ParticleSettings cut = new()
    {
        Burst = 2,
        Lifetime = 0.26f,
        Facing = ParticleFacing.Streak,
        Speed = 0.01f,
        Size = 1.1f,
        Aspect = 3f,
        SizeOverLife = Curve.Between(0.75f, 1.15f, 1f, Ease.OutCubic),
    };

    private static readonly ParticleSettings sparks = new()
    {
        Burst = 26,
        Lifetime = (0.22f, 0.48f),
        Volume = new(0.1f, 0.8f, 0.4f),
        Spread = 180f,
        Speed = (4f, 12f),
        Drag = 5f,
        Gravity = new(0, -5f, -16f),
        Facing = ParticleFacing.Streak,
        Size = (0.07f, 0.13f),
        Stretch = 0.06f,
    };

    private static readonly ParticleSettings flash = new()
    {
        Burst = 1,
        Lifetime = 0.24f,
        Size = 2.8f,
        SizeOverLife = Curve.Between(0.3f, 1f, 1f, Ease.OutCubic),
        AlphaOverLife = Curve.Between(1f, 0f, 1f, Ease.OutQuad),
    };

    /// <summary>
    /// The empty path is the cloud itself, which also holds the player. It stays active while the
    /// curve is above 0, and so until ExplosionTime.
    /// </summary>
    private static readonly AnimationClip split = new(
        ExplosionBox.SplitClip,
        [
            .. HalfFlying("Left", -1f),
            .. HalfFlying("Right", 1f),
            Track.Value("", static (cloud, shown) => cloud.Active = shown > 0f, Curve.Between(1f, 0f, ExplosionTime)),
        ]);

    public static SceneObject LightColumn(BoxColor color, out ParticleSystem effect) =>
        new SceneObject("LightColumn").At(0, 2.5f, BoxModels.Lead).With(out effect, Glowing(column, color.Neon().Brightened(1.4f)));

    /// <summary>Built for an upright cut, and hidden until it is needed.</summary>
    public static SceneObject Explosion(BoxColor color, out ExplosionBox explosion)
    {
        var hot = Color.Lerp(color.Neon(), Color.White, 0.6f);
        // HalfOf gives a right half, so the left one is turned by 180 degrees. That turn sits on
        // an inner object, because the clip sets the angles of "Left" and would overwrite it.
        var cloud = new SceneObject("Cloud").Inactive()
            .With(out var particle, Glowing(sparks, new ColorRange(color.Neon().Brightened(1.8f), hot.Brightened(1.5f))))
            .With(out var halves, new ClipPlayer(split))
            .Containing(
                new SceneObject("Cut").At(0, 0, -0.3f).With(Glowing(cut, Color.Lerp(color.Neon(), hot, 0.6f), swoosh)),
                new SceneObject("Flash").With(Glowing(flash, color.Neon())),
                new SceneObject("Ring").With(Glowing(flash, color.Neon().WithAlpha(0.7f), ring)),
                new SceneObject("Left").Containing(new SceneObject("Half").Turned(0, 180, 0).With(BoxModels.HalfOf(color))),
                new SceneObject("Right").Containing(new SceneObject("Half").With(BoxModels.HalfOf(color))));
        // The component goes on the outer object, which stays active when the clip hides the
        // cloud.
        return new SceneObject("Explosion").At(0, 0, BoxModels.Lead)
            .With(out explosion, new ExplosionBox { trans = cloud.Transform, particle = particle, halves = halves })
            .Containing(cloud);
    }

    /// <summary>A burst at the runner's chest, hidden until it is needed.</summary>
    public static SceneObject BodyBurst(Color color, out ParticleSystem effect) =>
        new SceneObject("HitEffect").Inactive().At(0, 1.2f, 0)
            .With(out effect, Glowing(sparks with { Burst = 14, Speed = (2f, 6f) }, color))
            .Containing(new SceneObject("Ring").With(Glowing(flash with { Lifetime = 0.35f, Size = 2.2f }, color, ring)));

    /// <summary>
    /// Without a texture the shared spark material is used; with one, each call makes a new
    /// material. Both are white, which leaves the hue to StartColor.
    /// </summary>
    private static ParticleSystem Glowing(ParticleSettings settings, ColorRange color, Texture? texture = null) =>
        new(settings, texture is null ? RoadMaterials.Current.Spark : Material.Additive(Color.White, texture))
        {
            StartColor = color,
            IsReflected = false,
        };

    /// <summary>
    /// The side, -1 or 1, mirrors the sideways flight, yaw and roll, while both halves pitch
    /// forward alike. They shrink to almost nothing by 0.325 seconds, before the flight ends.
    /// </summary>
    private static Track[] HalfFlying(string half, float side) =>
    [
        Track.Position(
            half, new Keyframe(0f, side * 0.06f, 0f, 0f), new Keyframe(ExplosionTime, side * 1.35f, 0.2f, -1.6f, Ease.OutCubic)),
        Track.Angles(half, new Keyframe(0f, 0f), new Keyframe(ExplosionTime, 40f, side * 110f, side * -50f, Ease.OutQuad)),
        Track.Scale(half, new Keyframe(0f, 1f), new Keyframe(ExplosionTime * 0.65f, 0.001f, Ease.InSine)),
    ];
}
