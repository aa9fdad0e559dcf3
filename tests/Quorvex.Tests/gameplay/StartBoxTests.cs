/*
 * Checks the start box in a loaded game: its entrance animation, an early hit, and its removal
 * once the song starts. xUnit builds a new instance for each test, so the field initialiser first
 * brings a game to its ready pose, and the constructor then makes the box enter again.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;

namespace Quorvex.Tests.Gameplay;

public sealed class StartBoxTests : IDisposable
{
    private readonly TestGame game = TestGame.Loading(Levels.Short).RunUntilReady();
    private readonly BallStart box;

    public StartBoxTests()
    {
        GamePlayConstant.Instance.BALL_LIGHTNING_DASH_TIME = 0.4f;
        box = Scene.Find<BallStart>()!;
        // Switching the box off and on replays its entrance, so the dash time has to be set before
        // this.
        box.SceneObject.Inactive().Active = true;
    }

    private Vector3 Arrow => Vector3.Round(Vector3.Transform(-Vector3.UnitX, box.arrowBox.Transform.Rotation));

    public void Dispose() => game.Dispose();

    [Fact]
    public void On_entering_it_turns_its_arrow_to_the_right_lights_up_and_then_points()
    {
        Assert.Equal((-Vector3.UnitY, false, false), (Arrow, box.lightColEffect.IsPlaying, box.indicator.IsRunning));

        // The two runs stop 0.05 s before and 0.05 s after the indicator's delay.
        game.Run(GamePlayConstant.Instance.BALL_DELAY_TIME_TO_PLAY_INDICATOR - 0.05);
        Assert.Equal((Vector3.UnitX, true, false), (Arrow, box.lightColEffect.IsPlaying, box.indicator.IsRunning));

        game.Run(0.1);
        Assert.True(box.indicator.IsRunning);
    }

    [Fact]
    public void An_early_hit_starts_the_song_and_the_indicator_never_shows()
    {
        box.OnHit([]);
        Assert.Equal(GamePlay.GamePlayState.Started, game.Play.gamePlayState);
        Assert.True(box.hitEffect.SceneObject.Get<ExplosionBox>()!.particle.IsPlaying);

        // Waiting for either event covers the whole hit effect, yet stops at once if the indicator
        // shows.
        game.RunUntil(() => box.indicator.IsRunning || !box.hitEffect.IsRunning);
        Assert.False(box.indicator.IsRunning || box.arrowBox.Active);
    }

    [Fact]
    public void After_the_first_touch_it_is_cut_away_without_scoring()
    {
        game.StartSong().Run(1);

        Assert.Equal((true, false, 0), (box.isHitMC, box.arrowBox.Active, game.Play.currentBoxHit));
    }
}
