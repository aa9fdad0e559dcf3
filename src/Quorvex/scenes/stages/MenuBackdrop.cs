/*
 * Builds two separate things for the menu. Build sets the shared atmosphere and returns the
 * scenery with the main camera in it. FingerTrail films ribbons and glitter on a layer of their
 * own into a texture, which a canvas then shows, and leaves the switching to TrailMainMenu. Both
 * draw their colours from the screens' Theme.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;
using Stagecore.Effects;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Scenes.Scenery;

namespace Quorvex.Scenes;

/// <summary>What lies behind the menu, the city seen across its bay, and the trail that a finger draws in front of it.</summary>
internal static class MenuBackdrop
{
    /// <summary>
    /// The trail's camera sees this layer alone, so whatever belongs to the trail has to be put on
    /// it.
    /// </summary>
    private const int TrailLayer = 9;

    /// <summary>
    /// Five a second that live for 8 seconds come to about 40 in the air at a time.
    /// </summary>
    private static readonly ParticleSettings Motes = new()
    {
        Rate = 5f,
        Lifetime = 8f,
        Volume = new Vector3(12f, 16f, 10f),
        Spread = 30f,
        Speed = (0.15f, 0.5f),
        Size = (0.06f, 0.24f),
        AlphaOverLife = ParticleSettings.FadeInAndOut,
    };

    /// <summary>
    /// World space leaves the sparks where they were shed while the finger moves on. At 45 a second
    /// and at most half a second of life, there are no more than about 23 at once.
    /// </summary>
    private static readonly ParticleSettings Glitter = new()
    {
        Rate = 45f,
        Lifetime = (0.25f, 0.5f),
        Spread = 180f,
        Speed = (0.1f, 0.6f),
        Size = (0.06f, 0.16f),
        InWorldSpace = true,
    };

    public static SceneObject Build()
    {
        // The atmosphere is shared, so these values replace what was set before and stay until
        // something else sets them.
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColor, air.FogEnd, air.HazeHeight) = (true, Color.Lerp(Theme.Dusk, Theme.Violet, 0.22f), 120f, 0.5f);
        var motes = new ParticleSystem(Motes, Material.Additive(Grey(0.5f), Glows.Spot))
        {
            StartColor = new ColorRange(Theme.Pink, Theme.Cyan),
            IsReflected = false,
        };
        // The beams mirror each other by side, but 7 + side gives them sweeps of 6 and 8, so they
        // drift out of step.
        return Group(
            "Backdrop",
            new Camera { IsMain = true, FieldOfView = 50f, BackgroundColor = Theme.Night }
                .Placed().Named("Main Camera").At(0f, 2f, 0f).Turned(11f, 0f, 0f),
            Sky.Stars(120, lowest: 8f),
            Sky.Light(StagePictures.Spot, 0.3f)
                .Colored(Theme.Pink).InSky(0f, 5f, 185f, 75f).With(new TweenAlpha2 { from = 0f, duration = 2f }),
            Group("Beams", Sides.Select(side => Sky.Light(StagePictures.Cone, 0.25f)
                .Colored(Theme.Violet)
                .InSky(side * 42f, 0f, 26f, 110f)
                .Sweeping(side * -12f, side * 24f, 7f + side))),
            Skyline.Far().Scaled(1f, 0.8f, 1f),
            new MeshBuilder().At(0f, 0f, 90f).Floor(140f, 180f).Drawn(Material.Unlit(Theme.Night)).Placed(),
            motes.Placed().At(0f, 2f, 12f).With(new ParticlesRunning { speedPlus = 1f }));
    }

    /// <summary>The trail is filmed by a camera of its own and shown over the screens, both only while it is drawn.</summary>
    public static SceneObject FingerTrail()
    {
        var picture = new RenderTexture(360, 640);
        // The clear background leaves the menu visible wherever the trail has not drawn.
        var camera = new Camera { Target = picture, LayerMask = 1 << TrailLayer, BackgroundColor = Color.Clear };
        var glitter = new ParticleSystem(Glitter, Material.Additive(Color.White, StagePictures.Sparkle.Texture))
        {
            StartColor = new ColorRange(Theme.Cyan, Theme.Pink),
            Layer = TrailLayer,
        };
        // The thin pink ribbon hangs under its own SecondTrailBehavior and 0.07 to the side, so it
        // can move apart from the wide cyan one.
        var trails = Group("Trails", Ribbon(Theme.Cyan, width: 0.34f)).With(glitter, new FixObjectDirection()).Containing(
            new SecondTrailBehavior().Placed().Containing(Ribbon(Theme.Pink, width: 0.12f).At(0.07f, 0f, 0f)));
        var holder = Group(
            "Trail holder",
            camera.Placed(),
            trails,
            SceneObject.Rectangle("Canvas").With(new Canvas { SortOrder = (int)ScreenLayer.Panel }, new Image { Texture = picture }));
        // The holder starts inactive, with camera, trail and canvas in it. TrailMainMenu sits on
        // the parent, which stays active, so that it is not switched off together with the holder.
        return new TrailMainMenu { trails = trails, UICamera = camera, trailHolder = holder }.Placed().Containing(holder.Inactive());
    }

    /// <summary>
    /// The tail fades to a clear violet whatever the head's colour, so both ribbons end alike.
    /// </summary>
    private static SceneObject Ribbon(Color color, float width) => new Trail(Material.Additive(Color.White, Glows.Band))
    {
        Width = width,
        HeadColor = color,
        TailColor = Theme.Violet.WithAlpha(0f),
        Layer = TrailLayer,
    }.Placed();
}
