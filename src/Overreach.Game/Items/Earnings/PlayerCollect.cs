namespace Overreach.Game.Items.Earnings;

/// <summary>
/// The way in for everything a body gains: its magnet, the router of the pickups it collects, and the one entry through
/// which items are put on and taken off. Bosses and children have only some of the events; the rest are skipped.
/// </summary>
public sealed partial class PlayerCollect : Component
{
    /// <summary>A flying body passes things by quickly, so its magnet reaches farther.</summary>
    const float FlyingReach = 2.5f;

    public GameEventPlayerFloat? PlayerHealEvent;
    public GameEventPlayerFloat? PlayerGetGoldEvent;
    public GameEventCollectible? PlayerGetXpEvent;
    public GameEventWeapon? PlayerGetWeaponEvent;
    public GameEventHelmet? PlayerGetHelmetEvent;
    public GameEventCloth? PlayerGetClothEvent;
    public GameEventWings? PlayerGetWingsEvent;
    public GameEventEgg? PlayerGetEggEvent;
    public GameEventBone? PlayerGetBoneEvent;
    public GameEventBlindBox? PlayerGetBlindBoxEvent;
    public GameEventPlayerFloat? PlayerAddXpEvent;
    public GameEventPlayerFloat? PlayerGetPowerEvent;
    public GameEventPlayerFloat? PlayerGetFameEvent;
    public GameEventChooseWeaponOrBone? PlayerChooseWeaponOrBoneEvent;
    public GameEventCollectible? PlayerGetKeyEvent;

    PlayerStatsController? _playerStatsController;
    PlayerMovementController? _playerMovementController;
    PlayerParts.Player? _playerParts;
    Transform? _center;

    public PlayerParts.Player? playerParts => _playerParts ??= Get<PlayerParts.Player>();

    /// <summary>Negative for bosses and children.</summary>
    public int PlayerId { get; private set; }

    public static bool IsSameOrSubclass(object item, Type type) => type.IsInstanceOfType(item);

    public void Init(int playerId) => PlayerId = playerId;

    public void OnGetCollectible(CollectibleItem? pickup)
    {
        if (pickup == null || pickup.PlayerWhoCollectMe != SceneObject || WeaponSpawnedController.Instance == null)
            return;
        switch (pickup)
        {
            case BlindBoxCollectible box:
                OpenBlindBox(box, WeaponSpawnedController.Instance);
                break;
            case KeyCollectible:
                PlayerGetKeyEvent?.Raise(pickup);
                break;
            // A soul is credited by the experience bar, once it has flown there.
            case ValueCollectible { Type: ValueCollectibleTypes.Xp }:
                PlayerGetXpEvent?.Raise(pickup);
                break;
            case ValueCollectible counted:
                EventFor(counted.Type)?.Raise(PlayerId, counted.Value);
                break;
        }
    }

    protected override void OnStart()
    {
        _playerStatsController = Get<PlayerStatsController>();
        _playerMovementController = Get<PlayerMovementController>();
        _center = ItemLookups.CenterOf(Transform);
    }

    protected override void OnFrame()
    {
        if (PlayerId < 0 && !GameManager.IsEquipableBoss(SceneObject))
            return;
        if (_playerStatsController == null || _center == null || GameManager.GameState is not { } state)
            return;
        float radius =
            _playerStatsController.CharacterStatistics.GetStats(CharacterStatisticEnum.PickUpRadius)
            * state.PickupRadiusMultiplier;
        if (_playerMovementController is { Flying: true })
            radius *= WingsController.upSpeedMuitiplier * FlyingReach;
        Magnet.Pull(nameof(Attractable.Attract), _center, radius);
    }

    GameEventPlayerFloat? EventFor(ValueCollectibleTypes type) =>
        type switch
        {
            ValueCollectibleTypes.Health => PlayerHealEvent,
            ValueCollectibleTypes.Gold => PlayerGetGoldEvent,
            ValueCollectibleTypes.Power => PlayerGetPowerEvent,
            ValueCollectibleTypes.Fame => PlayerGetFameEvent,
            _ => null,
        };
}
