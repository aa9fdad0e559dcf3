namespace Quorvex.Gameplay;

/// <summary>Runs a factor between 0 and 1 while it is enabled, and disables itself at the end.</summary>
public abstract class Tweener : Component
{
    private float factor;
    private bool isReversed;

    public float duration { get; set; } = 1f;

    public virtual void PlayForward() => (isReversed, Enabled) = (false, true);

    public virtual void PlayReverse() => (isReversed, Enabled) = (true, true);

    public abstract void SetStartToCurrentValue();

    public abstract void SetEndToCurrentValue();

    protected abstract void OnUpdate(float factor);

    protected override void Update() => Advance(Time.Delta);

    /// <summary>Plays forwards from the start; without a duration it is over at once.</summary>
    protected void Restart()
    {
        factor = 0f;
        PlayForward();
        Advance(0f);
    }

    private void Advance(float seconds)
    {
        var end = isReversed ? 0f : 1f;
        factor = duration > 0f ? Motion.Towards(factor, end, seconds / duration) : end;
        OnUpdate(factor);
        Enabled = factor != end;
    }
}
