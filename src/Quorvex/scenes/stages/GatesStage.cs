/*
 * Assembles the hall of gates and the theme that colours it. Build makes a fresh GatesStage for
 * each call, whose lists gather the renderers while Assemble puts the scenery together. Lasers,
 * Portal, Gate and Meters add to those lists through Into, and the walkway holds the materials and
 * particles of the floor. Assemble then hands all of these to a ColorControllerTheme7, so a
 * renderer that skips the lists is not reached through them.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;
using static Quorvex.Scenes.StagePictures;

namespace Quorvex.Scenes;

/// <summary>The third stage: a hall of six-sided gates and dancing level meters, with lasers that follow the song.</summary>
internal sealed class GatesStage
{
    /// <summary>
    /// The inner radius. The frame reaches 1.1 further out, and the flashing strips run between the
    /// two at 0.6.
    /// </summary>
    private const float GateRadius = 8.2f;
    private const float GateMiddle = 3.6f;

    /// <summary>
    /// Eight blocks stacked with clear gaps, brighter towards the top. At a height of 0.55, 0.55 *
    /// 8 leaves 0.4, which is inside a block, with a grey of about 0.71; at 0.5 nothing is left
    /// over, which is a gap.
    /// </summary>
    private static readonly Texture Meter = Texture.Paint(
        16, 128, uv => Grey(0.35f + (0.65f * uv.Y), uv.X is > 0.1f and < 0.9f && (uv.Y * 8f) % 1f is > 0.15f and < 0.85f ? 1f : 0f));

    private readonly Walkway walkway = new();
    /// <summary>
    /// Holds the lasers from the sides as well as the spokes of the portal.
    /// </summary>
    private readonly List<MeshRenderer> rays = [];
    /// <summary>
    /// Holds the steady line of every gate, and the flashing strips of the dim gates.
    /// </summary>
    private readonly List<MeshRenderer> gateLights = [];
    /// <summary>
    /// Holds the level bars and also the flashing strips of the bright gates, which thereby take
    /// the bars' colours.
    /// </summary>
    private readonly List<MeshRenderer> meters = [];
    /// <summary>
    /// Holds the glow and the rings, but not the dark disc, which goes to the theme on its own.
    /// </summary>
    private readonly List<MeshRenderer> portal = [];

    public static SceneObject Build(Camera camera) => new GatesStage().Assemble(camera);

    /// <summary>
    /// Five sides of 60 degrees make an open line of six points. The sixth side, from 240 to 300
    /// degrees, is left out where the road passes through.
    /// </summary>
    private static IEnumerable<Vector2> Hexagon(float radius, float y = GateMiddle) =>
        MeshBuilder.Arc(new Vector2(0f, y), radius, -60f, 240f, 5);

    /// <summary>
    /// Gives a new material on each call, so that one renderer can be recoloured without touching
    /// the others. The portal passes a fog amount of 0, since full fog would swallow it at its
    /// distance.
    /// </summary>
    private static Material Plane(Texture texture, float fogAmount = 1f) =>
        new() { Texture = texture, Blend = Blend.Additive, FogAmount = fogAmount };

    /// <summary>A pool of light that glides up and down beside the road.</summary>
    private static SceneObject FloorLight(int side) => Light(Spot, 0.7f)
        .Colored(Color.Hex(0xB0FFF0))
        .Flat(side * 6.2f, 26f, 4f, 12f)
        .With(new RandomDistance { isTween = true, maxRand = 90, distance = 12 });

    /// <summary>
    /// Writes into the theme that it is given and returns it. Each pair fills a plain field and its
    /// "n_" partner; a third argument goes with the softer dust and outer walk colours.
    /// </summary>
    private static ColorControllerTheme7 Colored(ColorControllerTheme7 theme)
    {
        (theme.fogColor, theme.n_fogColor) = Pair(0x0A5A56, 0x4A2480);
        (theme.cameraBackGroundColor, theme.n_cameraBackGroundColor) = Pair(0x020B12, 0x080414);
        (theme.colorPlanarReflection, theme.n_colorPlanarReflection) = Pair(0x050F14, 0x0B0818);
        (theme.colorDustPS_Start, theme.n_colorDustPS_Start) = Pair(0x8CFFD8, 0xD0A8FF, 0.6f);
        (theme.colorDustPS_End, theme.n_colorDustPS_End) = Pair(0xF0FFB0, 0xFFE0A0, 0.6f);
        (theme.outsideWalk_Start, theme.n_outsideWalk_Start) = Pair(0x30F0B0, 0xB070FF, 0.7f);
        (theme.outsideWalk_End, theme.n_outsideWalk_End) = Pair(0xD8FF70, 0xFFC060, 0.7f);
        (theme.dottedLineColor, theme.n_dottedLineColor) = Pair(0x5CE8C8, 0xB890FF);
        (theme.insideWalk1, theme.n_insideWalk1) = Pair(0x7CFFD8, 0xD0A0FF);
        (theme.insideWalk2, theme.n_insideWalk2) = Pair(0x10C090, 0x8040F0);
        (theme.insideWalk3, theme.n_insideWalk3) = Pair(0x30E0B0, 0xA070FF);
        (theme.insideWalk4, theme.n_insideWalk4) = Pair(0xE8FFA0, 0xFFD890);
        (theme.rayConeColor, theme.n_rayConeColor) = Pair(0x70FFB8, 0xD090FF);
        (theme.fogPlaneColor, theme.n_fogPlaneColor) = Pair(0x48F0C8, 0xC080FF);
        (theme.fogPlaneColor_b, theme.n_fogPlaneColor_b) = Pair(0x38F5C0, 0xB878FF);
        (theme.fogPlaneColor_c, theme.n_fogPlaneColor_c) = Pair(0x80FF80, 0xFF9CF0);
        (theme.fogPlaneShadowColor, theme.n_fogPlaneShadowColor) = Pair(0x021418, 0x0C0620);
        return theme;
    }

    /// <summary>
    /// The camera's background is not set here, unlike in CityStage: the theme gets the camera
    /// along with a pair of background colours.
    /// </summary>
    private SceneObject Assemble(Camera camera)
    {
        Atmosphere.Current.HazeHeight = 0.4f;
        var gloss = Road.Gloss();
        // A flat six-sided disc, turned by 90 degrees to face down the hall. It stands between the
        // portal's layers: the glow is 3 behind it and the rings are 2 in front, so it darkens the
        // glow within the innermost ring, whose radius of 13 it shares.
        var eye = new MeshBuilder().At(new Vector3(0f, 24f, Sky.Distance), new Vector3(90f, 0f, 0f)).Cylinder(13f, 13f, 0.1f, 6)
            .Drawn(new Material { Blend = Blend.Alpha, FogAmount = 0f, Color = Grey(1f, 0.6f) }).Behind();
        var stage = Group(
            "Gates",
            eye.Placed(),
            Portal(),
            Group("Lasers", Sides.SelectMany(side => new[] { Beams.FromBelow(side, Lasers()), Beams.FromAbove(side, Lasers()) })),
            Road.Deck(gloss),
            Road.Plain(new Material { Color = Color.Hex(0x030809), Reflectivity = 0.8f }),
            Group("Floor lights", Sides.Select(FloorLight)),
            walkway.Edges(),
            Road.Pieces((_, dice) => [walkway.Piece(), Gate(6f, bright: true), Gate(23f, bright: false), Meters(dice)]),
            StageParticles.Dust(out var dust),
            StageParticles.Walls(out var leftWall, out var rightWall, x: 5.6f, y: 5.5f));

        // Comes after the group, whose calls assign the dust and the light walls and fill the
        // lists.
        var theme = new ColorControllerTheme7
        {
            gameCamera = camera,
            planarReflection = gloss,
            ball = RoadMaterials.Current.Ball,
            obstacle = RoadMaterials.Current.Obstacle,
            glowBall = RoadMaterials.Current.GlowBall,
            dustPS = dust,
            outsideWalkMat1 = leftWall,
            outsideWalkMat2 = rightWall,
            dottedLinePS = walkway.Dashes,
            insideWalkSprite1 = walkway.Lines,
            insideWalkSprite2 = walkway.Spill,
            insideWalkSprite3 = walkway.Chevrons,
            insideWalkSprite4 = walkway.Studs,
            rayConesMeshRenderers = rays,
            fogMeshRenderers = portal,
            fog_b_MeshRendererArr = gateLights,
            fog_c_MeshRendererArr = meters,
            fogMeshShadow = eye,
        };
        return stage.With(Colored(theme.WithPlainBoxes()));
    }

    /// <summary>
    /// Each call builds a fan of its own, since one is needed below and one above on each side.
    /// </summary>
    private SceneObject Lasers() => Beams.Fan(count: 4, degreesApart: 9f, width: 1.1f, strength: 0.8f).Into(rays).Placed();

    /// <summary>Rings that turn against each other at the end of the hall, in a glow.</summary>
    private SceneObject Portal()
    {
        var glow = new MeshBuilder().Paint(Grey(0.5f)).Quad(90f, 80f).Drawn(Plane(Glows.Spot, 0f)).Behind().Into(portal);
        // Radii of 13, 19 and 25 with greys of 0.9, 0.65 and 0.4. The first turns at random, the
        // second at -0.2 and the third at 0.15. The query builds its objects and adds to the list
        // whenever it is read, so it must be read only once, as the group below does.
        var rings = Enumerable.Range(0, 3).Select(i => new MeshBuilder()
            .Paint(Grey(0.9f - (i * 0.25f)))
            .Lines(MeshBuilder.Arc(default, 13f + (i * 6f), 0f, 360f, 6), 0f, 3.4f)
            .Drawn(Plane(Tube.Texture, 0f)).Behind().Into(portal).Placed()
            .With(i == 0 ? new RandomRotate() : new RotateObject { y = 0f, z = i % 2 == 0 ? 0.15f : -0.2f }));
        // Two rays 180 degrees apart make one straight bar through the middle. This query too adds
        // to its list on each reading.
        var spokes = Enumerable.Range(0, 3).Select(_ => Beams.Fan(2, 180f, 5f, 0.25f).Into(rays).Placed().With(new RayAnim()));
        return Group("Portal", [glow.Placed().At(0f, 0f, 5f).LitBy(new FogColor()), .. rings, .. spokes])
            .At(0f, 24f, Sky.Distance - 2f);
    }

    private SceneObject Gate(float z, bool bright)
    {
        var frame = new MeshBuilder().Paint(Color.Hex(0x0C141C));
        // The outer line followed by the inner one backwards closes into a band that is 1.1 wide.
        frame.At(0f, 0f, z).Extrude([.. Hexagon(GateRadius + 1.1f), .. Hexagon(GateRadius).Reverse()], 1.3f, bevel: 0.15f);
        var steady = new MeshBuilder().Paint(Grey(bright ? 1.1f : 0.6f)).Lines(Hexagon(GateRadius), z - 0.7f, 0.7f);
        var flashing = new MeshBuilder().Paint(Grey(0.85f));
        // Pairs each corner with the next, which gives the five sides and no closing one.
        foreach (var (from, to) in Hexagon(GateRadius + 0.6f).Zip(Hexagon(GateRadius + 0.6f).Skip(1)))
        {
            // Covers the middle 40 percent of a side, about 3.5 of its 8.8. The extra 0.02 in z
            // keeps the strip off the plane of the steady line.
            flashing.Lines([Vector2.Lerp(from, to, 0.3f), Vector2.Lerp(from, to, 0.7f)], z - 0.72f, 1.2f);
        }

        return Group(
            "Gate",
            frame.Drawn(Material.Lit(Color.White)).Placed(),
            steady.Drawn(Plane(Tube.Texture)).Into(gateLights).Placed(),
            flashing.Drawn(Plane(Tube.Texture)).Into(bright ? meters : gateLights).Placed().LitBy(new OutsideWalk()));
    }

    private SceneObject Meters(Random dice)
    {
        // Raised by half its height so that its foot is at 0; scaling then makes a bar grow
        // upwards from the floor instead of both ways.
        var bar = new MeshBuilder().Paint(Grey(0.85f)).At(0f, 0.5f, 0f).Quad(0.7f, 1f).Build();
        // The whole-number division i / 2 sets the bars in pairs, one on each side: 0 and 1 share
        // the first row, 2 and 3 the next, a sixth of a piece further on. All share one mesh but
        // have a material each.
        return Group("Meters", Enumerable.Range(0, 12).Select(i => new MeshRenderer(bar, Plane(Meter)).Into(meters).Placed()
            .At(Sides[i % 2] * 4.7f, 0f, 1f + (i / 2 * Road.PieceLength / 6f))
            .Scaled(1f, dice.Range(0.8f, 2.6f), 1f)
            .With(new RandomScale
            {
                axis = "y",
                minSscale = 0.8f,
                maxSscale = 2.8f,
                minTimeDuration = 0.2f,
                maxTimeDuration = 0.4f,
                maxTimeDelay = 0.1f,
            })));
    }
}
