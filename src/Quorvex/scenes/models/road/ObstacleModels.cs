/*
 * Builds the two obstacles of the road, a spinning spike ball and a long wall, from meshes that
 * are made once and shared by every object. SpikeBall and Wall only assemble new scene objects
 * round those meshes, with materials from the current road theme except for the wall's translucent
 * field. The wall's frame and field are separate meshes because they need different materials, and
 * both take their measures from the same constants, which keeps them aligned.
 */
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The looks of what must be avoided: dark, jagged and lit in the hazard colour.</summary>
public static class ObstacleModels
{
    /// <summary>The way that the road's things travel in a second, and so the length of a wall of one second.</summary>
    public const float WallLength = 12f;

    private const float WallWidth = 0.8f;
    private const float WallHeight = 1.9f;

    /// <summary>Like a box, a spike ball is drawn a little ahead, so that it strikes the runner's front.</summary>
    private const float Lead = 0.45f;

    /// <summary>
    /// Static fields are set in the order of the text, and the mesh builders below read this one;
    /// placed after them, it would still be unset when they run.
    /// </summary>
    private static readonly Color iron = Color.Hex(0x24222E);

    private static readonly Mesh ball = BuildBall();
    private static readonly Mesh halo = new MeshBuilder().Paint(RoadColors.Hazard.WithAlpha(0.5f)).Quad(2.2f, 2.2f).Build();
    private static readonly Mesh wallFrame = BuildWallFrame();
    private static readonly Mesh wallField = BuildWallField();

    /// <summary>
    /// Over 4 seconds this makes two whole turns about x and one about y, so the end matches the
    /// start and the loop shows no jump.
    /// </summary>
    private static readonly AnimationClip tumble = new(
        "Tumble", Track.Angles("", new Keyframe(0f, 0f), new Keyframe(4f, -720f, 360f, 0f, Ease.Linear)))
    {
        Loops = true,
    };

    /// <summary>
    /// The ball spins in a child object, which keeps the halo on the parent out of the tumble.
    /// </summary>
    public static SceneObject SpikeBall() =>
        new SceneObject("SpikeBall").At(0, 0, Lead)
            .With(new MeshRenderer(halo, RoadMaterials.Current.Spark) { IsReflected = false })
            .Containing(new SceneObject("Mine").With(
                new MeshRenderer(ball, RoadMaterials.Current.Obstacle),
                new ClipPlayer(tumble) { AutoPlay = tumble.Name }));

    /// <summary>A wall of one second, for an obstacle that flies one unit above the road.</summary>
    public static SceneObject Wall() =>
        new SceneObject("Wall").At(0, -1f, 0).With(
            new MeshRenderer(wallFrame, RoadMaterials.Current.Obstacle),
            new MeshRenderer(wallField, Material.Translucent(Color.White)));

    /// <summary>
    /// The spikes start 0.3 from the centre, inside the sphere's radius of 0.33, which buries their
    /// open bases; their tips reach 0.6.
    /// </summary>
    private static Mesh BuildBall()
    {
        const int Spikes = 16;
        const float GoldenAngle = 137.5f;
        var mesh = new MeshBuilder().Paint(iron).Sphere(0.33f, 12)
            .Paint(
                point => Color.Lerp(Color.Hex(0xB04A00), RoadColors.Hazard, Motion.Fraction(0.28f, 0.42f, point.Length())),
                glow: 0.75f);
        for (var i = 0; i < Spikes; i++)
        {
            // Evenly spaced cosines give each spike an equal share of the surface: the first is 1
            // - 1/16 = 0.9375, or about 20 degrees from the top, and the last is -0.9375, or about
            // 160. The golden angle turns each one away from the last, so they form no rows.
            var angles = new Vector3(float.AcosPi(1f - ((2f * i) + 1f) / Spikes) * 180f, i * GoldenAngle, 0f);
            mesh.At(Vector3.Transform(Vector3.UnitY * 0.3f, Euler.ToRotation(angles)), angles)
                .Lathe([new(0.095f, 0f), new(0f, 0.3f)], 5);
        }

        return mesh.Build();
    }

    private static Mesh BuildWallFrame()
    {
        const float Edge = WallWidth / 2f;
        // The slab is centred at 0.03 and is 0.06 deep, so its front face lies at z = 0, the near
        // end of the wall.
        var mesh =
            new MeshBuilder().Paint(iron).At(0, WallHeight / 2f, 0.03f).Box(WallWidth, WallHeight, 0.06f).Neon(RoadColors.Hazard);
        foreach (var y in new[] { 0.04f, WallHeight })
        {
            mesh.At(0, y, 0.02f).Box(WallWidth, 0.07f, 0.07f)
                .At(0, y, WallLength).Box(WallWidth, 0.07f, 0.07f)
                .At(-Edge, y, WallLength / 2f).Box(0.07f, 0.07f, WallLength)
                .At(Edge, y, WallLength / 2f).Box(0.07f, 0.07f, WallLength);
        }

        mesh.At(-Edge, WallHeight / 2f, 0.02f).Box(0.07f, WallHeight, 0.07f).At(Edge, WallHeight / 2f, 0.02f)
            .Box(0.07f, WallHeight, 0.07f);
        // Four stripes fit, at 0.08, 0.5, 0.92 and 1.34. Each rises up to 0.55 above its start, so
        // the limit keeps the highest at 1.89, under the wall's 1.9.
        for (var y = 0.08f; y < WallHeight - 0.5f; y += 0.42f)
        {
            // The small negative z puts the stripe just before the slab's face; in the same plane
            // the two would flicker.
            mesh.At(0, y, -0.005f).Face(new(-Edge, 0, 0), new(-Edge, 0.2f, 0), new(Edge, 0.55f, 0), new(Edge, 0.35f, 0));
        }

        return mesh.Build();
    }

    /// <summary>The long sides are a glow that boxes can be seen through.</summary>
    private static Mesh BuildWallField()
    {
        const int Ribs = 8;
        var mesh = new MeshBuilder()
            .Shaded((0f, Color.Hex(0xFF8A00, 0.42f)), (WallHeight, Color.Hex(0x6A3A00, 0.22f)))
            .At(0, WallHeight / 2f, WallLength / 2f).Box(WallWidth, WallHeight, WallLength)
            .Paint(RoadColors.Hazard.WithAlpha(0.4f));
        // Seven ribs stand 1.5 apart, from 1.5 to 10.5. The ends are left out, as the frame has
        // its bars there.
        for (var rib = 1; rib < Ribs; rib++)
        {
            var z = WallLength * rib / Ribs;
            mesh.At(0, WallHeight, z).Floor(WallWidth, 0.3f);
            mesh.At(new Vector3(-WallWidth / 2f, WallHeight / 2f, z), new Vector3(0, 90, 0)).Quad(0.3f, WallHeight);
            mesh.At(new Vector3(WallWidth / 2f, WallHeight / 2f, z), new Vector3(0, 90, 0)).Quad(0.3f, WallHeight);
        }

        return mesh.Build();
    }
}
