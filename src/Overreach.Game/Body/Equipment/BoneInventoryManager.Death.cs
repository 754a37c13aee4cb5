namespace Overreach.Game.Body.Equipment;

// A dying body comes apart bone by bone, each pair of limbs in step.
public sealed partial class BoneInventoryManager
{
    const float SecondsPerFallingBone = 0.5f;

    bool _isDead;

    public void OnPlayerDeath(int playerId)
    {
        if (playerId != _playerId || _isDead)
            return;
        _isDead = true;
        OnDeath();
    }

    public void OnDeath()
    {
        StartRoutine(Crumble(CharmPart.FeetLeft, CharmPart.FeetRight, PlayerParts.Player.BonesPerLeg));
        StartRoutine(Crumble(CharmPart.ArmLeft, CharmPart.ArmRight, PlayerParts.Player.BonesPerArm));
        StartRoutine(Crumble(CharmPart.WaistsLeft, CharmPart.WaistsRight, PlayerParts.Player.BonesPerArm));
        StartRoutine(Crumble(CharmPart.ShoulderLeft, CharmPart.ShoulderRight, PlayerParts.Player.BonesPerArm));
    }

    // The newest bone has the lowest slot, so the longer limb crumbles alone until the two are even.
    IEnumerator<Wait> Crumble(CharmPart left, CharmPart right, int slots)
    {
        for (int slot = slots - Math.Max(BonesIn((int)left), BonesIn((int)right)); slot < slots; slot++)
        {
            EquipBone(null, null, (int)left, slot);
            EquipBone(null, null, (int)right, slot);
            yield return Wait.Seconds(SecondsPerFallingBone);
        }
        if (left == CharmPart.FeetLeft)
            Get<RigidBody>()?.Simulated = false;
    }
}
