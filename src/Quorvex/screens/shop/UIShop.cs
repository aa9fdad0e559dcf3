/*
 * Fills two tabs with tiles from the shop table and keeps one selected item, whose name, state and
 * buttons it displays. Show builds the tiles when there are none yet and redraws them; after that,
 * marking a tile calls Preview. Setting the selection or receiving a shop message leads to
 * RefreshUI. Whether the main menu is showing decides the showroom, the place and the song id for
 * analytics. Hide brings the menu back and announces the end of the visit.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Quorvex.Services;
using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The blades and characters on two tabs, opened from the menu or over a song that has not begun.</summary>
public sealed partial class UIShop : GUIBase
{
    private readonly List<ShopItemController> items = [];
    private readonly ShopPicks lastSelected = new();
    private ShopData? selectedShopItemData;
    private bool isOpen;

    public required ToggleGroup weaponContent { get; init; }

    public required ToggleGroup skinContent { get; init; }

    public required Toggle weaponToggle { get; init; }

    public required Toggle mcToggle { get; init; }

    public required Button btnEquip { get; init; }

    public required Button btnBuy { get; init; }

    public required Button btnWatchAd { get; init; }

    public required Text itemName { get; init; }

    public required Text itemState { get; init; }

    public required Text diamondText { get; init; }

    /// <summary>The shop's own runner on a backdrop. Over a song the one on the road is shown instead.</summary>
    public required SceneObject showroom { get; init; }

    public ShopData? SelectedShopItemData
    {
        get => selectedShopItemData;
        // Refreshes even for an unchanged value. Null leaves the display as it was, because
        // RefreshUI then returns early.
        set
        {
            selectedShopItemData = value;
            RefreshUI();
        }
    }

    private static UserData User => GSystem.Current.userData;

    /// <summary>The main menu, when the shop was opened from it.</summary>
    private static SceneObject? Menu => GUIManager.Current.IsShowed(GUIName.GUI_UIMainMenuHandler)
        ? GUIManager.Current.GetGUI<GUIBase>(GUIName.GUI_UIMainMenuHandler)?.SceneObject
        : null;

    private static string Place => Menu is null ? "before_ap" : "songlist";

    private static long SongId => Menu is null ? GSystem.Current.sessionSongData?.ID ?? 0 : 0;

    public override bool Show(params object?[] parameter)
    {
        isOpen = true;
        Menu?.Active = false;
        showroom.Active = Menu is not null;
        MessageBus.Annouce(new Message(MessageKind.ShopToggled, true));
        PopulateItem();
        // Called without a message, this sets each toggle to whether its item is equipped, which
        // MarkedOnOpenTab relies on below.
        items.ForEach(item => item.RefreshUI());
        SetUnlocked();
        btnEquip.SceneObject.Active = false;
        // Describes the marked item without selecting it; selectedShopItemData may still hold the
        // last visit's item.
        Describe(MarkedOnOpenTab());
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        // The handler calls this once more when the fade has ended.
        if (isOpen)
        {
            isOpen = false;
            Menu?.Active = true;
            // These two carry no item, so the tiles take their toggles from what is equipped, and
            // an item that was only tried on loses its mark.
            MessageBus.Annouce(new Message(MessageKind.ShowCharacter));
            MessageBus.Annouce(new Message(MessageKind.ShowBlade));
            MessageBus.Annouce(new Message(MessageKind.ShopToggled, false));
        }

        base.Hide(parameter);
    }

    public void CloseShop()
    {
        GameAnalyticEvents.LogCloseShop(Place, SongId, User.currentWeapon, User.currentMC);
        Hide();
    }

    public void PopulateItem()
    {
        // Later calls add nothing once there are tiles. Without the table the list stays empty,
        // and the next Show tries again.
        if (items.Count > 0 || ConfigManager.Current.GetConfig<ShopCollection>() is not { } table)
        {
            return;
        }

        foreach (var row in table.OrderBy(row => row.Order))
        {
            var content = row.IsBlade ? weaponContent : skinContent;
            content.SceneObject.AddChild(ShopItemView.Build(out var item, this));
            // The tile joins its group before SetData, which may already switch the toggle on.
            item.toggle.Group = content;
            item.SetData(row);
            items.Add(item);
        }
    }

    public void OnTabChanged(int index)
    {
        // Counts only for the tab that is now on: index 0 for blades, 1 for characters. A tab with
        // nothing marked keeps the old selection.
        if (((index == 0 && weaponToggle.IsOn) || (index == 1 && mcToggle.IsOn)) && MarkedOnOpenTab() is { } marked)
        {
            SelectedShopItemData = marked;
        }
    }

    public void RefreshUI(Message? message = null)
    {
        if (selectedShopItemData is not { } item)
        {
            return;
        }

        Describe(item);
        if (item.IsUnlocked)
        {
            SetUnlocked();
            CheckEquipped();
        }
        else
        {
            SetLocked();
        }
    }

    public void SetUnlocked() => btnBuy.SceneObject.Active = btnWatchAd.SceneObject.Active = false;

    /// <summary>
    /// Shows the button for the item's way of unlocking: videos for unlock type 1, diamonds for 2,
    /// neither for another type.
    /// </summary>
    public void SetLocked()
    {
        btnEquip.SceneObject.Active = false;
        if (selectedShopItemData is { } item)
        {
            (btnWatchAd.SceneObject.Active, btnBuy.SceneObject.Active) = (item.CostsVideos, item.CostsDiamonds);
            btnBuy.SceneObject.GetBelow<Text>()!.SetNumber(item.Price);
            btnWatchAd.SceneObject.GetBelow<Text>()!.Value = item.VideoProgress;
        }
    }

    /// <summary>
    /// Hidden without a selection, and for an item of an unknown type, which counts as equipped.
    /// </summary>
    public void CheckEquipped() => btnEquip.SceneObject.Active = selectedShopItemData is { IsEquipped: false };

    /// <summary>Selects an item that the player has marked, and tries it on.</summary>
    internal void Preview(ShopData item)
    {
        // Comes before the announcement, whose message leads back to RefreshUI and must find the
        // new selection there.
        SelectedShopItemData = item;
        item.ShowOnRunner();
        // Keeps the id of the other kind: after blade 4 and then character 9, the pair is 4 and 9.
        lastSelected.Note(item);
        GameAnalyticEvents.LogSelectItem(Place, SongId, lastSelected.previewWeaponId, lastSelected.previewMCId);
    }

    protected override void OnCreated() => ShopRules.Listen(RefreshUI);

    /// <summary>
    /// Read every frame, so a purchase changes the number without a message.
    /// </summary>
    protected override void Update() => diamondText.SetNumber(User.curDiamond);

    protected override void OnDestroyed() => ShopRules.StopListening(RefreshUI);

    /// <summary>
    /// Both tabs can hold a marked tile, so the type decides: 0 while the blade tab is on,
    /// otherwise 1. Gives null if none is marked there.
    /// </summary>
    private ShopData? MarkedOnOpenTab() =>
        items.Find(item => item.toggle.IsOn && item.GetData()?.Type == (weaponToggle.IsOn ? 0 : 1))?.GetData();

    /// <summary>
    /// The order of the cases matters: equipped is tested before merely owned, since an equipped
    /// item fits both.
    /// </summary>
    private void Describe(ShopData? item)
    {
        itemName.Value = item?.DisplayName ?? "";
        (itemState.Value, itemState.Color) = item switch
        {
            null => ("", Theme.InkSoft),
            { IsUnlocked: true, IsEquipped: true } => ("Equipped", Theme.Mint),
            { IsUnlocked: true } => ("Owned", Theme.InkSoft),
            { CostsDiamonds: true } => ("Unlock with diamonds", Theme.Cyan),
            { CostsVideos: true } => ("Watch videos to unlock", Theme.Gold),
            _ => ("Locked", Theme.InkSoft),
        };
    }
}
