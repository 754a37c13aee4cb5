/*
 * Holds one definition of the grid and whether the player wears it. Init draws the cell and reads
 * the worn state off the body; after that OnClick changes the body through PutOn and TakeOff, and
 * MarkWorn brings the flag, the marker and the list into line. Focus and pointer both go through
 * showItemInfo, which passes the item to the menu's card.
 */
namespace Overreach.Game.Ui.Inventory;

/// <summary>A cell of the inventory's grid. A click puts its item on or takes it off, if the player owns it.</summary>
public sealed class InventoryItemInfoController : Component, IPointerHover
{
    const string WornMarker = "Selected";

    InventoryMenuController? _inventoryMenu;
    InventoryItemListController? _inventoryItemList;

    public DataAsset? Item { get; private set; }
    public bool IsWorn { get; private set; }

    public void Init(
        DataAsset item,
        InventoryMenuController inventoryMenu,
        InventoryItemListController inventoryItemList,
        IEnumerable<DataAsset> itemsInPlayerInventory
    )
    {
        // With a negative player number the cell gets no item or menu, so clicks and hovers do
        // nothing.
        if (inventoryMenu.PlayerID < 0)
            return;
        (Item, _inventoryMenu, _inventoryItemList) = (item, inventoryMenu, inventoryItemList);
        bool owned = itemsInPlayerInventory.Contains(item);
        Get<Button>()?.Interactable = owned;
        Transform.SetChildActive("Locked", !owned);
        Transform.SetChildActive(WornMarker, false);

        this.ShowFace(item);
        this.WriteBadge("Icon/Level", LevelOf(item));
        this.WriteBadge("Icon/Stratum", (item as EnemySO)?.Stratum);
        if (item is WingsSO wings)
            this.Icon()?.Color = wings.color;
        if (owned && inventoryMenu.playerCollect is { } wearer && wearer.Wears(item))
            MarkWorn(true);
    }

    public void OnClick()
    {
        if (Get<Button>() is not { Interactable: true } || _inventoryMenu?.playerCollect is not { } wearer)
            return;
        if (Item is not (WeaponSO or WornItem or EggSO))
            return;
        // The list clicks the cell worn before, which enters this method again with IsWorn true
        // and only takes its item off. With glove A worn, a click on B takes off A, then puts on
        // B. Eggs are never the list's selection, so a second egg leaves the first on.
        if (!IsWorn)
            _inventoryItemList?.ResetPrevSelected();
        // The mark changes only if the body did: PutOn answers false for an egg when the nest is
        // full.
        if (IsWorn ? wearer.TakeOff(Item) : wearer.PutOn(Item))
            MarkWorn(!IsWorn);
    }

    /// <summary>The focus of keys and pad brings up the detail card, as the pointer does.</summary>
    public void OnFocus(bool focused)
    {
        this.ShowFocus(focused);
        showItemInfo(focused);
    }

    public void showItemInfo(bool show) => _inventoryMenu?.ShowItemInfo(Item, show);

    public void OnPointerEnter(PointerInfo pointer) => showItemInfo(true);

    public void OnPointerExit(PointerInfo pointer) => showItemInfo(false);

    static int? LevelOf(DataAsset item) =>
        item switch
        {
            BoneSO bone => bone.level,
            WornItem worn => worn.level,
            EggSO egg => egg.level,
            EnemySO enemy => enemy.Level,
            PlayableCharacterSO boss => boss.level,
            _ => null,
        };

    void MarkWorn(bool worn)
    {
        IsWorn = worn;
        Transform.SetChildActive(WornMarker, worn);
        _inventoryItemList?.OnItemSelected(this, worn, multipleSelection: Item is EggSO);
    }
}
