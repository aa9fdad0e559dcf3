using Corvanes.Utils;

namespace Corvanes.CrossPromotion;

/// <summary>A component that is found or created on first access, even while the application is quitting.</summary>
public abstract class SingletonCpro<T> : SingletonMono<T>
    where T : SingletonCpro<T>, new()
{
    public static new T instance => Instance;

    public void Reset() => SceneObject.Name = typeof(T).Name;
}
