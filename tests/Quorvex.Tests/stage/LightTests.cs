/*
 * Tests the stage lights at two levels. The first test drives one LedLight directly on a bare host
 * and checks the colours of its renderers; the others play a song on a chosen stage and let its
 * visual table, or automatic mode, drive the ThemeVisualController. Those read the first top-left
 * beam and the first fog light through AlphasAt, which also moves the song forward.
 */
using Quorvex.Gameplay;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Tests;

public sealed class LightTests
{
    // At one second, two entries put out the top-left beams and the fog; at two seconds the fog comes back.
    private const string Table = "1,0.1,0,,fo,,,,,,,\n1,0.1,0,,,,,,,,fo,\n2,0.1,0,,,,,,,,fi,\n";

    private static ThemeVisualController Timeline => ThemeVisualController.Instance;

    [Fact]
    public void A_light_changes_only_the_alpha_of_its_own_renderers_and_remembers_how_it_was_authored()
    {
        using var test = new TestHost();
        var authored = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        // The mesh and the particles share this material on purpose: its tint must stay as
        // authored while the renderers' shades change.
        var (tinted, quad) = (Material.Additive(authored), new MeshBuilder().Quad(1f, 1f).Build());
        var sprite = new SpriteRenderer(null) { Color = authored };
        Renderer[] others =
            [new MeshRenderer(quad, tinted), new MeshRenderer(quad, Material.Translucent(authored)), new ParticleSystem(new(), tinted)];
        var light = new LedLight();
        Scene.Add(light.On(new SceneObject("Light").With([sprite, .. others])));

        // The flash shows the authored alpha at 0.25 s and has died out by itself 0.2 s later,
        // with no further call.
        Expect(light.SetLightInstant, after: 0.25, alpha: 0.5f);
        Expect(() => { }, after: 0.2, alpha: 0f);
        // A fade-in ends at full alpha, whereas SetAllToFullAlpha below goes back to the authored
        // 0.5.
        Expect(() => light.SetFadeInLight(0.5f), after: 0.6, alpha: 1f);
        Expect(light.SetAllToZeroAlpha, after: 0.1, alpha: 0f);
        Expect(light.SetAllToFullAlpha, after: 0.1, alpha: 0.5f);
        Expect(() => light.SetFadeOutLight(0.5f), after: 0.6, alpha: 0f);
        Assert.Equal(authored, tinted.Tint);

        void Expect(Action change, double after, float alpha)
        {
            change();
            test.Run(after);
            Assert.All(
                others.Select(renderer => renderer.SharedMaterial.Shade).Append(sprite.Color),
                color => Assert.Equal(authored.WithAlpha(alpha).ToHex(), color.ToHex()));
        }
    }

    /// <summary>
    /// Stage 3 follows the table, stage 1 ignores it, and a malformed line leaves the lights of
    /// stage 3 on.
    /// </summary>
    [Theory]
    [InlineData(3, Table, 0f)]
    [InlineData(1, Table, 1f)]
    [InlineData(3, "1,broken\n", 1f)]
    public void The_songs_visual_table_moves_the_lights_of_the_last_two_stages_and_a_bad_one_leaves_them_on(
        int theme, string table, float dimmed)
    {
        using var game = StageGame.Ready(theme, table).StartSong();

        // The three times lie before the first entries at 1 s, after their 0.1 s fade, and after
        // the fog's return, complete at 2.1 s.
        Assert.Equal((1f, 1f), AlphasAt(game, 0.95f));
        Assert.Equal((dimmed, dimmed), AlphasAt(game, 1.2f));
        Assert.Equal((dimmed, 1f), AlphasAt(game, 2.2f));
    }

    [Fact]
    public void A_reset_for_an_endless_loop_replays_the_timeline_without_the_beams_and_in_the_first_colours()
    {
        using var game = StageGame.Ready(theme: 3, Table).StartSong();
        game.RunUntilSongTime(1.2f);
        Timeline.TurnOnAllAlpha();
        Assert.False(Timeline.colorControllerTheme7!.isStartingTheme);

        Timeline.ResetForEndlessLoop();

        Assert.True(Timeline.colorControllerTheme7.isStartingTheme);
        // The song time was not rewound, so the entries of 1 s are already due after the reset:
        // the fog goes out again while the beam stays on.
        Assert.Equal((1f, 0f), AlphasAt(game, 1.5f));
    }

    [Fact]
    public void The_lights_move_again_in_an_endless_loop()
    {
        // The added line brings the beams back at 3 s, so the first run ends with beam and fog
        // both lit.
        using var game = StageGame.Ready(theme: 3, Table + "3,0.1,0,,fi,,,,,,,\n").StartSong();
        game.RunToResult();

        game.Play.StartEndlessModeFromResultScreen();
        // The clock still holds the first run's time after the result. Waiting for it to fall
        // below 1 s makes the readings that follow belong to the loop.
        game.RunUntil(() => game.Runner.playerTime < 1f);

        Assert.Equal((1f, 1f), AlphasAt(game, 0.9f));
        Assert.Equal((0f, 0f), AlphasAt(game, 1.5f));
    }

    [Fact]
    public void A_reset_without_a_timeline_or_a_colour_controller_does_no_harm()
    {
        using var game = StageGame.Ready(theme: 4).StartSong();

        // Both calls must cope with a stage that has neither, and leave its lights on.
        Timeline.ResetForEndlessLoop();
        Timeline.TurnOnAllAlpha();

        Assert.Equal((1f, 1f), AlphasAt(game, 0.5f));
    }

    [Fact]
    public void In_automatic_mode_the_fog_fades_out_for_two_seconds_before_its_time_and_the_colours_change()
    {
        using var game = StageGame.Ready(theme: 3);
        Timeline.SetAuto(true);
        // The fog entry at 3 s means a fade from 1 s to 3 s, then full alpha again; the lists are
        // filled before the song starts.
        Timeline.autoFogLeds.Add(3f);
        Timeline.autoChangeColor.Add(2f);
        game.StartSong();

        Assert.Equal(1f, AlphasAt(game, 0.95f).Fog);
        Assert.InRange(AlphasAt(game, 2.95f).Fog, 0f, 0.01f);
        Assert.Equal(1f, AlphasAt(game, 3.3f).Fog);
        Assert.False(Timeline.colorControllerTheme7!.isStartingTheme);
    }

    /// <summary>
    /// Runs the game forward to the given song time before reading, so calls within one run must go
    /// in rising order.
    /// </summary>
    private static (float Beam, float Fog) AlphasAt(TestGame game, float songTime)
    {
        game.RunUntilSongTime(songTime);
        return (AlphaOf(Timeline.topLeftLedLights[0]), AlphaOf(Timeline.fogColors[0]));
    }

    /// <summary>
    /// A light is made of sprites or meshes; the sprite's own colour is read first, and a light
    /// with neither throws.
    /// </summary>
    private static float AlphaOf(LedLight light) =>
        light.spriteRenderers.FirstOrDefault()?.Color.A ?? light.meshRenderers.First().Material.Shade.A;
}
