/*
 * Connects event assets to the methods of a body's components. Each On overload adds a fresh
 * listener component to the body, bound to the given asset, and returns that listener's response
 * list, which With then fills. The compiler picks the overload from the declared type of the
 * event, so the payload types of event and callbacks have to agree. No player id is passed along
 * here, so a callback has only the payload to tell whom an event concerns.
 */
namespace Overreach.Game.Body.Characters;

/// <summary>Wires the listeners of a body that is being built.</summary>
static class Listening
{
    /// <summary>Adds responses in the order they are to run.</summary>
    public static void With<TCallback>(this ResponseList<TCallback> response, params ReadOnlySpan<TCallback> callbacks)
        where TCallback : Delegate
    {
        // Span order becomes list order, and an empty span leaves the list as it was.
        foreach (var callback in callbacks)
            response.Add(callback);
    }

    /// <summary>
    /// The asset may be null: the listener is added all the same and its list returned, so callers
    /// wire optional events without a check. Every call adds another listener, so responses whose
    /// order matters belong in one list.
    /// </summary>
    public static Response<int> On(this SceneObject body, GameEventInt? heard) =>
        body.Add(new GameEventListenerInt { GameEvent = heard }).Response;

    public static Response<int, float> On(this SceneObject body, GameEventPlayerFloat? heard) =>
        body.Add(new GameEventListenerPlayerFloat { GameEvent = heard }).Response;

    public static Response<HitData> On(this SceneObject body, GameEventHitData? heard) =>
        body.Add(new GameEventListenerHitData { GameEvent = heard }).Response;

    public static Response<CollectibleItem> On(this SceneObject body, GameEventCollectible? heard) =>
        body.Add(new GameEventListenerCollectible { GameEvent = heard }).Response;

    public static Response<Upgrade<UpgradeSO>> On(this SceneObject body, GameEventUpgrade? heard) =>
        body.Add(new GameEventListenerUpgrade { GameEvent = heard }).Response;

    /// <summary>
    /// The item is nullable in the payload, as it is for bones and worn things, so a callback has
    /// to accept null.
    /// </summary>
    public static Response<PlayerCollect, WeaponSO?, int> On(this SceneObject body, GameEventWeapon? heard) =>
        body.Add(new GameEventListenerWeapon { GameEvent = heard }).Response;

    public static Response<PlayerCollect, BoneSO?, int, int> On(this SceneObject body, GameEventBone? heard) =>
        body.Add(new GameEventListenerBone { GameEvent = heard }).Response;

    public static Response<PlayerCollect, HelmetSO?> On(this SceneObject body, GameEventHelmet? heard) =>
        body.Add(new GameEventListenerHelmet { GameEvent = heard }).Response;

    public static Response<PlayerCollect, ClothSO?> On(this SceneObject body, GameEventCloth? heard) =>
        body.Add(new GameEventListenerCloth { GameEvent = heard }).Response;

    public static Response<PlayerCollect, WingsSO?> On(this SceneObject body, GameEventWings? heard) =>
        body.Add(new GameEventListenerWings { GameEvent = heard }).Response;

    public static Response<PlayerCollect, EggSO?, int> On(this SceneObject body, GameEventEgg? heard) =>
        body.Add(new GameEventListenerEgg { GameEvent = heard }).Response;

    public static Response<EnemySO> On(this SceneObject body, GameEventEnemyNew? heard) =>
        body.Add(new GameEventListenerEnemyNew { GameEvent = heard }).Response;

    public static Response<PlayableCharacterSO> On(this SceneObject body, GameEventBossNew? heard) =>
        body.Add(new GameEventListenerBossNew { GameEvent = heard }).Response;
}
