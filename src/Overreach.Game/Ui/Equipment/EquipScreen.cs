using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

/// <summary>
/// The slots that mirror what one body wears. Its children follow the loadout's part ids: eight limbs, each a line of bone
/// slots that ends in the slot of the glove or boot, then helmet, armour and wings.
/// </summary>
public sealed partial class EquipScreen : ObjectContainer
{
    const int None = -1;
    const int RightShoulder = 0,
        RightArm = 1,
        RightWaist = 2,
        LeftWaist = 3,
        LeftArm = 4,
        LeftShoulder = 5,
        RightFoot = 6,
        LeftFoot = 7;
    const int ArmCount = 6,
        LimbCount = 8;
    const int ArmsWithoutShoulders = 2,
        ArmsWithoutWaists = 4;

    public CharmsArrayUI? lootUI;

    PlayerParts.Player? _shownLoadout;

    public PlayerParts.Player? player { get; private set; }
    public int PlayerID { get; set; }

    /// <summary>A weapon has been put on in this window.</summary>
    public bool FirstEquip { get; set; }
    public bool ShouldersShow { get; private set; }
    public bool WaistsShowed { get; private set; }

    public PlayerCollect? playerCollect
    {
        get;
        set
        {
            field = value;
            if (value != null)
                player = value.playerParts;
        }
    }

    /// <summary>The arms are full of bones, and the body is of a kind that has shoulders.</summary>
    public bool MayGrowShoulders => player != null && player.CheckArmFull() && ChildArmCount != ArmsWithoutShoulders;

    public bool MayGrowWaists => MayGrowShoulders && player!.CheckShoulderFull() && ChildArmCount != ArmsWithoutWaists;

    int? ChildArmCount => PlayerID <= EggSO.FirstChildId ? player?.Get<Child>()?.ArmCount : null;

    /// <param name="item">The weapon or bone to be placed.</param>
    /// <param name="collector">The body to place it on.</param>
    public void Show(DataAsset item, PlayerCollect collector)
    {
        playerCollect = collector;
        MakeSlots();
        ShowSlots();
        SceneObject.SetActive(true);
        ClearFocus();
        (_weapon, _bone) = (item as WeaponSO, item as BoneSO);
        FocusBestSlot();
    }

    /// <summary>Shows a change that was made elsewhere. A bone id of -1 means the glove or boot.</summary>
    public void SetupSlot(DataAsset? obj, int charmPartId, int boneId)
    {
        // With no body yet there is nothing to keep in step: the first showing reads the whole loadout.
        if (player == null)
            return;
        MakeSlots();
        int id = player.GetPartIdFromCharmPart(charmPartId);
        var slot =
            id >= LimbCount ? GetSpecialSlot(id)
            : boneId < 0 ? GetWeaponSlot(id)
            : GetBoneSlot(id, boneId);
        slot?.item?.SetObject(obj);
        SlotBefore(slot)?.Unlocked = obj != null;
    }

    public void ShowShoulders(bool show) =>
        ShouldersShow = ShowPair(RightShoulder, LeftShoulder, ShouldersShow, show, ePlayerPartLevel.EPPL_SHOULDER);

    public void ShowWaists(bool show) =>
        WaistsShowed = ShowPair(RightWaist, LeftWaist, WaistsShowed, show, ePlayerPartLevel.EPPL_WAIST);

    protected override void OnEnabled() => ShowItemInfo(false, null);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ClearFocus();
        UndoPreview();
        playerCollect = null;
    }

    /// <summary>
    /// Once shown, a pair of limbs stays; below the stage's limb level it stays hidden, however the screen was laid out.
    /// Answers whether it is shown now.
    /// </summary>
    bool ShowPair(int right, int left, bool shown, bool show, ePlayerPartLevel needed)
    {
        shown |= show && GameManager.GameState?.PlayerPartLevel >= needed;
        Part(right)?.SceneObject.SetActive(shown);
        Part(left)?.SceneObject.SetActive(shown);
        return shown;
    }

    void MakeSlots()
    {
        if (slots.Count > 0)
            return;
        slots = SceneObject.GetAllInChildren<Slot>(includeInactive: true);
        foreach (var slot in slots)
            MakeSlot(null, slot);
        ReadLoadout();
    }

    void ShowSlots()
    {
        // A child's window serves whichever child hatched last from its egg slot.
        if (_shownLoadout != player)
            ShouldersShow = WaistsShowed = false;
        _shownLoadout = player;
        ReadLoadout();
        ShowShoulders(MayGrowShoulders);
        ShowWaists(MayGrowWaists);
    }

    // Limbs fill from the tip: a bone slot opens once the slot after it is taken.
    void ReadLoadout()
    {
        foreach (var slot in slots)
        {
            var worn = WornIn(slot);
            slot.item?.SetObject(worn);
            slot.Unlocked = worn != null || !IsBoneSlot(slot);
            if (worn != null)
                SlotBefore(slot)?.Unlocked = true;
        }
    }
}
