namespace Ternio.Samples;

/// <summary>Marks a sample component of which a scene holds one.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>;
