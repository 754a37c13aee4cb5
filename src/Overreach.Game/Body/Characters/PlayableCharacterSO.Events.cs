/*
 * Holds the event assets through which a body's components reach one another. The same asset is
 * handed to the component that is to raise it and to a listener on the body, so sender and
 * receiver need no reference to each other. Each may be left unassigned.
 */
namespace Overreach.Game.Body.Characters;

// The event assets that a body raises and listens to.
public sealed partial class PlayableCharacterSO
{
    [Authored]
    GameEventInt? _playerDeathEvent;

    [Authored]
    GameEventInt? _playerLevelUpEvent;

    [Authored]
    GameEventPlayerFloat? _playerHealEvent;

    [Authored]
    GameEventPlayerFloat? _playerGetGoldEvent;

    [Authored]
    GameEventPlayerFloat? _playerAddXp;

    /// <summary>
    /// Carries the collectible itself, unlike _playerAddXp, which carries a player and an amount
    /// and is the one wired to PlayerXp.
    /// </summary>
    [Authored]
    GameEventCollectible? _playerGetXpEvent;

    [Authored]
    GameEventWeapon? _playerGetWeaponEvent;

    [Authored]
    GameEventHelmet? _playerGetHelmetEvent;

    [Authored]
    GameEventCloth? _playerGetClothEvent;

    [Authored]
    GameEventWings? _playerGetWingsEvent;

    [Authored]
    GameEventEgg? _playerGetEggEvent;

    [Authored]
    GameEventBone? _playerGetBoneEvent;

    [Authored]
    GameEventBlindBox? _playerGetBlindBoxEvent;

    [Authored]
    GameEventPlayerFloat? _playerGetPowerEvent;

    [Authored]
    GameEventPlayerFloat? _playerGetFameEvent;

    [Authored]
    GameEventChooseWeaponOrBone? _playerChooseWeaponOrBoneEvent;

    [Authored]
    GameEventEnemyNew? _enemyNewEvent;

    [Authored]
    GameEventBossNew? _bossNewEvent;

    [Authored]
    GameEventCollectible? _playerGetKeyEvent;

    [Authored]
    GameEventHitData? _dealDamageToPlayer;

    [Authored]
    GameEventUpgrade? _selectUpgrade;

    [Authored]
    GameEventCollectible? _collectiblePickup;
}
