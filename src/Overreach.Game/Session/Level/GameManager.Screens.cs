/*
 * Finds each player's blind box, equipment and inventory screens under the HUD and passes item
 * events and slot changes on to them. CollectUI fills the three screen lists, which are then
 * looked up by player id, so it has to run before the rest; an id without a screen is ignored.
 * Once the level has ended, blind box and equipment screens can no longer be shown or hidden by
 * their Show methods, while slots can still be set. The players' inventories are gathered
 * separately, on first request.
 */
namespace Overreach.Game.Session.Level;

// Each player's in-level screens, by player id.
public sealed partial class GameManager
{
    const int NoBone = -1;

    readonly List<BlindBoxMenuController> _blindBoxUIs = [];

    /// <summary>In single play the hatched children's screens follow the player's.</summary>
    readonly List<EquipmentUI> _equipmentUIs = [];
    readonly List<InventoryMenuController> _inventoryUIs = [];
    readonly List<PlayerInventory> _playerInventories = [];

    [Authored]
    GameEvent? _pauseEvent;

    public bool IsInEquiping => _equipmentUIs.Exists(IsOpen);

    public void CollectUI()
    {
        if (SceneObject.FindWithTag(Tags.UIMain)?.Transform is not { } hud)
            return;
        // Emptied so that collecting again does not append a second set. Without a HUD the method
        // has already returned and the old lists remain.
        _blindBoxUIs.Clear();
        _equipmentUIs.Clear();
        _inventoryUIs.Clear();
        // Both layouts go off before the level's own comes on, so the two are never shown
        // together.
        hud.SetChildActive(SinglePlay, false);
        hud.SetChildActive(TwoPlayers, false);
        if (hud.Find(Layout) is not { } screens)
            return;
        screens.SceneObject.SetActive(true);

        if (State.CurrentLevelLM)
        {
            // The child's name becomes the suffix: under a child named "A" the screens are
            // "BlindBoxUI_A", "EquipmentUI_A" and "InventoryUI_A". The order of the children sets
            // the order in the lists.
            foreach (var player in screens.Children)
                CollectScreens(player, $"_{player.SceneObject.Name}");
            return;
        }
        // No suffix here. The player's equipment screen is added before the children's, which
        // keeps it at index 0.
        CollectScreens(screens, "");
        if (screens.Find("ChildUI") is { } children)
            _equipmentUIs.AddRange(
                children.Children.ToArray().Select(child => child.SceneObject.Get<EquipmentUI>()).OfType<EquipmentUI>()
            );
    }

    /// <summary>
    /// Needs both screens to exist before it looks at either, then one open screen is enough.
    /// </summary>
    public bool IsPlayerInEquiping(SceneObject? goPlayer)
    {
        int id = State.GetPlayerID(goPlayer);
        return _blindBoxUIs.At(id) is { } box
            && _equipmentUIs.At(id) is { } equipment
            && (IsOpen(box) || IsOpen(equipment));
    }

    /// <summary>With no player given, whether anyone is.</summary>
    public bool IsPlayerInInventory(SceneObject? goPlayer = null) =>
        goPlayer == null ? _inventoryUIs.Exists(IsOpen) : IsOpen(_inventoryUIs.At(State.GetPlayerID(goPlayer)));

    public void ShowBlindBoxUI(int playerID, bool show)
    {
        if (LevelEnd || _blindBoxUIs.At(playerID) is not { } screen)
            return;
        // Only showing raises the pause event, and it does so before the screen becomes active.
        // Hiding just deactivates the screen.
        if (show)
            _pauseEvent?.Raise();
        screen.SceneObject.SetActive(show);
    }

    public void BlindBoxUINextItem(int playerId) => _blindBoxUIs.At(playerId)?.NextItem();

    public void BlindBoxUIPrevItem(int playerId) => _blindBoxUIs.At(playerId)?.PrevItem();

    public void ShowEquipmentUI(DataAsset? item, PlayerCollect pc, bool show)
    {
        if (LevelEnd)
            return;
        // Matches on the screen's own PlayerID, not on its place in the list. An item that is
        // neither weapon nor bone leaves the screen as it is.
        foreach (var screen in _equipmentUIs.Where(screen => screen.PlayerID == pc.PlayerId))
        {
            if (!show)
                screen.Hide();
            else if (item is WeaponSO weapon)
                screen.Show(weapon, pc);
            else if (item is BoneSO bone)
                screen.Show(bone, pc);
        }
    }

