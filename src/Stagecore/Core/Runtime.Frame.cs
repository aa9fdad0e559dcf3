namespace Stagecore;

public sealed partial class Runtime
{
    private readonly MainThreadContext mainThread = new();

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Runs everything of one frame but the drawing.</summary>
    public void Frame()
    {
        using var scope = Enter();
        mainThread.RunPending();
        if (IsPaused || IsQuitting)
        {
            return;
        }

        Time.BeginFrame(HostClock.Seconds);
        Mixer.BeginFrame(HostClock.Seconds);
        World.LoadRequestedScene();
        Input.BeginFrame(Time.UnscaledDelta);

        World.Call(Callback.Update);

        while (Time.BeginFixedStep())
        {
            World.Call(Callback.FixedUpdate);
            World.Contacts.Detect();
            Input.EndFixedStep();
            Time.EndFixedStep();
        }

        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time.Delta, Time.UnscaledDelta);
        World.Call(Callback.Animate);
        World.Call(Callback.LateUpdate);
        Routines.Resume(endOfFrame: true);
        World.EndFrame();
    }

    /// <summary>Runs code as the main thread does, so that whatever it awaits continues in a later frame.</summary>
    public void Invoke(Action action)
    {
        using var scope = Enter();
        action();
    }

    /// <summary>Runs code on the main thread at the start of a later frame. Any thread may call it.</summary>
    public void Post(Action action) => mainThread.Post(_ => action(), null);

    /// <summary>The application goes to the background or comes back; game time and sound stand still meanwhile.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsQuitting)
        {
            return;
        }

        using var scope = Enter();
        IsPaused = paused;
        Mixer.SetPaused(paused, HostClock.Seconds);
        Input.CancelTouches();
        World.Call(paused ? Callback.FocusLost : Callback.FocusGained);
        World.Call(paused ? Callback.Paused : Callback.Resumed);
        App.RaisePauseChanged(paused);
        Time.SkipTo(HostClock.Seconds);
    }

    /// <summary>Tells the game that the application ends, then takes its objects down.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        using var scope = Enter();
        IsQuitting = true;
        World.Call(Callback.Quit);
        App.RaiseQuitting();
        World.DestroyEverything();
    }

    private MainThreadScope Enter()
    {
        current.Value = this;
        var scope = new MainThreadScope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(mainThread);
        return scope;
    }

    private readonly struct MainThreadScope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }
}
