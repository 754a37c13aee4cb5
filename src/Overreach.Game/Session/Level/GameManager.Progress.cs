namespace Overreach.Game.Session.Level;

// What the level makes of a body that grows: full limbs, level-ups, the next blind box and combos.
public sealed partial class GameManager
{
    /// <summary>A level-up has armed the next kill to drop a blind box, whoever makes it.</summary>
    bool _xpFull;

    public void OnPlayerEquipWeapon(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (player?.playerParts is not { } loadout || weapon == null)
            return;
        if (weapon.charmType == CharmType.Boots)
            State.SetPlayerAllBootsFull(player.SceneObject, loadout.CheckBootsWeaponFull());
        else if (weapon.charmType == CharmType.Gloves)
            State.SetPlayerAllGlovesFull(player.SceneObject, loadout.CheckAllGlovesWeaponFull());
    }

    public void OnEquipBone(PlayerCollect? player, BoneSO? bone, int partId, int boneId)
    {
        if (player?.playerParts is not { } loadout)
            return;
        switch ((CharmPart)partId)
        {
            case CharmPart.ArmRight or CharmPart.ArmLeft:
                State.SetPlayerArmFull(player.SceneObject, loadout.CheckArmFull());
                break;
            case CharmPart.FeetRight or CharmPart.FeetLeft:
                State.SetPlayerLegFull(player.SceneObject, loadout.CheckLegFull());
                break;
            case CharmPart.ShoulderRight or CharmPart.ShoulderLeft:
                State.SetPlayerShoulderFull(player.SceneObject, loadout.CheckShoulderFull());
                break;
            case CharmPart.WaistsRight or CharmPart.WaistsLeft:
                State.SetPlayerWaistFull(player.SceneObject, loadout.CheckWaistFull());
                break;
        }
    }

    public void OnPlayerLevelUp(int playerId)
    {
        State.IncrementPlayerLevel(playerId);
        _xpFull = true;
        CheckPlayerCombo(playerId);
    }

    public void OnEnemyDie(EnemyHealth enemy)
    {
        // A box would pause the game in the middle of a skill, so it waits for a later kill.
        if (!_xpFull || Skill.activeSkill != null)
            return;
        _blindBoxSpawner?.SpawnRandomBlindBox(enemy);
        _xpFull = false;
    }

    /// <summary>Grants a combo at each multiple of the level step from the threshold on, and answers whether it did.</summary>
    public bool CheckPlayerCombo(int playerId)
    {
        if (
            !State.PlayerCanCombos.HasIndex(playerId)
            || State.PlayerCanCombos[playerId]
            || State.ComboingPlayerLevel < 0
        )
            return false;
        int level = State.GetPlayerLevel(playerId);
        int remainder = State.ComboingLevelStep == 0 ? level : level % State.ComboingLevelStep;
        return State.PlayerCanCombos[playerId] = level >= State.ComboingPlayerLevel && remainder == 0;
    }

    /// <summary>Counts a hit that comes within the combo window. One that comes too late ends the combo.</summary>
    public bool CountCombo(int playerId)
    {
        float last = State.PlayerComboTimes[playerId];
        bool inTime = last < 0 || Time.RealNow - last < State.ComboTimeInterval;
        if (inTime)
            State.PlayerComboCounts[playerId]++;
        else
            State.PlayerComboStates[playerId] = ePlayerComboState.EPWS_NONE;
        State.PlayerComboTimes[playerId] = inTime ? Time.RealNow : GameState.NoComboTime;
        return inTime;
    }
}
