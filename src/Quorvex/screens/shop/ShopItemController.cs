/*
 * Keeps one shop tile in step with the player's data and passes its clicks to the shop. SetData
 * gives it a row; from then on RefreshUI redraws it, called by the shop or by the messages that
 * OnCreated subscribes to. Marking the tile previews the item and tries to equip it. The buttons
 * go through Select first, because the shop's actions work on its selected item.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>One item's tile: its picture, and its price or whether it is equipped. Marking it tries the item on.</summary>
public sealed class ShopItemController : Component
{
    private const float TintSeconds = 0.01f;

    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Null until SetData; until then the tile counts as neither unlocked nor equipped.
    /// </summary>
    private ShopData? data;

    public required UIShop shop { get; init; }

    public required Toggle toggle { get; init; }

    public required SceneObject unlockStateBG { get; init; }

    public required SceneObject lockedStateBG { get; init; }

    public required SceneObject lockIcon { get; init; }

    /// <summary>Covers <see cref="markNotEquipIcon"/> while the item is equipped.</summary>
    public required SceneObject markEquipIcon { get; init; }

    public required SceneObject markNotEquipIcon { get; init; }

    public required Button btnAds { get; init; }

    public required Button btnCoin { get; init; }

    public required Image png { get; init; }

    public required Text text_name { get; init; }

    public required Text text_price_coin { get; init; }

    public required Text text_price_ads { get; init; }

    public void SetData(ShopData data)
    {
        this.data = data;
        SceneObject.Name = text_name.Value = data.DisplayName;
        png.Sprite = ItemPictures.Load(data.FileName);
        png.Texture = data.IsBlade ? Icons.Blade : Icons.Person;
        RefreshUI();
    }

    public ShopData? GetData() => data;

    public bool IsUnLock() => data is { IsUnlocked: true };

    public void RefreshUI(Message? message = null)
    {
        // The subscription does not wait for SetData, so a message could arrive before there is a
        // row.
        if (data is null)
        {
            return;
        }

        if (!data.IsUnlocked)
        {
            // Must come before the price buttons are set: ShowLock turns both off, and then the
            // one that fits the unlock type comes back.
            SetLocked();
            (btnCoin.SceneObject.Active, btnAds.SceneObject.Active) = (data.CostsDiamonds, data.CostsVideos);
            text_price_coin.SetNumber(data.Price);
            text_price_ads.Value = data.VideoProgress;
            return;
        }

        SetUnlocked();
        CheckEquipped(message);

        // Only the news of ownership equips: an equip's own message comes back here, and must end here.
        if (message?.messageType == MessageKind.ItemOwned && toggle.IsOn && shop.SelectedShopItemData == data && !data.IsEquipped)
        {
            shop.ButtonEquip_OnClick();
        }
    }

    public void SetUnlocked() => ShowLock(false);

    public void SetLocked()
    {
        ShowLock(true);
        markEquipIcon.Active = markNotEquipIcon.Active = false;
    }

    public void CheckEquipped(Message? message)
    {
        // The equip button stays active in either state, since the equipped mark covers it.
        var isEquipped = data is { IsEquipped: true };
        (markEquipIcon.Active, markNotEquipIcon.Active) = (isEquipped, true);
        // A message about an item leaves the toggle alone. Preview announces the item before it is
        // equipped, and following isEquipped at that point would clear the mark just made. A plain
        // refresh, or a message without data as on closing the shop, puts the mark back on what is
        // equipped.
        if (message?.data is null)
        {
            toggle.SetWithoutNotify(isEquipped);
        }
    }

    public void Toggle_OnChanged(bool isOn)
    {
        // Being unmarked needs no action. For a locked item the equip call returns early, so
        // marking it is only a preview.
        if (isOn && data is not null)
        {
            shop.Preview(data);
            shop.ButtonEquip_OnClick();
        }
    }

    public void OnClick_Ads() => Select().ButtonWatchAd_OnClick();

    public void OnClick_CoinBuy() => Select().ButtonBuy_OnClick();

    public void OnClick_Equip() => Select().ButtonEquip_OnClick();

    protected override void OnCreated() => ShopRules.Listen(RefreshUI);

    /// <summary>
    /// Must name the same method as Listen, or the bus would keep calling a destroyed tile.
    /// </summary>
    protected override void OnDestroyed() => ShopRules.StopListening(RefreshUI);

    private UIShop Select()
    {
        toggle.IsOn = true;

        // A toggle that was on already says nothing, and the selection may date from the last visit.
        shop.SelectedShopItemData = data;
        return shop;
    }

    private void ShowLock(bool isLocked)
    {
        lockedStateBG.Active = lockIcon.Active = isLocked;
        unlockStateBG.Active = !isLocked;
        btnAds.SceneObject.Active = btnCoin.SceneObject.Active = false;
        Tween.Value(png, png.Color, isLocked ? LockedTint : Color.White, TintSeconds, static (image, tint) => image.Color = tint);
    }
}
