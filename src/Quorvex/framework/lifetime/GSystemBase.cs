using RAvoridori.Internal;

namespace RAvoridori;

/// <summary>The root manager of a game, which brings the touch input to life.</summary>
public abstract class GSystemBase<T> : SingletonMono<T>
    where T : GSystemBase<T>
{
    public InputManager? inputManager { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        inputManager?.Init();
    }
}
