/*
 * Assembles the city stage and the colour theme that drives it. Build first sets the camera's
 * background and the haze, then makes the materials and groups the scenery around them. The same
 * materials, particles and searchlight parts are handed to a ColorControllerTheme5, which Colored
 * fills with colour pairs before it joins the stage. Lamps adds the masts to each road piece.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;
using static Quorvex.Scenes.Scenery;
using static Quorvex.Scenes.StagePictures;

namespace Quorvex.Scenes;

/// <summary>The first stage: a skyway between the towers of a city, under a full moon.</summary>
internal static class CityStage
{
    /// <summary>
    /// Shared by the moon and both skylights, so that their light matches.
    /// </summary>
    private static readonly Color Moonlight = Color.Hex(0xD9C2FF);

    public static SceneObject Build(Camera camera)
    {
        camera.BackgroundColor = Color.Hex(0x07041A);
        Atmosphere.Current.HazeHeight = 0.42f;
        var gloss = Road.Gloss();
        // The two start out alike but must stay separate objects: the theme holds one for the road
        // and one for the walls, each with its own pair of colours. The lamps use the road's.
        var (roadLight, wallLight) = (Material.Additive(Color.White, Tube.Texture), Material.Additive(Color.White, Tube.Texture));
        var stage = Group(
            "City",
            Sky.Stars(140),
            Skyline.Moon(Moonlight, x: 15f, y: 21f, size: 31f),
            Skyline.Far(),
            Sky.Dawn(Sky.Light(Spot, 0.42f).Colored(Color.Hex(0xE07CFF)), 130f, 60f),
            Beams.Searchlight(-1, out var leftCore, out var leftGlow),
            Beams.Searchlight(1, out var rightCore, out var rightGlow),
            Beams.Skylight(-1, Moonlight),
            Beams.Skylight(1, Moonlight),
            Road.Deck(gloss),
            Road.EdgeLines(roadLight),
            Road.Pieces((_, dice) => [Road.Dashes(roadLight).Placed(), Lamps(roadLight), Skyline.Block(dice, wallLight)]),
            StageParticles.Dust(out var dust),
            StageParticles.Walls(out var leftWall, out var rightWall, x: 5.4f, y: -1.6f));

        // Made after the group, because the calls in there assign the dust, the light walls and
        // the searchlight parts. A new material in the scenery follows the theme only if it is
        // also handed over here.
        var theme = new ColorControllerTheme5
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
            dotLightRoad = roadLight,
            dotLightWall = wallLight,
        };
        return stage.With(Colored(theme.WithPlainBoxes()));
    }

    /// <summary>Slim masts that lean away from the road, each with a lit edge.</summary>
    private static SceneObject Lamps(Material light)
    {
        var (masts, tubes) = (new MeshBuilder().Paint(Color.Hex(0x1A1433)), new MeshBuilder());
        foreach (var side in Sides)
        {
            // Steps of a third of a piece keep the spacing even across the joint. With a length of
            // 30 the masts would stand at 4, 14 and 24, and the next piece would go on at 34.
            for (var z = 4f; z < Road.PieceLength; z += Road.PieceLength / 3f)
            {
                Vector2[] path = [new(side * 3.2f, -0.2f), new(side * 3.9f, 0.5f), new(side * 4.15f, 2.3f)];
                masts.Beam(new(path[0], z), new(path[1], z), 0.24f).Beam(new(path[1], z), new(path[2], z), 0.2f);
                // The tube starts a quarter of the way up the top part, at about (3.96, 0.95) on
                // the right, and runs to the tip. It sits 0.14 nearer in z than the mast's middle
                // line, so that the mast does not hide it.
                tubes.Lines([Vector2.Lerp(path[1], path[2], 0.25f), path[2]], z - 0.14f, 0.5f);
            }
        }

        return Group("Lamps", masts.Drawn(Material.Lit(Color.White)).Placed(), tubes.Drawn(light).Placed());
    }

    /// <summary>
    /// Fills in the theme that it is given and returns the same object. The first colour of each
    /// pair goes to the plain field and the second to its "n_" partner, so the two must be set
    /// together.
    /// </summary>
    private static ColorControllerTheme5 Colored(ColorControllerTheme5 theme)
    {
        (theme.fogColor, theme.n_fogColor) = Pair(0x5B2BA0, 0x126A78);
        (theme.colorPlanarReflection, theme.n_colorPlanarReflection) = Pair(0x0D0A1F, 0x07121A);
        (theme.colorDustPS, theme.n_colorDustPS) = Pair(0xD7C2FF, 0xC2FFF0, 0.6f);
        (theme.colorSingleConeCore, theme.n_colorSingleConeCore) = Pair(0xEBDDFF, 0xE0FFF8);
        (theme.colorSingleConeGlow, theme.n_colorSingleConeGlow) = Pair(0x9A5CFF, 0x2CE0C8);
        (theme.colorDotLineRoad, theme.n_colorDotLineRoad) = Pair(0xC08CFF, 0x6CF5DC);
        (theme.colorDotLineWall, theme.n_colorDotLineWall) = Pair(0x3DF0D8, 0xFFC760);
        (theme.colorLightWall_1, theme.n_colorLightWall_1) = Pair(0xFFC46B, 0xFFE9A8);
        (theme.colorLightWall_2, theme.n_colorLightWall_2) = Pair(0xE58CFF, 0x4DFFC4);
        return theme;
    }
}
