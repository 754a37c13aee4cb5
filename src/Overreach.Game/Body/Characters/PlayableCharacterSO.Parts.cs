/*
 * Adds the components of each kind of body and wires them to the event assets. AddCore comes
 * first, because both AddSelfDrivenParts and AddPlayerParts attach the managers it returns to
 * further events. PlayerCollect is given the same assets that the listeners are bound to, which
 * closes the loop from a pickup to the component that answers it. Within one With the callbacks
 * run from left to right, so their order is part of the behaviour.
 */
namespace Overreach.Game.Body.Characters;

// The components of each kind of body, and the events they answer.
public sealed partial class PlayableCharacterSO
{
    const float HandGraspChanceSeconds = 8;

    Core AddCore(SceneObject body, int playerId, bool dynamicCollider)
    {
        // The statistics are initialised before the managers below receive them.
        WeaponStatistics.Init();
        BoneStatistics.Init();
        CharacterStatistics.Init();
        // Arguments are evaluated in order, so the components are added from weapons to health,
        // and all six are on the body before the first of their Init calls runs.
        var core = new Core(
            body.Add<WeaponInventoryManager>(),
            body.Add<SpecialInventoryManager>(),
            body.Add<BoneInventoryManager>(),
            body.Add<PlayerMovementController>(),
            body.Add<PlayerStatsController>(),
            body.Add(
                new PlayerHealth
                {
                    HitAudioClip = _hitAudioClip,
                    ArmorAudioClip = _armorAudioClip,
                    ArmorSprite = _armorSprite,
                    DisappearDelayAfterDeath = _disappearDelayAfterDeath,
                    OnPlayerDeathEvent = _playerDeathEvent,
                }
            )
        );
        core.Weapons.Init(playerId, WeaponStatistics);
        core.Worn.Init();
        core.Bones.Init(playerId, BoneStatistics);
        core.Movement.Init(playerId, dynamicCollider);
        core.Stats.Init(CharacterStatistics);
        core.Health.Init(playerId);

        body.On(_dealDamageToPlayer).With(core.Health.TakeDamage);
        // On a death the bones answer first, then the weapons, then the movement.
        body.On(_playerDeathEvent)
            .With(core.Bones.OnPlayerDeath, core.Weapons.OnPlayerDeath, core.Movement.OnPlayerDeath);
        return core;
    }

    // A child picks nothing up and wears nothing but its wings and the gloves, boots and bones that its parent hands it.
    void AddSelfDrivenParts(SceneObject body, Core core, int playerId)
    {
        var collect = AddCollect(body, playerId);
        // Null for every self-driven body that is not a child; the two tests below rely on that.
        var child = _isChild ? body.Add(new Child { ArmCount = StartGloveCount }) : null;
        if (child is null)
        {
            body.On(_collectiblePickup).With(collect.OnGetCollectible);
            body.On(_playerGetHelmetEvent).With(core.Worn.EquipHelmet, core.Health.OnEquipHelmet);
            body.On(_playerGetClothEvent).With(core.Worn.EquipCloth, core.Health.OnEquipCloth);
        }
        body.On(_playerGetWingsEvent).With(core.Worn.EquipWings, core.Movement.OnEquipWings, core.Health.OnEquipWings);
        body.On(_playerGetWeaponEvent).With(core.Weapons.EquipWeapon);
        // The list is kept because a child adds a second response. It runs after the bone manager
        // has equipped the bone, and calling On again would add a separate listener instead.
        var onBone = body.On(_playerGetBoneEvent);
        onBone.Add(core.Bones.EquipBone);
        if (child is not null)
            onBone.Add(child.EquipBone);
    }

