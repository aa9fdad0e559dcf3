namespace Corvanes.ZOR;

/// <summary>A part of the catalogue client that is found or made on first access, set up once and kept for the whole run.</summary>
public abstract class MonoSingletonZor<T> : Component
    where T : MonoSingletonZor<T>, new()
{
    public static T Instance
    {
        get
        {
            var held = Shared.m_Instance ??= Scene.Find<T>() ?? CreateTemporary();

            // One that entered the scene together with its caller has not had its creation step yet.
            held.InitOnce();
            return held;
        }
    }

    public static bool isTemporaryInstance => Shared.isTemporaryInstance;

    private static Statics Shared => Runtime.State<Statics>();

    protected virtual void Init() { }

    protected override void OnCreated()
    {
        if ((Shared.m_Instance ??= (T)this) == this)
        {
            InitOnce();
            return;
        }

        Log.Error($"Another instance of {typeof(T)} is already exist! Destroying self...");
        SceneObject.DestroyNow();
    }

    protected override void OnAppQuit() => Shared.m_Instance = null;

    private static T CreateTemporary()
    {
        Log.Warning($"No instance of {typeof(T).Name}, a temporary one is created.");
        Shared.isTemporaryInstance = true;
        Scene.Add(new SceneObject($"Singleton of {typeof(T).Name}").With(out var created, new T()));
        return created;
    }

    private void InitOnce()
    {
        if (!Shared._isInitialized)
        {
            Shared._isInitialized = true;
            Scene.Keep(SceneObject);
            Init();
        }
    }

    private sealed class Statics
    {
        public T? m_Instance;
        public bool _isInitialized;
        public bool isTemporaryInstance;
    }
}