    /// <summary>
    /// A weapon takes the whole part, so NoBone stands where a bone would give its index.
    /// </summary>
    public void SetEquipmentUIWeaponSlot(int playerId, WeaponSO? weapon, int charmPartId) =>
        SetSlot(playerId, weapon, charmPartId, NoBone);

    public void SetEquipmentUIBoneSlot(int playerId, BoneSO? bone, int charmPartId, int boneId) =>
        SetSlot(playerId, bone, charmPartId, boneId);

    public void SetEquipmentUIHelmetSlot(int playerId, HelmetSO? helmet) =>
        SetSlot(playerId, helmet, (int)CharmPart.Helmet, NoBone);

    public void SetEquipmentUIClothSlot(int playerId, ClothSO? cloth) =>
        SetSlot(playerId, cloth, (int)CharmPart.Armour, NoBone);

    public void SetEquipmentUIWingsSlot(int playerId, WingsSO? wings) =>
        SetSlot(playerId, wings, (int)CharmPart.Wings, NoBone);

    public void ShowInventoryUI(SceneObject? goPlayer, bool StagePassed) =>
        _inventoryUIs.At(State.GetPlayerID(goPlayer))?.Open(StagePassed);

    public void GiveSpecialItemToPlayer(SceneObject? goPlayer, DataAsset special)
    {
        if (goPlayer == null || _equipmentUIs.At(State.GetPlayerID(goPlayer)) is not { } screen)
            return;
        // Binds the collector only where the screen has none yet, and before the message goes out,
        // so that the screen has its player when the item arrives.
        if (screen.equipScreen.playerCollect == null && goPlayer.Get<PlayerCollect>() is { } collect)
            screen.equipScreen.playerCollect = collect;
        goPlayer.SendMessage(nameof(PlayerCollect.CollectSpecial), special);
    }

    public PlayerInventory? GetPlayerInventory(SceneObject? player) => GetPlayerInventory(State.GetPlayerID(player));

    public PlayerInventory? GetPlayerInventory(int playerId)
    {
        // Filled once and then kept, so a player added later is not picked up. If nothing was
        // found the list stays empty and the next call searches again, which lets callers ask
        // before the players have spawned.
        if (_playerInventories.Count == 0)
            _playerInventories.AddRange(
                State
                    .Players.Where(player => player != null)
                    .Select(player => player.Get<PlayerInventory>())
                    .OfType<PlayerInventory>()
            );
        return _playerInventories.At(playerId);
    }

    public void OnPlayerCollectBlindBox(BlindBoxSO? blindBox, PlayerCollect goPlayer) =>
        ShowBlindBoxUI(State.GetPlayerID(goPlayer.SceneObject), true);

    public void OnPlayerChooseWeaponOrBone(DataAsset? so, PlayerCollect playerCollect) =>
        ShowEquipmentUI(so, playerCollect, true);

    /// <summary>
    /// No screen counts as closed, which lets callers pass a failed lookup straight in. A screen
    /// under a hidden parent counts as closed too.
    /// </summary>
    static bool IsOpen(Component? screen) => screen != null && screen.SceneObject.ActiveInHierarchy;

    void CollectScreens(Transform parent, string suffix)
    {
        Collect(_blindBoxUIs, "BlindBoxUI");
        Collect(_equipmentUIs, "EquipmentUI");
        Collect(_inventoryUIs, "InventoryUI");

        void Collect<T>(List<T> screens, string name)
            where T : Component
        {
            // Inactive objects are searched as well, because a closed screen is an inactive one
            // and would otherwise be missed.
            if (parent.Find(name + suffix)?.SceneObject.GetInChildren<T>(includeInactive: true) is { } screen)
                screens.Add(screen);
        }
    }

    void SetSlot(int playerId, DataAsset? item, int position, int boneId)
    {
        if (_equipmentUIs.At(playerId) is not { } screen)
            return;
        // A null item is passed on to the slot as well, but it never touches the loot.
        screen.equipScreen.SetupSlot(item, position, boneId);
        // Armour may break while a glove waits in the loot slot: only putting that very item on empties it.
        if (item != null && screen.IsLoot(item))
            screen.HideLoot();
    }

    /// <summary>
    /// Deactivates the screens directly, without calling Hide or raising an event, and works
    /// whether or not they are open.
    /// </summary>
    void CloseScreens()
    {
        foreach (var screen in _blindBoxUIs.Concat<Component>(_equipmentUIs).Concat(_inventoryUIs))
            screen.SceneObject.SetActive(false);
    }
}
