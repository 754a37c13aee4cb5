/*
 * Hands a second player's body back and forth between its human and the state machine, and leaves
 * other bodies to the machine. OnStart looks up the parts and sets who begins in charge. From then
 * on OnFrame counts time without input while the machine is off, and switches the machine when
 * control has to change. AutoMovementForPlayer makes the same handover at once, without the wait.
 */
namespace Overreach.Game.Enemies.Brains;

/// <summary>Walks a boss, a child, or a second player who has let go of the controls.</summary>
public sealed partial class AIBrainMovement : Component
{
    const float TakeOverSeconds = 2;

    readonly List<PlayerHealth> _players = [];
    AIStateMachine? _stateMachine;
    PlayerMovementController? _movementController;
    PlayerHealth? _myHealth;
    bool _isEquipableBoss;
    bool _isPlayer;
    float _checkIdleTime;

    /// <summary>The first player's body is always its own.</summary>
    bool CanBeTakenOver => _isPlayer && Sides.PlayerIdOf(SceneObject) > 0;

    public void AutoMovementForPlayer()
    {
        if (CanBeTakenOver)
            _stateMachine?.Enabled = true;
    }

    protected override void OnStart()
    {
        _movementController = Get<PlayerMovementController>();
        _myHealth = Get<PlayerHealth>();
        _stateMachine = Get<AIStateMachine>();
        _isEquipableBoss = GameManager.IsEquipableBoss(SceneObject);
        _isPlayer = GameManager.IsPlayer(SceneObject);
        if (GameManager.GameState is { } state)
            _players.AddRange(state.Players.Select(player => player.Get<PlayerHealth>()).OfType<PlayerHealth>());
        StandStill();
        // A player's body starts with its machine off, under human control; others are steered
        // from the start.
        _stateMachine?.Enabled = !_isPlayer;
    }

    protected override void OnFrame()
    {
        if (!CanBeTakenOver || _movementController == null || _stateMachine == null)
            return;
        bool hasInput = _movementController.IsPlayerInput;
        if (!hasInput && !_stateMachine.Enabled)
            _checkIdleTime += Time.Delta;

        // Input ends the machine's turn in the same frame, while the opposite switch needs 2
        // seconds counted in _checkIdleTime.
        bool changesHands = _stateMachine.Enabled ? hasInput : _checkIdleTime >= TakeOverSeconds;
        if (!changesHands)
            return;
        _stateMachine.Enabled = !_stateMachine.Enabled;
        _checkIdleTime = 0;
    }
}
