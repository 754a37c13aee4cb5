using static Overreach.Game.Items.Inventory.PlayerInventory;
using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Playtest.Bots;

// In the inventory before a stage: armour, helmet and wings on and an egg laid, if there are any.
sealed partial class Bot
{
    /// <summary>Enough to cross the tabs and a grid twice over; a plan that takes longer is going round in circles.</summary>
    const int MostMovesForAnItem = 60;

    const string TabFocus = "Background/Checkmark/Focus";
    const string CellFocus = "Focus";

    /// <summary>The moves made to put one item on at one sitting, and whether its grid has to be started afresh.</summary>
    (DataAsset? Item, int Moves, int LastFrame, bool FreshGrid) _dressing;

    void Dress(InventoryMenuController menu, SceneObject body)
    {
        if (Missing(body) is not var (category, item) || GivesUp(item))
            hands.Close(menu);
        else if (menu.Transform.Find("Tutorials") is { SceneObject.ActiveSelf: true })
            hands.Acknowledge();
        else if (hands is ButtonHands buttons)
            StepToward(menu, buttons, (int)category, item);
        else if (ShownGrid(menu)?.Cells.FirstOrDefault(cell => cell.Item == item) is { } wanted)
            hands.Choose(wanted, null);
        else
            hands.Choose(menu.SceneObject.GetAllInChildren<Toggle>()[(int)category], null);
    }

    /// <summary>One more move for the item; a gap since the last one means the inventory was closed in between.</summary>
    bool GivesUp(DataAsset item)
    {
        if (_dressing.Item != item || Time.FrameCount - _dressing.LastFrame > 2 * FramesBetweenActions)
            _dressing = (item, 0, 0, false);
        _dressing.Moves++;
        _dressing.LastFrame = Time.FrameCount;
        return _dressing.Moves > MostMovesForAnItem;
    }

    // Keys and pad go by the focus marks that the screen shows, on a tab or on a cell, and not by the selection, which a
    // press of the mouse leaves wherever it went down. Up goes back to the tabs from any row, and the grid has no way
    // up, so a cell above the focus is reached by choosing the tab again: stepping aside and back starts its grid afresh.
    void StepToward(InventoryMenuController menu, ButtonHands buttons, int category, DataAsset item)
    {
        var tabs = menu.SceneObject.GetAllInChildren<Toggle>();
        int on = tabs.FindIndex(tab => tab.IsOn);
        bool inTabs = on >= 0 && tabs[on].Transform.Find(TabFocus) is { SceneObject.ActiveSelf: true };
        // Up always lands on the tabs, so the move along them can follow at once.
        if (!inTabs && (on != category || _dressing.FreshGrid))
        {
            buttons.Nudge(Vector2.UnitY);
            inTabs = true;
        }
        if (on != category)
            buttons.Nudge(new(MathF.Sign(category - on), 0));
        else if (_dressing.FreshGrid)
        {
            _dressing.FreshGrid = false;
            buttons.Nudge(new(category + 1 < tabs.Count ? 1 : -1, 0));
        }
        else if (inTabs)
            buttons.Nudge(-Vector2.UnitY);
        else
            StepInGrid(menu, buttons, item);
    }

    void StepInGrid(InventoryMenuController menu, ButtonHands buttons, DataAsset item)
    {
        var grid = ShownGrid(menu);
        List<InventoryItemInfoController> cells = [.. grid?.Cells ?? []];
        int wanted = cells.FindIndex(cell => cell.Item == item);
        int focused = cells.FindIndex(cell => cell.Transform.Find(CellFocus) is { SceneObject.ActiveSelf: true });
        int columns = grid?.Get<Grid>()?.Columns ?? 1;
        var (row, column) = (focused / columns, focused % columns);
        if (wanted >= 0 && focused == wanted)
            buttons.Confirm();
        // A focus on the short last row's empty end shows nowhere, so where it stands cannot be told: a fresh grid is the
        // sure way on.
        else if (wanted < 0 || focused < 0 || row > wanted / columns)
        {
            _dressing.FreshGrid = true;
            buttons.Nudge(Vector2.UnitY);
        }
        // Across first when going down, so as never to land on that empty end.
        else if (column > wanted % columns)
            buttons.Nudge(-Vector2.UnitX);
        else if (row < wanted / columns)
            buttons.Nudge(-Vector2.UnitY);
        else
            buttons.Nudge(Vector2.UnitX);
    }

    static InventoryItemListController? ShownGrid(InventoryMenuController menu) =>
        menu.GetInChildren<InventoryItemListController>();

    static (EPlayerInventoryCategory, DataAsset)? Missing(SceneObject body)
    {
        if (
            body.Get<PlayerInventory>() is not { } owned
            || body.Get<PlayerParts.Player>() is not { } worn
            || GameManager.Instance is not { LevelEnd: false }
        )
            return null;
        return Newest(EPIC_CLOTH, worn.armour == null)
            ?? Newest(EPIC_HELMET, worn.helmet == null)
            ?? Newest(EPIC_WINGS, worn.wings == null)
            ?? Newest(EPIC_EGG, EggSpawnedController.Instance is { EggCount: 0 });

        (EPlayerInventoryCategory, DataAsset)? Newest(EPlayerInventoryCategory category, bool isBare) =>
            isBare && owned.GetItems(category).LastOrDefault() is { } item ? (category, item) : null;
    }
}
