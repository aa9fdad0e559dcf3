/*
 * Tests what surrounds the player in a running game: the colour controller and light groups of
 * each stage, the moving road with its dust, the particles of a slash and the trail on the menu.
 * Each test launches a game, brings it to the needed state and reads the scene's objects directly.
 * Movement and recolouring are judged by comparing the same objects before and after some game
 * time.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Tests;

public sealed class StageTests
{
    /// <summary>
    /// Numbers outside the known stages, here 7 and -1, get the last controller.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(ColorControllerTheme5), 115f)]
    [InlineData(1, typeof(ColorControllerTheme6), 99f)]
    [InlineData(2, typeof(ColorControllerTheme7), 97.2f)]
    [InlineData(7, typeof(ColorControllerTheme8), 97.2f)]
    [InlineData(-1, typeof(ColorControllerTheme8), 97.2f)]
    public void Every_stage_has_its_seven_light_groups_and_two_colour_sets(int theme, Type expected, float fogEnd)
    {
        using var game = StageGame.Ready(theme);
        var (colors, timeline) = (Scene.Find<ColorController>()!, ThemeVisualController.Instance);
        Assert.IsType(expected, colors);
        Assert.Equal(fogEnd, Atmosphere.Current.FogEnd);
        Assert.All(StageGame.Groups(timeline), Assert.NotEmpty);
        // Both are taken before the first switch, as the reference for the changed look and for
        // the return to it.
        var (first, alternateFog) = (Looks(), colors.n_fogColor);

        Switch();
        Assert.Equal(alternateFog, Atmosphere.Current.FogColor);
        // More than ten renderers must differ, so recolouring the fog and a few lights is not
        // enough.
        Assert.True(Looks().Zip(first).Count(pair => pair.First != pair.Second) > 10);

        Switch();
        Assert.Equal(first, Looks());

        void Switch()
        {
            colors.SwitchThemeColor();
            game.Run(0.1);
        }

        // Describes each renderer as text, so that two looks compare by value. Comparing them in
        // pairs relies on the scene returning the same renderers in the same order.
        List<string> Looks() =>
        [
            .. colors.SceneObject.GetAllBelow<Renderer>().Select(renderer =>
                $"{renderer.SharedMaterial.Shade.ToHex()} {(renderer as SpriteRenderer)?.Color} "
                + $"{(renderer as ParticleSystem)?.StartColor}"),
        ];
    }

    [Fact]
    public void The_road_and_its_particles_move_only_during_the_song_and_the_pieces_leave_no_gap()
    {
        // The song must outlast the 14 seconds of running below.
        using var game = StageGame.Ready(theme: 0, level: Levels.Short.EndingAt(16f));
        var pieces = Scene.Find<RunningRoadControl>()!.arr;
        var dust = Scene.Find<ColorController>()!.dustPS;
        Assert.Equal(0f, Moved(0.5));
        Assert.True(dust is { SimulationSpeed: < 0.5f, Count: > 0 });

        game.StartSong();
        game.Run(0.1);
        // The road comes towards the player at 28 units per second.
        Assert.Equal(-14f, Moved(0.5), tolerance: 0.01f);
        Assert.Equal(1f, dust.SimulationSpeed);

        // In this time the road travels about 392 units, many times a piece's length, so pieces
        // must have been moved from the front to the back.
        game.Run(14);
        var places = pieces.Select(piece => piece.Position.Z).Order().ToList();
        // The range is 34 units wide, one piece length, so the nearest piece lies around the
        // player whatever the phase of the movement.
        Assert.InRange(places[0], -10f, 24f);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(34f, pair.Second - pair.First, tolerance: 0.05f));

        game.RunToResult();
        Assert.Equal(0f, Moved(0.5));
        Assert.True(dust.SimulationSpeed < 0.5f);

        // Measures one piece, so it holds only while that piece is not sent to the back during the
        // interval.
        float Moved(double seconds)
        {
            var before = pieces[5].Position.Z;
            game.Run(seconds);
            return pieces[5].Position.Z - before;
        }
    }

    [Fact]
    public void A_slash_plays_the_beat_particles_of_its_own_colour()
    {
        using var game = TestGame.Playing(new TestLevel().Box(4f, code: "RU").EndingAt(6f));

        game.RunUntilSongTime(4.1f);

        // The box's code decides the colour; just after its time the red particles must play and
        // the blue ones must not.
        Assert.True(EnvControl.Instance.beatParticleList_RED.Single().par.IsPlaying);
        Assert.False(EnvControl.Instance.beatParticleList_BLUE.Single().par.IsPlaying);
    }

    [Fact]
    public void A_drag_on_the_menu_draws_a_trail_and_the_trail_lets_go_of_the_input_with_its_scene()
    {
        using var game = TestGame.Launch(new TestSetup().Returning());
        game.RunUntilShown<UIMainMenu>();
        var trail = Scene.Find<TrailMainMenu>()!;

        game.Host.Drag(new Vector2(100f, 800f), new Vector2(405f, 720f));
        Assert.True(trail.trailHolder.Active);
        // The drag ends at x = 405, three quarters of a view 540 wide.
        Assert.Equal(0.75f, trail.UICamera.WorldToViewport(trail.trails.Transform.Position).X, tolerance: 0.001f);
        game.Run(0.55);
        Assert.False(trail.trailHolder.Active);

        // The variable keeps the trail of the old scene. Were it still listening after the reload,
        // the next drag would switch its holder on.
        Scene.Load(SceneName.MainMenu);
        game.Step();
        game.Host.Drag(new Vector2(100f, 800f), new Vector2(400f, 720f));
        Assert.False(trail.trailHolder.Active);
    }
}