    /// <summary>
    /// Also serves a body with a negative id that is neither AI nor child, hence the test on the id
    /// further down.
    /// </summary>
    void AddPlayerParts(SceneObject body, Core core, int playerId)
    {
        body.Get<PlayerUIInputHandler>()?.Init(playerId);
        var xp = AddXp(body, playerId);
        var keys = body.Add<PlayerKey>();
        var gold = body.Add<PlayerGold>();
        var power = body.Add<PlayerPower>();
        var fame = body.Add<PlayerFame>();
        body.Add<PlayerInteract>();
        var collect = AddCollect(body, playerId);
        // Only the player's wiring calls this, so a self-driven body's PlayerCollect is given none
        // of these events here.
        AddEarnings(collect);
        var inventory = body.Add<PlayerInventory>();
        inventory.Init(playerId);
        // Deconstruction goes by position, so these names must follow the parameter order of Core.
        var (weapons, worn, bones, movement, stats, health) = core;

        // The stats take the upgrade before weapons and health respond to it.
        body.On(_selectUpgrade).With(stats.OnSelectUpgrade, weapons.OnSelectUpgrade, health.OnSelectUpgrade);
        body.On(_collectiblePickup).With(collect.OnGetCollectible, inventory.OnGetCollectible);
        body.On(_playerGetKeyEvent).With(keys.OnPlayerCollectKey);
        body.On(_playerHealEvent).With(health.OnPlayerHeal);
        body.On(_playerGetGoldEvent).With(gold.OnGoldCollect);
        body.On(_playerAddXp).With(xp.OnPlayerGainXp);
        body.On(_playerGetWeaponEvent).With(weapons.EquipWeapon, inventory.OnPlayerEquipWeapon);
        body.On(_playerGetHelmetEvent).With(worn.EquipHelmet, inventory.OnEquipHelmet, health.OnEquipHelmet);
        body.On(_playerGetClothEvent).With(worn.EquipCloth, inventory.OnEquipCloth, health.OnEquipCloth);
        // The wings are worn before the inventory, the movement and the health hear of them, in
        // that order. Helmet and cloth likewise reach the health last.
        body.On(_playerGetWingsEvent)
            .With(worn.EquipWings, inventory.OnEquipWings, movement.OnEquipWings, health.OnEquipWings);
        body.On(_playerGetBoneEvent).With(bones.EquipBone, inventory.OnPlayerEquipBone);
        body.On(_playerGetEggEvent).With(inventory.OnPlayerUseEgg);
        body.On(_playerGetPowerEvent).With(power.OnPowerCollect);
        body.On(_playerGetFameEvent).With(fame.OnFameCollect);

        var points = body.Add<PlayerGraspStepController>();
        points.Init(playerId, HandGraspChanceSeconds);
        // Bodies with a negative id go without these controls.
        if (playerId >= 0)
            body.Add<UpDownControls>();
        // Closes a chain: _playerAddXp reaches PlayerXp, which holds the level-up event, and that
        // event reaches the grasp steps here.
        body.On(_playerLevelUpEvent).With(points.OnPlayerLevelUp);
        body.On(_enemyNewEvent).With(inventory.OnNewEnemy);
        body.On(_bossNewEvent).With(inventory.OnNewBoss);
    }

    /// <summary>
    /// The initialiser fills in the asset's starting values and level-up event before Add receives
    /// the component. The result is returned so that the caller can wire its response to
    /// _playerAddXp.
    /// </summary>
    PlayerXp AddXp(SceneObject body, int playerId) =>
        body.Add(
            new PlayerXp
            {
                PlayerId = playerId,
                Xp = _xp,
                MaxXP = _maxXP,
                CurrentLevel = _currentLevel,
                LevelUpEffectGO = _levelUpEffectGO,
                LevelUpAudioClip = _levelUpAudioClip,
                PlayerLevelUpEvent = _playerLevelUpEvent,
                XpCurveMultiplier = _xpCurveMultiplier,
            }
        );

    /// <summary>
    /// Shared by both kinds of body. A child gets the five equipment events but neither the blind
    /// box nor the choice between weapon and bone, which stay unset.
    /// </summary>
    PlayerCollect AddCollect(SceneObject body, int playerId)
    {
        var collect = body.Add<PlayerCollect>();
        collect.Init(playerId);
        collect.PlayerGetHelmetEvent = _playerGetHelmetEvent;
        collect.PlayerGetClothEvent = _playerGetClothEvent;
        collect.PlayerGetWingsEvent = _playerGetWingsEvent;
        collect.PlayerGetWeaponEvent = _playerGetWeaponEvent;
        collect.PlayerGetBoneEvent = _playerGetBoneEvent;
        if (!_isChild)
        {
            collect.PlayerGetBlindBoxEvent = _playerGetBlindBoxEvent;
            collect.PlayerChooseWeaponOrBoneEvent = _playerChooseWeaponOrBoneEvent;
        }
        return collect;
    }

    /// <summary>
    /// Each asset here must be the one that AddPlayerParts listens to, or the pickup would not
    /// reach its component. _playerGetXpEvent differs: that method adds no listener for it.
    /// </summary>
    void AddEarnings(PlayerCollect collect)
    {
        collect.PlayerHealEvent = _playerHealEvent;
        collect.PlayerGetGoldEvent = _playerGetGoldEvent;
        collect.PlayerGetPowerEvent = _playerGetPowerEvent;
        collect.PlayerGetFameEvent = _playerGetFameEvent;
        collect.PlayerGetXpEvent = _playerGetXpEvent;
        collect.PlayerAddXpEvent = _playerAddXp;
        collect.PlayerGetKeyEvent = _playerGetKeyEvent;
        collect.PlayerGetEggEvent = _playerGetEggEvent;
    }

    /// <summary>What every kind of body has.</summary>
    readonly record struct Core(
        WeaponInventoryManager Weapons,
        SpecialInventoryManager Worn,
        BoneInventoryManager Bones,
        PlayerMovementController Movement,
        PlayerStatsController Stats,
        PlayerHealth Health
    );
}
