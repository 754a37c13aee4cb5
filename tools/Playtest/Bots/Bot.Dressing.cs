using static Overreach.Game.Items.Inventory.PlayerInventory;

namespace Overreach.Playtest.Bots;

// In the inventory before a stage: wings on and an egg laid, if there are any.
sealed partial class Bot
{
    void Dress(InventoryMenuController menu, SceneObject body)
    {
        if (Missing(body) is not var (category, item))
            hands.Close(menu);
        else if (menu.Transform.Find("Tutorials") is { SceneObject.ActiveSelf: true })
            hands.Acknowledge();
        else if (
            menu.SceneObject.GetAllInChildren<InventoryItemInfoController>().Find(cell => cell.Item == item) is
            { } wanted
        )
            PutOn(menu, wanted);
        else
        {
            var tabs = menu.SceneObject.GetAllInChildren<Toggle>();
            if (FocusedCell(menu) != null && hands is ButtonHands buttons)
                buttons.Nudge(Vector2.UnitY);
            else
                hands.Choose(tabs[(int)category], tabs.Find(tab => tab.IsOn));
        }
    }

    void PutOn(InventoryMenuController menu, InventoryItemInfoController cell)
    {
        var focused = FocusedCell(menu);
        if (focused == null && hands is ButtonHands buttons)
            buttons.Nudge(-Vector2.UnitY);
        else
            hands.Choose(cell, focused);
    }

    static InventoryItemInfoController? FocusedCell(InventoryMenuController menu) =>
        menu.eventSystem?.Selected?.Get<InventoryItemInfoController>();

    static (EPlayerInventoryCategory, DataAsset)? Missing(SceneObject body)
    {
        if (body.Get<PlayerInventory>() is not { } owned || GameManager.Instance is not { LevelEnd: false })
            return null;
        if (
            body.Get<PlayerMovementController>() is { Flying: false }
            && First(EPlayerInventoryCategory.EPIC_WINGS) is { } wings
        )
            return wings;
        return EggSpawnedController.Instance is { EggCount: 0 } ? First(EPlayerInventoryCategory.EPIC_EGG) : null;

        (EPlayerInventoryCategory, DataAsset)? First(EPlayerInventoryCategory category) =>
            owned.GetItems(category).FirstOrDefault() is { } item ? (category, item) : null;
    }
}
