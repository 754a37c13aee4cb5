/*
 * Holds the focus as a part id and a bone id, from which FocusedSlot is looked up afresh at each
 * use. FocusBestSlot picks the starting place from _weapon or _bone, which Show sets beforehand,
 * and the arm and bone steps move it from there. They all end in Focus, which shifts the marking
 * from the old slot to the new. ClearFocus takes the markings away and also lets go of the held
 * slot.
 */
using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

// The focus of keys and pad. It visits the slots that suit the weapon or bone being placed, and with neither the limbs' tips.
public sealed partial class EquipScreen
{
    [Authored]
    Sound? _moveSound;

    WeaponSO? _weapon;
    BoneSO? _bone;
    int _focusPartId = None;
    int _focusBoneId = None;

    public Slot? FocusedSlot => GetBoneSlot(_focusPartId, _focusBoneId);

    /// <summary>Each of two players starts on a set arm, which decides the side that their enemies come from.</summary>
    bool IsArmPrescribed => !FirstEquip && GameManager.GameState is { CurrentLevelLM: true };

    public void FocusBestSlot()
    {
        FocusBestWeaponSlot();
        if (_bone != null)
            FocusBestBoneSlot(_bone);
    }

    public void NextArm() => StepLimb(1);

    public void PrevArm() => StepLimb(-1);

    /// <summary>
    /// The tip's index is excluded, so in a limb of seven slots the focus stops at bone 5. With no
    /// focus the test is 0 &lt; -1, and nothing moves.
    /// </summary>
    public void NextBone()
    {
        if (_bone != null && _focusBoneId + 1 < GetPartMaxBoneId(_focusPartId))
            Focus(_focusPartId, _focusBoneId + 1);
    }

    public void PrevBone()
    {
        if (_bone != null && _focusBoneId > GetPartMinAvailableBoneId(_focusPartId))
            Focus(_focusPartId, _focusBoneId - 1);
    }

    void FocusBestWeaponSlot()
    {
        if (_weapon?.charmType == CharmType.Gloves)
            FocusBestGloveSlot();
        else if (_weapon?.charmType == CharmType.Boots)
            FocusBestBootSlot();
    }

    void FocusBestGloveSlot() =>
        FocusTip(IsArmPrescribed ? PrescribedArm() : FirstBareLimb(RightShoulder, LeftShoulder) ?? RightArm);

    void FocusBestBootSlot() => FocusTip(FirstBareLimb(RightFoot, LeftFoot) ?? RightFoot);

    int PrescribedArm() =>
        GameManager.GameState?.GetPlayerID(player?.SceneObject) switch
        {
            0 => LeftArm,
            1 => RightArm,
            _ => None,
        };

    /// <summary>
    /// Tries the ids upward, so RightShoulder goes before RightArm. Null means that each shown limb
    /// in the range is covered, and the caller falls back to a fixed limb.
    /// </summary>
    int? FirstBareLimb(int first, int last)
    {
        for (int part = first; part <= last; part++)
        {
            if (IsShown(part) && !WearsWeapon(part))
                return part;
        }
        return null;
    }

    void FocusBestBoneSlot(BoneSO bone)
    {
        var (partId, boneId) = player?.GetBestBoneSlot() ?? (None, None);
        Focus(partId, boneId);
        if (FocusedSlot != null)
            return;
        // With no slot on offer, suggest each limb's weakest bone that this one would better.
        foreach (var limb in slots.Where(slot => slot.item?.obj is BoneSO).GroupBy(GetPartId))
        {
            // Marks the slot without moving the focus, so several limbs can be marked at once. The
            // test is strict: a weakest score of 3 is marked for a bone of 4, but not for another
            // 3.
            if (limb.MinBy(slot => slot.GetScore()) is { } weakest && weakest.GetScore() < bone.GetScore())
                weakest.OnDraggableEnter(false);
        }
    }

    void StepLimb(int step)
    {
        if (IsArmPrescribed)
            return;
        // With nothing to place, the held slot's content decides which limbs can be visited.
        if (_weapon == null && _bone == null && _slotForSwap != null)
        {
            (_weapon, _bone) = (_slotForSwap.item?.obj as WeaponSO, _slotForSwap.item?.obj as BoneSO);
            if (_weapon == null && _bone == null)
                return;
        }

        // A step back from no focus must reach limb 7: (0 - 1 + 8) % 8 = 7, where starting from -1
        // would give 6. A step forward from -1 gives 0.
        int part = _focusPartId == None && step < 0 ? 0 : _focusPartId;
        for (int tried = 0; tried < LimbCount; tried++)
        {
            part = (part + step + LimbCount) % LimbCount;
            if (!CanVisit(part))
                continue;
            Focus(part, _bone != null ? GetPartMinAvailableBoneId(part) : GetPartMaxBoneId(part));
            return;
        }
    }

    bool CanVisit(int partId)
    {
        if (!IsShown(partId))
            return false;
        if (_weapon != null)
            return GetWeaponSlot(partId) is { } tip && Takes(tip, _weapon);
        return _bone == null || WearsWeapon(partId);
    }

    void FocusTip(int partId) => Focus(partId, GetPartMaxBoneId(partId));

    // The held slot keeps its own marking while the focus comes and goes.
    void Focus(int partId, int boneId)
    {
        if (FocusedSlot != null)
            SoundManager.Play(_moveSound);
        // Until the ids are assigned below, FocusedSlot is still the old slot; afterwards the same
        // expression finds the new one.
        if (FocusedSlot != _slotForSwap)
            FocusedSlot?.OnDraggableExit();
        (_focusPartId, _focusBoneId) = (partId, boneId);
        if (FocusedSlot != _slotForSwap)
            FocusedSlot?.OnDraggableEnter(false);
    }

    void ClearFocus()
    {
        // Goes through all slots, since FocusBestBoneSlot can mark some that FocusedSlot does not
        // cover.
        foreach (var slot in slots.Where(slot => slot.IsFocused))
            slot.OnDraggableExit();
        (_focusPartId, _focusBoneId, _slotForSwap, _equipStartTime) = (None, None, null, NotHeld);
    }
}
