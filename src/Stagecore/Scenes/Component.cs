namespace Stagecore;

/// <summary>A piece of behaviour on a scene object. The runtime calls the virtual methods that a subclass overrides.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool destroyed;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>Enabled on an object that is active in the scene, and so receiving the frame's calls.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    internal bool HasStarted { get; private set; }

    internal int RunningIndex { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Calls back after some game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        End();
        SceneObject.Forget(this);
    }

    internal void Refresh()
    {
        if (!created && !destroyed && SceneObject is { IsActiveInScene: true })
        {
            created = true;
            Call(Callback.Created);
        }

        var shouldRun = created && enabled && !destroyed && SceneObject.IsActiveInScene;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Runtime.Current.World.SetRunning(this, shouldRun);
            Call(shouldRun ? Callback.Enabled : Callback.Disabled);
        }
    }

    internal void End()
    {
        if (destroyed)
        {
            return;
        }

        Enabled = false;
        if (created)
        {
            Call(Callback.Destroyed);
        }

        destroyed = true;
    }

    internal void Call(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Animate: Animate(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: HasStarted = true; Start(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Contact: OnContact(other!); break;
                case Callback.Paused or Callback.Resumed: OnAppPaused(callback == Callback.Paused); break;
                case Callback.FocusGained or Callback.FocusLost: OnAppFocus(callback == Callback.FocusGained); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Runtime.Report(exception);
        }
    }

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update, when everything that entered the scene with it has been created.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void FixedUpdate() { }

    /// <summary>After the routines and tweens: the turn of whatever poses or emits.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    /// <summary>A collider of this object has begun to touch another, one of the two being a probe.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }
}

internal enum Callback
{
    Update,
    FixedUpdate,
    Animate,
    LateUpdate,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    Contact,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quit,
}
