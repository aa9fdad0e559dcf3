namespace Corvanes.Utils;

/// <summary>A component that is found, or else created, on first access. Further copies are left alone.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get
        {
            var shared = Shared;
            if (shared.singleton is not { IsAlive: true })
            {
                shared.singleton = Scene.Find<T>() ?? SingletonObject.Create<T>();
            }

            return shared.singleton;
        }
    }

    /// <summary>Like <see cref="Instance"/>, but nothing once the application is quitting.</summary>
    public static T? instance => Runtime.Exists && !Shared.isApplicationQuitting && !App.IsQuitting ? Instance : null;

    private static Statics Shared => Runtime.State<Statics>();

    public static bool IsInstanceValid() => Shared.singleton is { IsAlive: true };

    /// <summary>An object for the component, named after it, as a scene places one.</summary>
    public SceneObject OnOwnObject() => new SceneObject(typeof(T).Name).With(this);

    protected override void OnAppQuit() => Shared.isApplicationQuitting = true;

    private sealed class Statics
    {
        public T? singleton;
        public bool isApplicationQuitting;
    }
}

/// <summary>A component that is created exactly once, on first access.</summary>
public abstract class LazySingletonMono<T> : Component
    where T : LazySingletonMono<T>, new()
{
    public static T instance => Runtime.State<Statics>().lazy.Value;

    private static T CreateSingleton() => SingletonObject.Create<T>();

    private sealed class Statics
    {
        public readonly Lazy<T> lazy = new(CreateSingleton);
    }
}

/// <summary>A plain object that is created on first access.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Runtime.State<T>();
}

file static class SingletonObject
{
    public static T Create<T>()
        where T : Component, new()
    {
        Scene.Add(new SceneObject($"[@{typeof(T).Name}]").With(out var component, new T()));
        return component;
    }
}
