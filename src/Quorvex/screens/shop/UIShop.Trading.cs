/*
 * Equips, buys and earns items for the shop's selection. Buying and watching both send an
 * ItemOwned message, on which the tiles redraw and a marked one may equip itself. Equipping writes
 * and saves the user data before it announces anything, because the listeners read that data when
 * they redraw.
 */
using Corvanes.Utils;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Services;

namespace Quorvex.Screens;

public sealed partial class UIShop
{
    private readonly ShopPicks lastEquipped = new();
    private Routine? adWait;

    /// <summary>What the last video was asked for; the selection may move on before it has been watched.</summary>
    private ShopData? videoItem;

    public static void LogRewardedVideoSuccess(string songName, string sourceType) =>
        GameAnalyticEvents.LogRewardedVideoSuccess(songName, sourceType);

    public void ButtonEquip_OnClick()
    {
        if (selectedShopItemData is not { IsUnlocked: true } item)
        {
            return;
        }

        // The kind that is not being equipped gets -1: blade 7 gives weaponId 7 and mcId -1.
        User.SetEquip(weaponId: item.IsBlade ? item.Id : -1, mcId: item.IsBlade ? -1 : item.Id);
        GSystem.Current.SaveUserData();
        item.ShowOnRunner();
        RefreshUI();
        lastEquipped.Note(item);
        GameAnalyticEvents.LogEquipItem(Place, SongId, lastEquipped.previewWeaponId, lastEquipped.previewMCId);
    }

    public void ButtonBuy_OnClick()
    {
        if (selectedShopItemData is not { IsUnlocked: false } item)
        {
            return;
        }

        // Having exactly the price is enough: 300 diamonds buy an item for 300 and leave 0.
        if (User.curDiamond < item.Price)
        {
            UIDialogPopup.Tell(LocalizeManager.GetText("Not_enough_diamonds", "Not enough Gem!"));
            return;
        }

        User.curDiamond -= (int)item.Price;
        User.AddShopItemToOwned(item.Id);
        MessageBus.Annouce(new Message(MessageKind.ItemOwned, item));
        // Also saves the spent diamonds and the new ownership, which this method does not save
        // itself.
        ButtonEquip_OnClick();
    }

    public void ButtonWatchAd_OnClick()
    {
        if (selectedShopItemData is { IsUnlocked: false } item)
        {
            videoItem = item;
            // Ends the wait for an earlier request, so that at most one is pending.
            adWait?.Stop();
            adWait = StartRoutine(VideoOffer.Redeem(OnCompleteVideoAds, OnFailedVideoAds));
        }
    }

    public void OnCompleteVideoAds()
    {
        if ((videoItem ?? selectedShopItemData) is not { } item)
        {
            return;
        }

        User.RecordShopWatchAd(item.Id);
        // With an Amount of 3, the third video unlocks the item.
        if (User.GetShopItemWatched(item.Id) >= item.Amount)
        {
            User.AddShopItemToOwned(item.Id);
        }

        LogRewardedVideoSuccess(
            Menu is null ? GSystem.Current.sessionSongData?.songName ?? "" : "song_list", item.IsBlade ? "weapon_unlock" : "char_unlock");
        GSystem.Current.SaveUserData();
        // Sent even when more videos are needed, so that the tile redraws its progress, such as
        // (1/3). A tile that is still locked does not equip itself.
        MessageBus.Annouce(new Message(MessageKind.ItemOwned, item));
    }

    public void OnFailedVideoAds()
    {
        Log.Error("failed to buy item.");
        UIDialogPopup.Tell(LocalizeManager.GetText("Play_ads_is_failed", "Advertising failed!"));
    }

    /// <summary>Does nothing: a video that was closed early counts for nothing.</summary>
    public void OnVideoAdsClosed()
    {
    }
}
