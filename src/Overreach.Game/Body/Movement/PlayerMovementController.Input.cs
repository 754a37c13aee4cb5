namespace Overreach.Game.Body.Movement;

// The ways in which a body is steered. They only set the movement value, which the next physics step reads.
public sealed partial class PlayerMovementController
{
    const float BoundsLookAheadSeconds = Time.PhysicsStep * 0.25f;

    InputMaps? _inputActions;

    /// <summary>A player other than the first is pressing something, and so is not to be taken over by a brain.</summary>
    public bool IsPlayerInput { get; private set; }

    static bool IsPaused => GameManager.GameState?.State == GameStateEnum.PAUSE;
    bool IsEquipping => GameManager.Instance != null && GameManager.Instance.IsPlayerInEquiping(SceneObject);

    /// <summary>From a keyboard or a pad.</summary>
    public void OnMovement(InputValue value)
    {
        if (_playerId < 0 || GameManager.GameState is null)
            return;
        var wish = value.Vector;
        if (!wish.IsZero() && IsEquipping)
            return;
        _movementValue = MayMove(wish.X) ? wish : Vector2.Zero;
        if (Flying && _wings != null)
            _movementValue.X *= _wings.horizontalSpeedMultiplier;
        IsPlayerInput = _playerId > 0 && !wish.IsZero();
    }

    /// <summary>From a brain or a guide.</summary>
    public void OnMovementVector2(Vector2 value)
    {
        if (!value.IsZero() && IsEquipping)
            return;
        if (_playerId >= 0 && !MayMove(_movementValue.X))
            _movementValue = Vector2.Zero;
        else
            _movementValue.X = value.X;
    }

    public void MoveLeft() => SteerByPointer(-Vector2.UnitX);

    public void MoveRight() => SteerByPointer(Vector2.UnitX);

    public void CheckStop() => _movementValue = Vector2.Zero;

    protected override void OnEnabled()
    {
        Walkers.Add(this);
        if (GameManager.Instance == null)
            return;
        _inputActions =
            GameManager.GameState?.CurrentLevelLM == true
                ? InputManager.ForPlayer(_playerId)
                : InputManager.GetInstance();
        _inputActions?.Enable(this);
    }

    protected override void OnDisabled()
    {
        Walkers.Remove(this);
        _inputActions?.Disable(this);
    }

    protected override void OnFrame()
    {
        if (IsPaused)
            _movementValue = Vector2.Zero;
        // A gather lasts only while its player is in play: a screen that keeps the player's keys, or the pointer's, lets
        // it go unlaunched, however it was begun.
        if (IsGathering && OwnInput is { IsPlayActive: false })
            LetGoOfCombo();
    }

    void SteerByPointer(Vector2 direction) =>
        _movementValue = !IsEquipping && MayMove(_movementValue.X) ? direction : Vector2.Zero;

    bool MayMove(float x) =>
        GameManager.Instance == null
        || GameManager.Instance.CheckPlayerMovement(_playerId, Transform, BoundsLookAheadSeconds * x * Speed);
}
