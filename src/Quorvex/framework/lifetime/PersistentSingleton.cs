namespace RAvoridori.Internal;

/// <summary>A manager that a scene places. The first one lives for the whole run, and later copies are destroyed.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    /// <summary>The manager, or nothing when no scene has placed one.</summary>
    public static T? instance => singleton is { IsAlive: true } ? singleton : singleton = Scene.Find<T>();

    /// <summary>The manager, for code that cannot run without it.</summary>
    public static T Current => instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the scene.");

    private static ref T? singleton => ref Runtime.State<Statics>().singleton;

    protected override void OnCreated()
    {
        if (singleton is not { IsAlive: true } || singleton == this)
        {
            singleton = (T)this;
            Scene.Keep(SceneObject);
        }
        else
        {
            SceneObject.Destroy();
        }

        Scene.Loaded += OnEventLevelWasLoaded;
    }

    protected override void OnDestroyed() => Scene.Loaded -= OnEventLevelWasLoaded;

    protected virtual void OnEventLevelWasLoaded(string scene)
    {
        foreach (var copy in Scene.FindAll<T>().Where(found => found != instance).ToArray())
        {
            copy.SceneObject.DestroyNow();
        }
    }

    private sealed class Statics
    {
        public T? singleton;
    }
}
