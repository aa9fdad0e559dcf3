/*
 * Checks easing curves and tweens by moving a scene object through simulated time and reading
 * where it ends up. Tweens are started by extension-style calls on a transform, by Tween.Value or
 * by Tween.Sequence, and advance when the host runs. Expected values follow from the elapsed share
 * of the duration, so tests that check a position in mid-course use linear easing. The nested
 * Steering component restarts its tween from FixedUpdate to test timing and allocations together.
 */
using Stagecore.Animation;

namespace Stagecore.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SceneObject item = Scene.Add(new SceneObject("Item"));

    private float X => item.Transform.Position.X;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.OutExpo, 1f, 1f)]
    [InlineData(Ease.OutBack, 0.6f, 1.099f)]
    public void Easings_have_their_usual_shapes(Ease ease, float time, float way) => Assert.Equal(way, ease.At(time), 0.001f);

    [Fact]
    public void A_curve_eases_between_its_keys_and_holds_its_ends()
    {
        // A key's easing shapes the stretch that leads to it: at 3, half way to the last key,
        // InQuad has covered a quarter, so 4 - 4 * 0.25 = 3. Times 0 and 9 lie outside the keys
        // and give the first and last values.
        var curve = new Curve((1f, 2f), (2f, 4f), (4f, 0f, Ease.InQuad));

        Assert.Equal([2f, 3f, 3f, 0f], new[] { 0f, 1.5f, 3f, 9f }.Select(curve.Evaluate));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_target_then_is_and_completes_once()
    {
        var completions = 0;
        item.Transform.MoveXTo(4f, 1f).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);

        host.Run(0.25);
        // The object is moved during the delay. The tween must read its start when the delay ends:
        // at 1 s it is half way from 2 to 4, which is 3. A start taken at creation would give 2.
        item.At(2, 0, 0);
        host.Run(0.75);
        Assert.Equal((3f, 0), (MathF.Round(X, 3), completions));

        host.Run(1);
        Assert.Equal((4f, 1), (X, completions));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1f)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0f)]
    public void A_second_play_restarts_or_runs_back(LoopMode mode, float early, float last)
    {
        var alone = Scene.Add(new SceneObject("Alone")).Transform;
        alone.MoveXTo(1f, 1f).Eased(Ease.Linear).Looped(2, mode);
        // The same motion runs once as a bare tween and once inside a sequence, so both ways of
        // looping must agree.
        Tween.Sequence(item).Then(item.Transform.MoveXTo(1f, 1f).Eased(Ease.Linear)).Looped(2, mode);

        // A quarter into the second play, Restart stands at 0.25 and Yoyo, running back, at 0.75.
        host.Run(1.25);
        Assert.All([X, alone.Position.X], x => Assert.Equal(early, x, 0.001f));

        host.Run(1);
        Assert.All([X, alone.Position.X], x => Assert.Equal(last, x));
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.3)]
    public void A_sequence_plays_its_steps_in_order_however_long_a_frame_is(double frameTime)
    {
        // The steps take 0.15 + 0.05 + 0.07 = 0.27 s, so a frame of 0.3 s covers them all. The
        // calls must still run in order and see the finished values of the steps before them.
        host.Host.FrameTime = frameTime;
        var seen = new List<(float X, float Scale)>();
        void Look() => seen.Add((X, item.Transform.LocalScale.X));
        Tween.Sequence(item)
            .ThenCall(Look)
            .Then(item.Transform.MoveXTo(1f, 0.1f))
            .Alongside(item.Transform.ScaleTo(2f, 0.15f))
            .ThenWait(0.05f)
            .ThenCall(Look)
            .Then(item.Transform.MoveXTo(5f, 0.07f))
            .OnComplete(Look);

        host.Run(1);

        Assert.Equal([(0f, 1f), (1f, 2f), (5f, 2f)], seen);
    }

    [Fact]
    public void The_handle_of_an_ended_tween_cannot_touch_the_one_that_reuses_its_place()
    {
        // The handle is kept after its tween has ended at 0.1 s. Had Delayed or Cancel reached the
        // newer tween, X would not get to 2.
        var old = item.Transform.MoveXTo(1f, 0.1f);
        host.Run(0.2);
        item.Transform.MoveXTo(2f, 0.1f);

        old.Delayed(9f).Cancel();
        host.Run(0.2);

        Assert.Equal(2f, X);
    }

    [Fact]
    public void A_tween_ends_with_its_target_and_a_faulty_one_stops_no_other()
    {
        // With this off, the exception thrown by the callback does not come out of host.Run and
        // end the test.
        host.Host.ThrowsFaults = false;
        var (doomed, calls) = (Scene.Add(new SceneObject("Doomed")), 0);
        doomed.Transform.MoveXTo(1f, 0.1f).OnComplete(() => calls++);
        Tween.Value(doomed, 0f, 1f, 0.1f, (_, _) => calls++);
        // It would last 9 s, so IsRunning being false after 0.2 s shows that the exception ended
        // it.
        var faulty = Tween.Value(this, 0f, 1f, 9f, (_, _) => throw new InvalidOperationException());
        item.Transform.MoveXTo(1f, 0.1f);

        // The target goes before the first frame, so neither its update callback nor its
        // completion may be called.
        doomed.DestroyNow();
        host.Run(0.2);

        Assert.Equal((0, false, 1f), (calls, faulty.IsRunning, X));
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_time_stands_still()
    {
        Time.Scale = 0f;
        item.Transform.MoveXTo(1f, 0.1f);
        item.Transform.MoveYTo(1f, 0.1f).Unscaled();

        host.Run(0.2);

        Assert.Equal(Vector3.UnitY, item.Transform.Position);
    }

    [Fact]
    public void A_turn_to_angles_takes_the_short_way()
    {
        // From 170 to -170 degrees the short way is 20 degrees through 180, where forward Z is -1.
        // The long way would be at 0 degrees half way, with Z at +1.
        item.Turned(0, 170, 0).Transform.TurnTo(new Vector3(0, -170, 0), 1f).Eased(Ease.Linear);

        host.Run(0.5);

        Assert.Equal(-1f, item.Transform.Forward.Z, 0.001f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_move_restarted_in_every_fixed_step_arrives_alike_at_any_frame_rate_without_garbage(int frameRate)
    {
        host.Host.FrameTime = 1.0 / frameRate;
        var steering = host.Add(new Steering());
        // Running first lets one-time allocations happen before the total is noted. From then on,
        // restarts must add nothing.
        host.Run(0.5);
        var allocated = steering.Allocated;

        steering.Target = 1f;
        host.Run(1.0 / 15);

        // Each restart begins at the current X with a full 0.1 s ahead, so the object closes in on
        // the target and must have covered 97% within 1/15 s.
        Assert.InRange(steering.Transform.Position.X, 0.97f, 1f);
        Assert.Equal(allocated, steering.Allocated);
    }

    private sealed class Steering : Component
    {
        private Tween move;

        public float Target { get; set; }

        public long Allocated { get; private set; }

        protected override void FixedUpdate() => Allocated += Allocations.During(Restart);

        private void Restart()
        {
            // Without the cancel, earlier tweens would go on writing the same position. The first
            // call cancels a handle that has not yet been given a tween.
            move.Cancel();
            move = Transform.MoveXTo(Target, 0.1f).Eased(Ease.OutExpo);
        }
    }
}
