/*
 * Gives each component type T one shared instance, which the first access finds in the scene or
 * else creates and keeps. Statics is nested in the generic class, so the lock, flag and instance
 * are separate for each T. Destruction sets the flag for good; after that Instance is null, and
 * callers must allow for it.
 */
namespace Corvanes.ZOR;

/// <summary>A component of the SDK that is found or created on first access, and never again once it has been destroyed.</summary>
public abstract class SingletonZor<T> : Component
    where T : SingletonZor<T>, new()
{
    public static T? Instance
    {
        get
        {
            var shared = Shared;
            if (shared.m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (shared.m_Lock)
            {
                // The lock covers both search and creation, so two first accesses cannot each
                // create one.
                return shared.m_Instance ??= Scene.Find<T>() ?? Create();
            }
        }
    }

    private static Statics Shared => Runtime.State<Statics>();

    protected override void OnAppQuit() => Shared.m_ShuttingDown = true;

    protected override void OnDestroyed() => Shared.m_ShuttingDown = true;

    private static T Create()
    {
        Scene.Keep(Scene.Add(new SceneObject($"{typeof(T).FullName} (Singleton)").With(out var component, new T())));
        return component;
    }

    private sealed class Statics
    {
        public readonly Lock m_Lock = new();
        public bool m_ShuttingDown;
        public T? m_Instance;
    }
}
