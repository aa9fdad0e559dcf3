/*
 * Builds the second stage and ties its changing colours to a ColorControllerTheme6. Build first
 * makes the materials that several parts share, then composes the scenery with them, and last
 * gives the same materials, with the out values of the beams and particles, to the theme. Colored
 * and WithPlainBoxes then set separate groups of the theme's colours. A part drawn with a material
 * of its own, such as the plain beside the road, is not among those the theme is given.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Noise;
using static Quorvex.Scenes.Scenery;
using static Quorvex.Scenes.StagePictures;

namespace Quorvex.Scenes;

/// <summary>The second stage: a causeway over still water, between palms and wire-frame mountains, into a setting sun.</summary>
internal static class SunsetStage
{
    /// <summary>
    /// Used for the dawn and the skylights, which are not handed to the theme and so have no pair
    /// in Colored.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFB347);

    private static readonly Sprite Sun = Painted(256, p =>
    {
        // The gaps between the slats widen downwards: none at y 0.75 and above, 0.15 at 0.325, and
        // 0.3 from -0.1 down. As this is half a gap, the widest takes 0.6 of a stripe.
        var gap = Motion.Fraction(0.75f, -0.1f, p.Y) * 0.3f;
        // The height of 2 times 5.5 makes 11 stripes, each open around its middle. Without the
        // test for a gap of 0, the soft step would still give 0.5 there and draw faint lines
        // across the solid top.
        var slat = gap > 0f ? Step(gap - 0.05f, gap + 0.05f, MathF.Abs((((p.Y + 1f) * 5.5f) % 1f) - 0.5f)) : 1f;
        var color = Color.Lerp(Color.Hex(0xF0503C), Color.Hex(0xFFD470), Step(-0.1f, 1f, p.Y));
        return color.WithAlpha(Step(1f, 0.985f, p.Length()) * slat * Step(-0.45f, 0f, p.Y) * 0.85f);
    });

    public static SceneObject Build(Camera camera)
    {
        // Set on the camera directly, as Colored has no pair for the background.
        camera.BackgroundColor = Color.Hex(0x170A33);
        Atmosphere.Current.HazeHeight = 0.36f;
        var gloss = Road.Gloss();
        // The edge lines, dashes and ripples share this material with the theme, so one colour
        // serves them all. Road's lines and dashes expect the tube texture.
        var roadLight = Material.Additive(Color.White, Tube.Texture);
        var ground = new Material { Texture = Coast.Wires };
        // Two materials, because the two banks of cloud take different colours.
        var (smoke, subSmoke) = (Clouds(), Clouds());
        var stage = Group(
            "Sunset",
            Sky.Stars(70, lowest: 45f),
            Sky.Light(Spot, 0.4f).Colored(Color.Hex(0xFF6A5A)).InSky(0f, 14f, 150f, 90f, nearer: -4f),
            Sky.Body(Sun).InSky(0f, 9f, 55f, 55f),
            CloudBank(smoke, (-48f, 52f), (58f, 38f)),
            CloudBank(subSmoke, (42f, 68f), (-60f, 30f)),
            Coast.FarRange(),
            Sky.Dawn(Sky.Light(Spot, 0.22f).Colored(Gold), 56f, 70f),
            Beams.Searchlight(-1, out var leftCore, out var leftGlow),
            Beams.Searchlight(1, out var rightCore, out var rightGlow),
            Beams.Skylight(-1, Gold.Brightened(0.5f)),
            Beams.Skylight(1, Gold.Brightened(0.5f)),
            Road.Deck(gloss),
            Road.Plain(new Material { Color = Color.Hex(0x2A0E38), Reflectivity = 0.9f }),
            Road.EdgeLines(roadLight),
            Road.Pieces((index, dice) =>
                [Road.Dashes(roadLight).Placed(), Coast.Mountains(index, ground), Coast.Palms(dice), Coast.Ripples(dice, roadLight)]),
            StageParticles.Dust(out var dust),
            StageParticles.Walls(out var leftWall, out var rightWall, x: 6.5f, y: 1.4f));

        // Comes after the scenery, whose calls assign dust, the walls and the searchlights' cores
        // and glows.
        var theme = new ColorControllerTheme6
        {
            planarReflection = gloss,
            ball = RoadMaterials.Current.Ball,
            obstacle = RoadMaterials.Current.Obstacle,
            glowBall = RoadMaterials.Current.GlowBall,
            dustPS = dust,
            singleConeCore1 = leftCore,
            singleConeCore2 = rightCore,
            singleConeGlow1 = leftGlow,
            singleConeGlow2 = rightGlow,
            particle_Light_Wall_1 = leftWall,
            particle_Light_Wall_2 = rightWall,
            smokePlane = smoke,
            subSmokePlane = subSmoke,
            ground = ground,
            mat_particle_DotLine_Road = roadLight,
        };
        return stage.With(Colored(theme.WithPlainBoxes()));
    }

    private static Material Clouds() => new() { Texture = StagePictures.Cloud.Texture, Blend = Blend.Alpha, FogAmount = 0f };

    /// <summary>
    /// Joins the clouds of a bank into one mesh with one material. The width takes the sign of x,
    /// so a cloud at -48 is -130 wide and mirrors the picture of the one at 58.
    /// </summary>
    private static SceneObject CloudBank(Material material, params (float X, float Y)[] places) => places
        .Aggregate(
            new MeshBuilder(), (bank, place) => bank.At(place.X, place.Y, Sky.Distance - 20f).Quad(MathF.CopySign(130f, place.X), 17f))
        .Drawn(material)
        .Behind()
        .Placed();

    /// <summary>
    /// Each line fills a field and its n_ twin, one for each of the two colour sets; a colour added
    /// to one alone would leave the other set at its default.
    /// </summary>
    private static ColorControllerTheme6 Colored(ColorControllerTheme6 theme)
    {
        (theme.fogColor, theme.n_fogColor) = Pair(0x9A4058, 0x5A3CA0);
        (theme.colorPlanarReflection, theme.n_colorPlanarReflection) = Pair(0x110818, 0x0C091C);
        (theme.smokeColor, theme.n_smokeColor) = Pair(0xFF9E6B, 0xD8A0FF, 0.75f);
        (theme.subSmokeColor, theme.n_subSmokeColor) = Pair(0xB0509A, 0x7A66E0, 0.7f);
        (theme.colorGround, theme.n_colorGround) = Pair(0xD070FF, 0x60F0D0);
        (theme.colorDustPS, theme.n_colorDustPS) = Pair(0xFFD9A0, 0xE0D0FF, 0.6f);
        (theme.colorSingleConeCore, theme.n_colorSingleConeCore) = Pair(0xFFE0B0, 0xE8E0FF, 0.5f);
        (theme.colorSingleConeGlow, theme.n_colorSingleConeGlow) = Pair(0xFF9040, 0x9070FF, 0.5f);
        (theme.colorDotLineRoad, theme.n_colorDotLineRoad) = Pair(0xFFA890, 0xD8B8FF);
        (theme.colorLightWall_1, theme.n_colorLightWall_1) = Pair(0xFFC46B, 0x7DFFE0, 0.6f);
        (theme.colorLightWall_2, theme.n_colorLightWall_2) = Pair(0xFF9A8C, 0xC8A0FF, 0.6f);
        return theme;
    }
}
