using Corvanes.Utils;

namespace Quorvex.GameSystem;

/// <summary>Shows the equipped item of one kind, and then whatever the shop announces, for as long as it exists.</summary>
public abstract class SkinChanger(int messageKind) : Component
{
    /// <summary>The shop row that a message names, or without one the equipped item's; nothing for an id outside the table.</summary>
    protected static ShopData? Row(Message? message, long equippedId)
    {
        var id = (message?.data as ShopData)?.Id ?? equippedId;
        var table = ConfigManager.Current.GetConfig<ShopCollection>();
        return id >= 0 && id < table?.Count ? table[(int)id] : null;
    }

    protected abstract void Show(Message? message);

    protected override void Start()
    {
        MessageBus.Instance.Subscribe(messageKind, Show);
        Show(null);
    }

    protected override void OnDestroyed()
    {
        if (MessageBus.IsInstanceValid())
        {
            MessageBus.Instance.Unsubscribe(messageKind, Show);
        }
    }
}
