/*
 * Builds the cells of one category and tracks which of them is worn and which has the focus.
 * Initialize sets the category and menu and must come first; Draw then clears and refills the grid
 * for an inventory. During the refill a worn cell reports itself through OnItemSelected, so the
 * selection is rebuilt from the body. Later clicks report the same way, and each report refreshes
 * the list of worn things.
 */
namespace Overreach.Game.Ui.Inventory;

/// <summary>The grid of one category, with a cell for every definition there is, owned or not.</summary>
public sealed class InventoryItemListController : Component
{
    const string TemplatePath = "Prefabs/UI/InventoryItem";
    const int None = -1;

    /// <summary>The list of what is worn, which follows every change. One of the two is enough.</summary>
    public InGameSpecialItemListController? SpecialItemListController;
    public InGameWeaponStatListController? WeaponStatListController;

    readonly List<InventoryItemInfoController> _inventoryItems = [];

    [Authored]
    SceneObject? _itemInfoPrefab;

    PlayerInventory? _playerInventory;
    InventoryMenuController? _inventoryMenu;
    PlayerInventory.EPlayerInventoryCategory _category;
    InventoryItemInfoController? _itemSelected;
    int _focusId = None;
    int _rowId;
    /// <summary>
    /// One left of the first column, so that the first TakeFocus, which adds one, lands on column
    /// 0.
    /// </summary>
    int _colId = None;

    public IReadOnlyList<InventoryItemInfoController> Cells => _inventoryItems;

    /// <summary>The one definition of this category that is worn.</summary>
    public DataAsset? SOSelected => _itemSelected?.Item;

    int Columns => Get<Grid>()?.Columns ?? 1;

    public void Initialize(
        PlayerInventory playerInventory,
        PlayerInventory.EPlayerInventoryCategory category,
        InventoryMenuController inventoryMenu
    )
    {
        (_category, _inventoryMenu) = (category, inventoryMenu);
        (_rowId, _colId, _focusId) = (0, None, None);
        Draw(playerInventory);
    }

    public void Draw(PlayerInventory playerInventory)
    {
        _playerInventory = playerInventory;
        Clean();
        FillGrid();
    }

    /// <summary>
    /// Appends to the cells already there, so a second call needs Clean before it.
    /// </summary>
    public void FillGrid()
    {
        if (_inventoryMenu == null || _playerInventory == null)
            return;
        _itemInfoPrefab ??= Resources.Load<SceneObject>(TemplatePath);
        var owned = _playerInventory.GetItems(_category);
        foreach (var definition in Catalogues.Of(_category))
        {
            var cell = Transform.AddCard<InventoryItemInfoController>(_itemInfoPrefab);
            cell.Init(definition, _inventoryMenu, this, owned);
            _inventoryItems.Add(cell);
        }
    }

    public void Clean()
    {
        Transform.DiscardChildren();
        _inventoryItems.Clear();
        // Must precede the refill, in which a worn cell selects itself anew.
        ResetSelected();
    }

    public void Next() => Focus(_rowId, _colId + 1);

    public void Prev() => Focus(_rowId, _colId - 1);

    public void NextRow() => Focus(_rowId + 1, _colId);

    public void PrevRow() => Focus(_rowId - 1, _colId);

    /// <summary>The focus comes in one cell to the right of where it left, or as near to that as there is a cell.</summary>
    public void TakeFocus()
    {
        ResetFocus();
        // The last row may be short: 10 cells in 4 columns leave 10 - 2 * 4 = 2 in row 2, so a
        // focus that left from column 3 comes back in at column 1.
        int cellsInRow = Math.Min(Columns, Cells.Count - _rowId * Columns);
        Focus(_rowId, Math.Min(_colId + 1, cellsInRow - 1));
    }

    /// <summary>
    /// Row and column stay, so that TakeFocus can start from them.
    /// </summary>
    public void ResetFocus()
    {
        Cells.At(_focusId)?.OnFocus(false);
        _inventoryMenu?.eventSystem?.Select(null);
        _focusId = None;
    }

    public void OnSelectItem() => Cells.At(_focusId)?.OnClick();

    public void OnItemSelected(InventoryItemInfoController item, bool isSelected, bool multipleSelection)
    {
        // A cell taken off clears the selection only if it is the selected one; eggs, of which
        // several can be worn, leave it alone.
        if (!multipleSelection && (isSelected || item == _itemSelected))
            _itemSelected = isSelected ? item : null;
        if (SpecialItemListController != null)
            SpecialItemListController.Refresh(this);
        else
            WeaponStatListController?.Refresh();
    }

    /// <summary>Takes off what is worn.</summary>
    public void ResetPrevSelected() => _itemSelected?.OnClick();

    public void ResetSelected() => _itemSelected = null;

    void Focus(int row, int column)
    {
        // A move off the grid leaves the focus where it is. A row counts if its first cell exists:
        // with 10 cells in 4 columns, row 2 starts at 8 and passes, row 3 at 12 does not.
        if (row < 0 || row * Columns >= Cells.Count || column < 0 || column >= Columns)
            return;
        Cells.At(_focusId)?.OnFocus(false);
        (_rowId, _colId, _focusId) = (row, column, row * Columns + column);
        if (Cells.At(_focusId) is not { } cell)
            return;
        cell.OnFocus(true);
        _inventoryMenu?.eventSystem?.Select(cell.SceneObject);
    }
}
