namespace Overreach.Game.Ui.Hud;

/// <summary>A row with a slot for each limb that wears a weapon. A slot is named after its limb's number.</summary>
public sealed class UIWeaponInventoryController : Component
{
    SceneObject? _inventorySlotPrefab;

    /// <summary>With no weapon, takes the limb's slot away.</summary>
    public void AddWeapon(WeaponSO? weapon, int partId)
    {
        string slotName = $"{partId}";
        if (Transform.Find(slotName)?.SceneObject is { } old)
        {
            // It lasts until the end of the frame, and must not be taken for its successor meanwhile.
            old.Name = "";
            old.Destroy();
        }
        if (weapon == null || _inventorySlotPrefab == null)
            return;
        var slot = _inventorySlotPrefab.Copy(Transform);
        slot.Name = slotName;
        slot.Get<UIWeaponCooldownController>()?.SetWeaponSO(weapon);
        slot.Transform.Find("Icon")?.SceneObject.Get<Image>()?.OverrideSprite = weapon.icon;
    }

    /// <summary>Takes the equip event as it comes, for the player whose HUD this is part of.</summary>
    public void OnEquipWeapon(PlayerCollect wearer, WeaponSO? weapon, int partId)
    {
        int playerId = GetInParent<GameUI>()?.PlayerId ?? 0;
        if (PlayerBodies.BelongsTo(wearer.SceneObject, playerId))
            StartRoutine(ShowWhatIsWorn(playerId, partId));
    }

    protected override void OnCreated() => _inventorySlotPrefab = Resources.Load<SceneObject>("Prefabs/UI/WeaponSlot");

    // A limb may wield its own copy of the announced weapon, and it is the copy that cools down.
    IEnumerator<Wait> ShowWhatIsWorn(int playerId, int partId)
    {
        yield return Wait.Frame;
        AddWeapon(WornWeapons.Of(playerId).FirstOrDefault(holder => holder.partId == partId)?.weapon, partId);
    }
}
