namespace Stagecore.UI;

/// <summary>A control that each tap switches on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Raised at every change, also a silent one: the place to bring the looks up to date.</summary>
    public event Action<bool>? Restyled;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notifies: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active exactly while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public void SetWithoutNotify(bool value) => Set(value, notifies: false);

    protected override void OnEnabled() => Restyle();

    protected override void OnClick() => IsOn = !isOn || Group is not null;

    protected override void OnDestroyed() => Group = null;

    private void Set(bool value, bool notifies)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        if (value && Group is { } group)
        {
            foreach (var other in group.Members.FindAll(member => member != this))
            {
                other.Set(false, notifies);
            }
        }

        Restyle();
        if (notifies)
        {
            Changed?.Invoke(value);
        }
    }

    private void Restyle()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
        Restyled?.Invoke(isOn);
    }
}

/// <summary>Toggles of which at most one is on. A tap cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];
}
