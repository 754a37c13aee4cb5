/*
 * Translates between slots and ids by position in the scene tree: a limb's index under this screen
 * is its part id, and a slot's index within the limb is its bone id. Ids outside the tree give
 * null or None, so None can pass through a chain of lookups. KindTakenBy and WornIn build on this
 * to tell what a slot accepts and what the loadout holds there. Reordering the children would
 * change what the ids mean.
 */
using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

// Which slot stands for which place on the body.
public sealed partial class EquipScreen
{
    public Slot? GetSpecialSlot(int id) => Part(id)?.SceneObject.Get<Slot>();

    public Slot? GetWeaponSlot(int id) => GetBoneSlot(id, GetPartMaxBoneId(id));

    /// <summary>
    /// A missing limb has -1 as its highest index, so no bone id passes the range test.
    /// </summary>
    public Slot? GetBoneSlot(int partId, int boneId) =>
        boneId >= 0 && boneId <= GetPartMaxBoneId(partId)
            ? Part(partId)?.GetChild(boneId).SceneObject.Get<Slot>()
            : null;

    /// <summary>The index of the limb's tip.</summary>
    public int GetPartMaxBoneId(int partId) => Part(partId)?.ChildCount - 1 ?? None;

    public int GetPartMinAvailableBoneId(int partId) => player?.GetPartMinAvailableBoneId(partId) ?? None;

    /// <summary>-1 for helmet, armour and wings.</summary>
    public int GetPartId(Slot slot) =>
        slot.Transform.Parent is { } limb && limb != Transform ? limb.SiblingIndex : None;

    public static int GetBoneId(Slot slot) => slot.Transform.SiblingIndex;

    /// <summary>
    /// False for helmet, armour and wings, whose limit is -1 while a sibling index is at least 0;
    /// IsBoneSlot fails for them in the same way.
    /// </summary>
    public bool IsWeaponSlot(Slot slot) => GetBoneId(slot) == GetPartMaxBoneId(GetPartId(slot));

    public bool IsBoneSlot(Slot slot) => GetBoneId(slot) < GetPartMaxBoneId(GetPartId(slot));

    Transform? Part(int id) => id >= 0 && id < Transform.ChildCount ? Transform.GetChild(id) : null;

    /// <summary>
    /// Also false while the window itself is inactive, so Show activates it before choosing a
    /// focus.
    /// </summary>
    bool IsShown(int partId) => Part(partId)?.SceneObject.ActiveInHierarchy == true;

    bool WearsWeapon(int partId) => player?.GetWeaponSlot(partId) != null;

    int CharmPartOf(Slot slot) => player?.GetCharmPartIdFromPartId(GetPartId(slot)) ?? None;

    /// <summary>The neighbour on the side of the body.</summary>
    Slot? SlotBefore(Slot? slot) => slot == null ? null : GetBoneSlot(GetPartId(slot), GetBoneId(slot) - 1);

    CharmType KindTakenBy(Slot slot) =>
        IsBoneSlot(slot) ? CharmType.Bone
        : IsWeaponSlot(slot) ? (GetPartId(slot) < ArmCount ? CharmType.Gloves : CharmType.Boots)
        : slot.SceneObject.Name switch
        {
            "helmet" => CharmType.Helmet,
            "armour" => CharmType.Armour,
            "wings" => CharmType.Wings,
            _ => default,
        };

    /// <summary>
    /// The loadout's limb arrays run parallel to the slots, with the glove or boot at the tip's
    /// index.
    /// </summary>
    DataAsset? WornIn(Slot slot) =>
        KindTakenBy(slot) switch
        {
            CharmType.Helmet => player?.helmet,
            CharmType.Armour => player?.armour,
            CharmType.Wings => player?.wings,
            _ => Limb(GetPartId(slot))?.At(GetBoneId(slot)),
        };

    DataAsset?[]? Limb(int partId) =>
        partId switch
        {
            RightShoulder => player?.shoulders_Right,
            RightArm => player?.arms_Right,
            RightWaist => player?.waists_Right,
            LeftWaist => player?.waists_Left,
            LeftArm => player?.arms_Left,
            LeftShoulder => player?.shoulders_Left,
            RightFoot => player?.feet_Right,
            LeftFoot => player?.feet_Left,
            _ => null,
        };
}
