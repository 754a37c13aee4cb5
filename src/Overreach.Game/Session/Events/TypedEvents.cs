namespace Overreach.Game.Session.Events;

/// <summary>Carries a number; only scene data raises it.</summary>
public sealed class GameEventFloat : GameEvent<float>;

/// <summary>Listens to a <see cref="GameEventFloat"/>.</summary>
public sealed class GameEventListenerFloat : GameEventListener<float, GameEventFloat>;

/// <summary>Carries a whole number, as a rule a player id.</summary>
public sealed class GameEventInt : GameEvent<int>;

/// <summary>Listens to a <see cref="GameEventInt"/>.</summary>
public sealed class GameEventListenerInt : GameEventListener<int, GameEventInt>;

/// <summary>Carries a player id and an amount.</summary>
public sealed class GameEventPlayerFloat : GameEvent<int, float>;

/// <summary>Listens to a <see cref="GameEventPlayerFloat"/>.</summary>
public sealed class GameEventListenerPlayerFloat : GameEventListener<int, float, GameEventPlayerFloat>;

/// <summary>Carries a text; only scene data raises it.</summary>
public sealed class GameEventString : GameEvent<string>;

/// <summary>Listens to a <see cref="GameEventString"/>.</summary>
public sealed class GameEventListenerString : GameEventListener<string, GameEventString>;

/// <summary>Carries a box and who picked it up.</summary>
public sealed class GameEventBlindBox : GameEvent<BlindBoxSO, PlayerCollect>;

/// <summary>Listens to a <see cref="GameEventBlindBox"/>.</summary>
public sealed class GameEventListenerBlindBox : GameEventListener<BlindBoxSO, PlayerCollect, GameEventBlindBox>;

/// <summary>Carries who put a bone on or took it off, the bone, its limb and its slot.</summary>
public sealed class GameEventBone : GameEvent<PlayerCollect, BoneSO?, int, int>;

/// <summary>Listens to a <see cref="GameEventBone"/>.</summary>
public sealed class GameEventListenerBone : GameEventListener<PlayerCollect, BoneSO?, int, int, GameEventBone>;

/// <summary>Carries a boss that has just come.</summary>
public sealed class GameEventBossNew : GameEvent<PlayableCharacterSO>;

/// <summary>Listens to a <see cref="GameEventBossNew"/>.</summary>
public sealed class GameEventListenerBossNew : GameEventListener<PlayableCharacterSO, GameEventBossNew>;

/// <summary>Carries a weapon or bone chosen from a box, and who chose it.</summary>
public sealed class GameEventChooseWeaponOrBone : GameEvent<DataAsset, PlayerCollect>;

/// <summary>Listens to a <see cref="GameEventChooseWeaponOrBone"/>.</summary>
public sealed class GameEventListenerChooseWeaponOrBone
    : GameEventListener<DataAsset, PlayerCollect, GameEventChooseWeaponOrBone>;

/// <summary>Carries who changed armour, and to which.</summary>
public sealed class GameEventCloth : GameEvent<PlayerCollect, ClothSO?>;

/// <summary>Listens to a <see cref="GameEventCloth"/>.</summary>
public sealed class GameEventListenerCloth : GameEventListener<PlayerCollect, ClothSO?, GameEventCloth>;

/// <summary>Carries a pickup that was collected.</summary>
public sealed class GameEventCollectible : GameEvent<CollectibleItem>;

/// <summary>Listens to a <see cref="GameEventCollectible"/>.</summary>
public sealed class GameEventListenerCollectible : GameEventListener<CollectibleItem, GameEventCollectible>;

/// <summary>Carries who laid an egg, the egg and its slot.</summary>
public sealed class GameEventEgg : GameEvent<PlayerCollect, EggSO?, int>;

/// <summary>Listens to a <see cref="GameEventEgg"/>.</summary>
public sealed class GameEventListenerEgg : GameEventListener<PlayerCollect, EggSO?, int, GameEventEgg>;

/// <summary>Carries an enemy that died.</summary>
public sealed class GameEventEnemyDie : GameEvent<EnemyHealth>;

/// <summary>Listens to a <see cref="GameEventEnemyDie"/>.</summary>
public sealed class GameEventListenerEnemyDie : GameEventListener<EnemyHealth, GameEventEnemyDie>;

/// <summary>Carries an enemy that became graspable.</summary>
public sealed class GameEventEnemyGrasp : GameEvent<EnemyHealth>;

/// <summary>Listens to a <see cref="GameEventEnemyGrasp"/>.</summary>
public sealed class GameEventListenerEnemyGrasp : GameEventListener<EnemyHealth, GameEventEnemyGrasp>;

/// <summary>Carries a kind of enemy met for the first time.</summary>
public sealed class GameEventEnemyNew : GameEvent<EnemySO>;

/// <summary>Listens to a <see cref="GameEventEnemyNew"/>.</summary>
public sealed class GameEventListenerEnemyNew : GameEventListener<EnemySO, GameEventEnemyNew>;

/// <summary>Carries who changed helmets, and to which.</summary>
public sealed class GameEventHelmet : GameEvent<PlayerCollect, HelmetSO?>;

/// <summary>Listens to a <see cref="GameEventHelmet"/>.</summary>
public sealed class GameEventListenerHelmet : GameEventListener<PlayerCollect, HelmetSO?, GameEventHelmet>;

/// <summary>Carries a menu screen, and whether it was reached by closing another.</summary>
public sealed class GameEventInterfaceElement : GameEvent<InterfaceElement, bool>;

/// <summary>Listens to a <see cref="GameEventInterfaceElement"/>.</summary>
public sealed class GameEventListenerInterfaceElement
    : GameEventListener<InterfaceElement, bool, GameEventInterfaceElement>;

/// <summary>Carries the upgrade that was chosen.</summary>
public sealed class GameEventUpgrade : GameEvent<Upgrade<UpgradeSO>>;

/// <summary>Listens to a <see cref="GameEventUpgrade"/>.</summary>
public sealed class GameEventListenerUpgrade : GameEventListener<Upgrade<UpgradeSO>, GameEventUpgrade>;

/// <summary>Carries who put a glove or boot on or took it off, the weapon and its limb.</summary>
public sealed class GameEventWeapon : GameEvent<PlayerCollect, WeaponSO?, int>;

/// <summary>Listens to a <see cref="GameEventWeapon"/>.</summary>
public sealed class GameEventListenerWeapon : GameEventListener<PlayerCollect, WeaponSO?, int, GameEventWeapon>;

/// <summary>Carries who changed wings, and to which.</summary>
public sealed class GameEventWings : GameEvent<PlayerCollect, WingsSO?>;

/// <summary>Listens to a <see cref="GameEventWings"/>.</summary>
public sealed class GameEventListenerWings : GameEventListener<PlayerCollect, WingsSO?, GameEventWings>;
