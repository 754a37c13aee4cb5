namespace Overreach.Game.Session.Worlds;

/// <summary>A scrolling speed that several layers share.</summary>
public sealed class MovementSpeedType : DataAsset
{
    public float speed = 1;
}

/// <summary>Scrolls a background layer against the first player's walk, or leftwards at a speed of its own.</summary>
public sealed class SpriteMovement : Component
{
    public MovementSpeedType? movementSpeedType;
    public float speed = 1;
    public bool moveAccordingPlayer = true;
    public float scaleToPlayer = 1;

    RigidBody? _playerBody;

    protected override void OnCreated() => speed = movementSpeedType?.speed ?? speed;

    protected override void OnStart()
    {
        if (GameManager.GameState is { CurrentLevelLM: true })
            Enabled = false;
    }

    protected override void OnFrame()
    {
        float pace = moveAccordingPlayer ? scaleToPlayer * PlayerPace() : speed;
        Transform.Position -= new Vector2(pace * Time.Delta, 0);
    }

    float PlayerPace()
    {
        // The scenery is there before the players are.
        if (_playerBody == null)
            _playerBody = GameManager.GameState?.GetPlayer(0)?.Get<RigidBody>();
        return _playerBody == null ? 0 : _playerBody.Velocity.X;
    }
}
