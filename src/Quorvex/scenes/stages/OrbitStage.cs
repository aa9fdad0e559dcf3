/*
 * Builds the fourth stage as a tree of scene objects and hands the parts that change colour to a
 * ColorControllerTheme8. Build makes an instance whose fields serve just one assembly: while
 * Assemble puts the scenery together, the builders add their renderers to the four lists, and the
 * walkway keeps hold of its own. The theme is then made from those lists, the walkway and the out
 * values, and Colored fills in its colours. A new part that should change colour with these has to
 * go into one of the lists.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;
using static Quorvex.Scenes.StagePictures;

namespace Quorvex.Scenes;

/// <summary>The fourth stage: a ribbon of road through a field of floating crystals, below a ringed planet.</summary>
internal sealed class OrbitStage
{
    /// <summary>
    /// The edges and the pieces of road share this one walkway, because the theme takes its dashes,
    /// lines and other parts from a single object.
    /// </summary>
    private readonly Walkway walkway = new();
    private readonly List<MeshRenderer> rays = [];
    private readonly List<MeshRenderer> crystals = [];
    /// <summary>
    /// Four beacons to a piece, each a shaft and a spark, make 8 sprites a piece and 80 over the
    /// ten pieces.
    /// </summary>
    private readonly List<SpriteRenderer> beacons = [];
    private readonly List<SpriteRenderer> midRays = [];

    /// <summary>
    /// A new instance for each call starts with empty lists, so no renderer of an earlier stage
    /// reaches the next theme.
    /// </summary>
    public static SceneObject Build(Camera camera) => new OrbitStage().Assemble(camera);

    /// <summary>
    /// The theme's initialiser is not given these clouds; they carry names that the controller
    /// declares. Two of the three share the first name. The turn follows from x (165, -186 and
    /// 216), so that copies of one picture do not look alike.
    /// </summary>
    private static SceneObject Nebula(bool isFirst, float x, float y, float size) => Sky.Light(StagePictures.Cloud, 0.55f)
        .InSky(x, y, size, size, nearer: -10f)
        .Named(isFirst ? ColorControllerTheme8.FirstFogQuadName : ColorControllerTheme8.SecondFogQuadName)
        .Turned(0f, 0f, x * 3f)
        .With(new FogLayer { maxSpeed = 0.06f });

    /// <summary>
    /// Sets each colour twice, in a plain field and in its n_ twin. Equal values, as for
    /// insideWalk4, keep a part the same in both sets. The box and obstacle colours are left to
    /// WithPlainBoxes.
    /// </summary>
    private static ColorControllerTheme8 Colored(ColorControllerTheme8 theme)
    {
        (theme.fogColor, theme.n_fogColor) = Pair(0x32226E, 0x0E4A52);
        (theme.cameraBackGroundColor, theme.n_cameraBackGroundColor) = Pair(0x04030F, 0x020A0E);
        (theme.colorPlanarReflection, theme.n_colorPlanarReflection) = Pair(0x0B0A18, 0x071014);
        (theme.colorDustPS_Start, theme.n_colorDustPS_Start) = Pair(0xFFFFFF, 0xFFFFFF, 0.8f);
        (theme.colorDustPS_End, theme.n_colorDustPS_End) = Pair(0xC0A8FF, 0x90FFE0, 0.8f);
        (theme.outsideWalk_Start, theme.n_outsideWalk_Start) = Pair(0xFFE0A0, 0xA0FFE0, 0.8f);
        (theme.outsideWalk_End, theme.n_outsideWalk_End) = Pair(0xC890FF, 0xF0FFB0, 0.8f);
        (theme.dottedLineColor, theme.n_dottedLineColor) = Pair(0xD8D0FF, 0xC0F8F0);
        (theme.insideWalk1, theme.n_insideWalk1) = Pair(0xB8F4FF, 0xD0FFF0);
        (theme.insideWalk2, theme.n_insideWalk2) = Pair(0x30B8C8, 0x9060F0);
        (theme.insideWalk3, theme.n_insideWalk3) = Pair(0x70E8F0, 0x60F0D0);
        (theme.insideWalk4, theme.n_insideWalk4) = Pair(0xFFFFFF, 0xFFFFFF);
        (theme.rayConeColor, theme.n_rayConeColor) = Pair(0xFFD088, 0x90FFE0);
        (theme.midRayColor, theme.n_midRayColor) = Pair(0xFFDCB0, 0xC8FFF0);
        (theme.fogPlaneColor_1, theme.n_fogPlaneColor_1) = Pair(0x90E0F0, 0xC090FF);
        (theme.fogPlaneColor_2_a, theme.n_fogPlaneColor_2_a) = Pair(0xB040D8, 0x20B890);
        (theme.fogPlaneColor_2_b, theme.n_fogPlaneColor_2_b) = Pair(0x10A098, 0x8058E0);
        return theme;
    }

    private SceneObject Assemble(Camera camera)
    {
        // The haze belongs to the shared atmosphere and not to this stage, so the value has to be
        // set on each build; the sunset stage sets 0.36 in the same place.
        Atmosphere.Current.HazeHeight = 0.45f;
        var gloss = Road.Gloss();
        var stage = Group(
            "Orbit",
            Sky.Stars(520, lowest: -150f),
            Nebula(true, 55f, 50f, 125f),
            Nebula(false, -62f, 0f, 110f),
            Nebula(true, 72f, -40f, 100f),
            RingedPlanet.At(-58f, 30f),
            Sky.Dawn(Sky.Light(Spot, 0.45f).Into(midRays), 60f, 44f),
            Sky.Light(Sparkle, 0.9f).Into(midRays).InSky(0f, 6f, 130f, 30f, nearer: 55f),
            Group("Rays", Sides.SelectMany(side => new[] { Beams.FromBelow(side, Rays()), Beams.FromAbove(side, Rays()) })),
            Road.Deck(gloss),
            walkway.Edges(),
            Road.Pieces((_, dice) => [walkway.Piece(), Crystals(dice), Beacons()]),
            StageParticles.Dust(out var dust),
            StageParticles.Walls(out var leftWall, out var rightWall, x: 5.4f, y: -1f));

        // Has to come after the group: dust and the two walls are out values of calls made there,
        // and the lists and the walkway fill up as the parts are built.
        var theme = new ColorControllerTheme8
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
            fog_1_MeshRendererArr = crystals,
            quadLights = beacons,
            MidRays = midRays,
        };
        stage.Add(Colored(theme.WithPlainBoxes())).LinkFogQuads();
        return stage;
    }

    /// <summary>
    /// Two rays 13 degrees apart stand at -6.5 and 6.5 degrees, so none runs along the middle of
    /// the beam. Each beam needs a fan of its own, and each call adds one to the list.
    /// </summary>
    private SceneObject Rays() => Beams.Fan(count: 2, degreesApart: 13f, width: 5f, strength: 0.3f).Into(rays).Placed();

    /// <summary>Each side has a large crystal that turns slowly, among a drift of splinters.</summary>
    private SceneObject Crystals(Random dice)
    {
        var glass = new Material { IsLit = true, Specular = 0.9f, Rim = Color.Hex(0xB060E0), Emission = Grey(0.04f) };
        var drift = new MeshBuilder();
        for (var i = 0; i < 14; i++)
        {
            // Odd and even splinters take opposite sides, seven each. Starting at 6.5 keeps them
            // clear of the road's half width of 2.9, and z stays within the piece.
            var place = new Vector3(Sides[i % 2] * dice.Range(6.5f, 24f), dice.Range(-14f, 11f), dice.Range(0f, Road.PieceLength));
            Crystal(
                drift, place, new Vector3(dice.Range(-25f, 25f), dice.Range(0f, 90f), dice.Range(-35f, 35f)), dice.Range(0.6f, 2.4f));
        }

        // This query is lazy and runs when the group below spreads it, after the drift has used
        // the dice. Going through it twice would roll new sizes and add further crystals to the
        // list.
        var large = Sides.Select(side =>
        {
            var size = dice.Range(4f, 6.5f);
            // Built round the origin, so that the cluster spins about its own middle; its place
            // beside the road is set on the object instead.
            var cluster = Crystal(new MeshBuilder(), default, default, size);
            for (var i = 0; i < 3; i++)
            {
                // Three shards stand 120 degrees apart round the large crystal. At size 5 each is
                // 1.8 out, 0.75 down and 2.25 in scale.
                var way = Vector3.Transform(Vector3.UnitX, Euler.ToRotation(0f, i * 120f, 0f));
                Crystal(cluster, (way * 0.36f * size) - (Vector3.UnitY * 0.15f * size), new Vector3(0f, i * 120f, -24f), size * 0.45f);
            }

            // The two sides stand at z 8 and 24, not opposite each other, and they lean and spin
            // in opposite directions.
            return cluster.Drawn(glass).Into(crystals).Placed()
                .At(side * dice.Range(9f, 12f), dice.Range(-2f, 3f), 16f + (side * 8f))
                .Turned(0f, 0f, side * -10f)
                .With(new RotateObject { y = side * 0.35f });
        });
        return Group("Crystals", [drift.Drawn(glass).Into(crystals).Unreflected().Placed(), .. large]);

        // The profile runs from -1 to 1, so size is half the height. Brightness rises with the
        // square of the height: 0.1 at the foot, 0.45 in the middle, 1.5 at the tip.
        static MeshBuilder Crystal(MeshBuilder mesh, Vector3 place, Vector3 angles, float size) => mesh
            .Paint(point => Grey(float.Lerp(0.1f, 1.5f, MathF.Pow(Motion.Fraction(-size, size, point.Y - place.Y), 2f))), glow: 0.2f)
            .At(place, angles, new Vector3(size))
            .Lathe([new(0f, -1f), new(0.27f, -0.25f), new(0.22f, 0.55f), new(0f, 1f)], sides: 5);
    }

    /// <summary>Shafts of light that stand along the road, each over a spark that darts about.</summary>
    private SceneObject Beacons() => Group("Beacons", Enumerable.Range(0, 4).Select(i => Group(
            "Beacon",
            Light(Shaft, 0.75f).Batched(3).Into(beacons).Placed().At(0f, -0.5f, 0f).Scaled(0.5f, 9f, 1f),
            Light(Sparkle).Batched(4).Into(beacons).Placed().Scaled(1.5f).With(new DotMoving { range = 0.08f }))
        .At(Sides[i % 2] * 4.6f, 0f, 4f + (i / 2 * Road.PieceLength / 2f)))).LitBy(new OutsideWalk());
}
