using Corvanes.Utils;
using Quorvex.GameSystem;

namespace Quorvex.Screens;

/// <summary>What a row of the shop table means to this player.</summary>
internal static class ShopRules
{
    private static readonly int[] RedrawKinds = [MessageKind.ShowCharacter, MessageKind.ShowBlade, MessageKind.ItemOwned];

    private static UserData User => GSystem.Current.userData;

    /// <summary>Has the shop or one of its items redraw whenever something is tried on, equipped or gained.</summary>
    public static void Listen(Action<Message> redraw) => Array.ForEach(RedrawKinds, kind => MessageBus.Instance.Subscribe(kind, redraw));

    public static void StopListening(Action<Message> redraw) =>
        Array.ForEach(RedrawKinds, kind => MessageBus.instance?.Unsubscribe(kind, redraw));

    extension(ShopData item)
    {
        public bool IsBlade => item.Type == 0;

        public bool CostsVideos => item.UnlockType == 1;

        public bool CostsDiamonds => item.UnlockType == 2;

        /// <summary>Never negative, so that no table can make a purchase pay the player.</summary>
        public long Price => Math.Max(0, item.Amount);

        public string VideoProgress => $"({User.GetShopItemWatched(item.Id)}/{item.Amount})";

        public bool IsUnlocked => item.UnlockType == 0 || User.IsShopItemUnlocked(item.Id);

        /// <summary>An item of an unknown kind always counts as equipped, so it is never offered.</summary>
        public bool IsEquipped => item.Type switch
        {
            0 => User.currentWeapon == item.Id,
            1 => User.currentMC == item.Id,
            _ => true,
        };

        /// <summary>Puts the item on every runner that is to be seen.</summary>
        public void ShowOnRunner() =>
            MessageBus.Annouce(new Message(item.IsBlade ? MessageKind.ShowBlade : MessageKind.ShowCharacter, item));
    }
}

/// <summary>The last blade and the last character that something was done with, which analytics reports as a pair.</summary>
internal sealed class ShopPicks
{
    public long previewWeaponId { get; private set; }

    public long previewMCId { get; private set; }

    public void Note(ShopData item) =>
        (previewWeaponId, previewMCId) = item.IsBlade ? (item.Id, previewMCId) : (previewWeaponId, item.Id);
}
