namespace Stagecore.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_template_runs_nothing_until_it_enters_the_scene_and_then_lives_in_order()
    {
        var template = new SceneObject("Root").Containing(new SceneObject("Child").With(new Recorder(calls, "")));
        app.Step();
        Assert.Empty(calls);

        Scene.Add(template);
        app.Step();
        template.Active = false;
        app.Step();
        template.Active = true;
        template.DestroyNow();

        Assert.Equal("created enabled start update fixed fixed late disabled enabled disabled destroyed", string.Join(' ', calls));
    }

    [Fact]
    public void A_load_replaces_everything_but_the_kept_objects()
    {
        Scene.Register("First", () => [new SceneObject("Kept"), new SceneObject("Dropped").With(new Recorder(calls, "old "))]);
        Scene.Register("Second", () => [new SceneObject("New").With(new Recorder(calls, "new "))]);
        Scene.Load(0);
        app.Step();
        Scene.Keep(Scene.Find("Kept")!);
        calls.Clear();

        Scene.Load("Second");
        app.Step();

        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
        Assert.Equal(["old disabled", "old destroyed", "new created"], calls.Take(3));
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        app.Host.ThrowsFaults = false;
        app.Add(new Script { OnUpdate = () => throw new InvalidOperationException("broken") });
        app.Add(new Recorder(calls, ""));

        app.Step();

        Assert.Contains("update", calls);
        Assert.Contains(app.Host.LogEntries, entry => entry is { Type: LogType.Exception, Text: "InvalidOperationException: broken" });
    }

    [Fact]
    public void Routines_wait_in_game_time_nest_and_end_with_their_object()
    {
        var script = app.Add(new Script());
        Time.Scale = 2;
        var routine = script.StartRoutine(Outer());
        Assert.Equal(["begun"], calls);

        app.Run(0.45);
        Assert.Equal(["begun"], calls);
        app.Run(0.1);
        Assert.Equal(["begun", "inner", "outer"], calls);

        script.SceneObject.Active = false;
        script.SceneObject.Active = true;
        app.Run(2);
        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("late", calls);

        IEnumerator<Wait> Outer()
        {
            calls.Add("begun");
            yield return Wait.For(Inner());
            calls.Add("outer");
            yield return Wait.Seconds(1);
            calls.Add("late");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            calls.Add("inner");
        }
    }

    [Fact]
    public void Game_time_stands_still_while_the_application_is_paused()
    {
        app.Run(1);
        app.Host.Runtime.SetPaused(true);
        app.Run(60);
        app.Host.Runtime.SetPaused(false);
        app.Run(1);

        Assert.Equal(2, Time.Now, 0.001);
    }

    [Fact]
    public void An_await_on_the_main_thread_continues_there_in_a_later_frame()
    {
        var continuedOn = 0;
        app.Host.Runtime.Invoke(async () =>
        {
            await Background.Run(() => Thread.Sleep(20));
            continuedOn = Environment.CurrentManagedThreadId;
        });

        app.RunUntil(() => continuedOn != 0, limit: 600);

        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);
    }

    [Fact]
    public void A_body_passing_through_a_probe_is_one_contact()
    {
        Scene.Add(new SceneObject("Probe")
            .With(new Collider { IsProbe = true }, new Script { OnTouch = other => calls.Add(other.SceneObject.Name) }));
        foreach (var (name, x) in new[] { ("Through", 0.9f), ("Beside", 1.1f) })
        {
            var body = new SceneObject(name).At(x, 0, 5);
            Scene.Add(body.With(new Collider(), new Script { OnFixed = () => body.Transform.Glide(new Vector3(0, 0, -0.1f)) }));
        }

        app.Run(1);

        Assert.Equal(["Through"], calls);
    }

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_evenly_and_a_placement_is_not_smeared()
    {
        var item = new SceneObject("Mover");
        Scene.Add(item.With(new Script { OnFixed = () => item.Transform.Glide(Vector3.UnitZ * Time.Delta) }));
        app.Host.FrameTime = 1 / 144.0;
        app.Run(0.1);

        for (var i = 0; i < 20; i++)
        {
            var before = item.Transform.DrawMatrix.Translation.Z;
            app.Step();
            Assert.Equal(1 / 144f, item.Transform.DrawMatrix.Translation.Z - before, 0.0001);
        }

        item.Transform.Position = new Vector3(0, 0, 400);
        Assert.Equal(400, item.Transform.DrawMatrix.Translation.Z);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_once_by_the_fixed_steps_at_any_frame_rate()
    {
        app.Host.FrameTime = 1 / 500.0;
        app.Add(new Script
        {
            OnFixed = () => calls.AddRange(
                new[] { Input.PointerPressed ? "down" : null, Input.PointerReleased ? "up" : null }.OfType<string>()),
        });

        app.Host.Input.Press(new Vector2(10, 10));
        app.Host.Input.Release(new Vector2(10, 10));
        app.Run(0.1);

        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void A_child_follows_its_turned_and_scaled_parent()
    {
        var parent = new SceneObject("Parent").Scaled(2).Containing(new SceneObject("Child").At(0, 0, 1).As(out var child));
        Assert.Equal(new Vector3(0, 0, 2), child.Transform.Position);

        parent.At(1, 0, 0).Turned(0, 90, 0);

        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Transform.Position) < 0.0001f);
        Assert.True(Vector3.Distance(new Vector3(20, -130, 45), Euler.FromRotation(Euler.ToRotation(20, -130, 45))) < 0.01f);
    }

    private sealed class Script : Component
    {
        public Action? OnUpdate { get; init; }

        public Action? OnFixed { get; init; }

        public Action<Collider>? OnTouch { get; init; }

        protected override void Update() => OnUpdate?.Invoke();

        protected override void FixedUpdate() => OnFixed?.Invoke();

        protected override void OnContact(Collider other) => OnTouch?.Invoke(other);
    }

    private sealed class Recorder(List<string> calls, string prefix) : Component
    {
        protected override void OnCreated() => calls.Add(prefix + "created");

        protected override void OnEnabled() => calls.Add(prefix + "enabled");

        protected override void Start() => calls.Add(prefix + "start");

        protected override void Update() => calls.Add(prefix + "update");

        protected override void FixedUpdate() => calls.Add(prefix + "fixed");

        protected override void LateUpdate() => calls.Add(prefix + "late");

        protected override void OnDisabled() => calls.Add(prefix + "disabled");

        protected override void OnDestroyed() => calls.Add(prefix + "destroyed");
    }
}
