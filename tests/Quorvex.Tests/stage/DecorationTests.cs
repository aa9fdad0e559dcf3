/*
 * Tests the small scene animations frame by frame on a bare TestHost, without starting the game.
 * Most tests add one component, let FramesOfChange step the host and note the frames on which a
 * value changed, then check the rhythm of those frames. The panel test instead runs for a time and
 * compares the alphas of a small tree of images.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestHost test = new();

    [Fact]
    public void A_ray_blinks_only_on_every_51st_frame()
    {
        var ray = test.Add(new RayAnim()).SceneObject.Add(new MeshRenderer(new MeshBuilder().Build(), new Material()));

        var frames = FramesOfChange(() => ray.Enabled, count: 1000);

        Assert.NotEmpty(frames);
        // Blinking is random, so the test fixes where a change may fall (51, 102, 153 and so on),
        // not how many there are.
        Assert.All(frames, frame => Assert.Equal(0, frame % 51));
    }

    [Fact]
    public void A_random_distance_first_moves_on_frame_81_and_then_at_least_every_41_frames()
    {
        var mover = test.Add(new RandomDistance());

        var frames = FramesOfChange(() => mover.Transform.Position, count: 1000);

        Assert.Equal(81, frames[0]);
        // Pairs each change with the next: changes on frames 81, 90 and 130 would give gaps of 9
        // and 40.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 41));
    }

    [Fact]
    public void A_cycle_goes_on_along_its_axis_and_stops_with_its_object()
    {
        var bar = test.Add(new RandomScale { axis = "y" }).SceneObject;

        // A change in the last fifth of the run shows that the motion repeats instead of ending
        // after one pass.
        Assert.Contains(FramesOfChange(() => bar.Transform.LocalScale, count: 600), frame => frame > 480);
        Assert.True(bar.Transform.LocalScale is { X: 1f, Y: > 1f and <= 2f, Z: 1f });

        bar.Active = false;
        Assert.Empty(FramesOfChange(() => bar.Transform.LocalScale, count: 120));
    }

    [Fact]
    public void A_fading_panel_takes_its_children_along_but_for_the_exempt_one()
    {
        var panel =
            Scene.Add(SceneObject.Rectangle("Panel").With(new Image(), new TweenAlpha2 { to = 0.25f, duration = 0.5f }).Containing(
            SceneObject.Rectangle("Hidden").With(new Image()).Inactive(), SceneObject.Rectangle("LeFade").With(new Image())));

        // Slightly longer than the tween's 0.5 s, so the fade has reached its end value.
        test.Run(0.6);
        // The order is panel, Hidden, LeFade: the inactive child fades too, and LeFade keeps its
        // full alpha.
        Assert.Equal([0.25f, 0.25f, 1f], Alphas());

        // With no duration the alpha applies at once, without a frame, and to the panel alone,
        // unlike the tween above.
        TweenAlpha.Begin(panel, duration: 0f, alpha: 0.5f);
        Assert.Equal([0.5f, 0.25f, 1f], Alphas());

        IEnumerable<float> Alphas() => panel.GetAllBelow<Image>().Select(image => image.Color.A);
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Frames are numbered from 1 at each call, though the host goes on from where it was. The
    /// filter steps the host as a side effect, which works because the list is filled at once, one
    /// step per number.
    /// </summary>
    private List<int> FramesOfChange<T>(Func<T> read, int count) =>
    [
        .. Enumerable.Range(1, count).Where(_ =>
        {
            var before = read();
            test.Step();
            return !Equals(before, read());
        }),
    ];
}
