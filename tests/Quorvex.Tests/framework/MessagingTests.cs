/*
 * Checks how work and messages reach the main thread, and how single-instance managers are
 * created, kept and refused. Each test steps a bare host by hand, so it can tell in which frame
 * something happened.
 */
using Corvanes.Utils;

namespace Quorvex.Tests.Framework;

public sealed class MessagingTests : IDisposable
{
    private readonly TestHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_burst_of_slow_messages_is_spread_over_frames_in_order()
    {
        var seen = new List<object?>();
        MessageBus.Instance.Subscribe(1, message =>
        {
            seen.Add(message.data);
            // Each handler uses up 10 ms of the frame. Two fit into one frame and the rest wait,
            // in order, for later ones.
            app.Host.Spend(0.01);
        });
        for (var i = 0; i < 10; i++)
        {
            MessageBus.Annouce(new Message(1, i));
        }

        app.Step();
        Assert.Equal([0, 1], seen);
        app.Step();
        Assert.Equal([0, 1, 2, 3], seen);
    }

    [Fact]
    public void Work_from_another_thread_runs_in_a_frame_and_outlives_a_task_that_throws()
    {
        // Otherwise the host would pass the deliberate exception on to the test.
        app.Host.ThrowsFaults = false;
        DoOnMainThread.Instance.Initial();
        var ranOn = 0;
        Background.Run(() =>
        {
            DoOnMainThread.QueueOnMainThread(() => throw new InvalidOperationException());
            DoOnMainThread.QueueOnMainThread(() => ranOn = Environment.CurrentManagedThreadId);
        });

        app.Step();
        // The throwing task ends the work of the first frame, so the second task runs one frame
        // later. Zero is never a managed thread id, so it means "not run yet".
        Assert.Equal(0, ranOn);
        app.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void A_manager_placed_again_by_a_later_scene_gives_way_to_the_first()
    {
        // The factory makes a new Manager on each load, so the second load really brings a rival
        // to the surviving one.
        Scene.Register("Menu", () => [new SceneObject("Manager").With(new Manager())]);
        Scene.Load("Menu");
        app.Step();
        var first = Manager.instance;

        Scene.Load("Menu");
        app.Step();

        Assert.Same(first, Assert.Single(Scene.FindAll<Manager>()));
    }

    [Fact]
    public void Nothing_is_created_through_the_lower_case_accessor_once_the_application_quits()
    {
        Assert.Equal("[@MessageBus]", MessageBus.instance?.SceneObject.Name);

        app.Host.Runtime.Quit();

        // Before quitting, the same accessor created the bus on first use; now it must answer null
        // instead.
        Assert.Null(MessageBus.instance);
        Assert.False(MessageBus.IsInstanceValid());
    }

    private sealed class Manager : RAvoridori.Internal.SingletonMono<Manager>;
}
