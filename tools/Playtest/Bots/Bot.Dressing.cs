using static Overreach.Game.Items.Inventory.PlayerInventory;
using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Playtest.Bots;

// In the inventory before a stage: armour, helmet and wings on and an egg laid, if there are any.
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
