/*
 * Passes the picked item to a neighbouring window by closing this one and having the other opened
 * with it. Child ids count downward, and ChildSlotOf turns them into slots 0 and 1, which
 * NextChild and both navigation methods work with. ShowChildButtons uses the same slots to decide
 * which buttons to offer.
 */
namespace Overreach.Game.Ui.Equipment;

// "Prev" and "Next" carry the picked item along the windows: the player's, the first child's, the second child's.
public sealed partial class EquipmentUI
{
    const string PrevButton = "Prev";
    const string NextButton = "Next";
    const int ChildSlots = 2;
    const int NoChild = -1;

    static EggSpawnedController? Nest => EggSpawnedController.Instance != null ? EggSpawnedController.Instance : null;

    public void NavigateToNextUI()
    {
        if (Nest is not { } nest || NextChild(PlayerID) is not { } child)
            return;
        var item = loot?.Item;
        Hide();
        if (item != null)
            nest.ShowChildEquipementUI(child, item);
    }

    public void NavigateToPrevUI()
    {
        if (Nest is not { } nest || ChildSlotOf(PlayerID) == NoChild)
            return;
        var item = loot?.Item;
        Hide();
        if (item == null)
            return;
        // From slot 1 this leads to slot 0 if that child exists, otherwise to player 0.
        if (ChildSlotOf(PlayerID) > 0 && nest.HasChild(0))
            nest.ShowChildEquipementUI(0, item);
        else if (GameManager.GameState?.GetPlayer(0)?.Get<PlayerCollect>() is { } parent)
            GameManager.Instance?.ShowEquipmentUI(item, parent, true);
    }

    /// <summary>
    /// -100 gives 0 and -101 gives 1; player 0 gives -100, which is out of range, hence NoChild.
    /// </summary>
    static int ChildSlotOf(int playerId) =>
        EggSO.FirstChildId - playerId is >= 0 and < ChildSlots and var slot ? slot : NoChild;

    static int? NextChild(int playerId)
    {
        // NoChild + 1 is 0, so a player's search starts at the first child.
        for (int slot = ChildSlotOf(playerId) + 1; slot < ChildSlots; slot++)
        {
            if (Nest?.HasChild(slot) == true)
                return slot;
        }
        return null;
    }

    void ShowChildButtons(int playerId)
    {
        if (ChildSlotOf(playerId) != NoChild)
            Transform.SetChildActive(PrevButton, true);
        Transform.SetChildActive(NextButton, NextChild(playerId) != null && !AwaitsFirstWeapon);
    }
}
