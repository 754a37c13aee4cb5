namespace Overreach.Game.Items.Pickups;

/// <summary>
/// Floats a box or a chest, which no magnet fetches, to where the nearest player can walk into it. Enemies die high in
/// the air, under the ground and beyond the stage's ends, and it would stay there.
/// </summary>
public sealed class DriftIntoReach : Component
{
    const float Speed = 4;

    /// <summary>How far above or below a body's centre a pickup may hang.</summary>
    const float Leeway = 0.7f;

    const float LeftBehindBeyond = 2;

    /// <summary>How far a chest's middle is above the ground it stands on.</summary>
    const float StandingHeight = 0.55f;

    /// <summary>For what stands on the ground instead of hanging in the air.</summary>
    [Authored]
    bool _toFeet;

    /// <summary>For what is too precious to lose: it goes after a player who climbs, falls or grows.</summary>
    [Authored]
    bool _keepsUp;

    RigidBody? _body;
    Collider? _collider;
    Vector2? _destination;
    bool _settled;

    protected override void OnCreated() => (_body, _collider) = (Get<RigidBody>(), Get<Collider>());

    protected override void OnEnabled() => (_destination, _settled) = (null, false);

    protected override void OnFrame()
    {
        if (_settled && _keepsUp && IsLeftBehind())
            (_destination, _settled) = (null, false);

        // Its collider is off while a chest is still throwing it.
        if (_settled || _collider is { Enabled: false })
            return;
        if (_body is { IsKinematic: false } or { Simulated: false })
        {
            _settled = true;
            return;
        }
        var way = (_destination ??= NearestPlaceInReach()) - Transform.Position;
        float step = Speed * Time.Delta;
        _settled = way.Length() <= step;
        Transform.Position += _settled ? way : way.Normalized() * step;
    }

    Vector2 NearestPlaceInReach()
    {
        var here = Transform.Position;
        if (GameManager.Instance is not { } level || GameManager.GameState?.NearestPlayer(here) is not { } player)
            return here;
        float center = ItemLookups.CenterOf(player).Position.Y;
        return new(
            Math.Clamp(here.X, level.PlayerMovementBounds.X, level.PlayerMovementBounds.W),
            _toFeet ? player.Position.Y + StandingHeight : Math.Clamp(here.Y, center - Leeway, center + Leeway)
        );
    }

    bool IsLeftBehind() =>
        GameManager.GameState?.NearestPlayer(Transform.Position) is { } player
        && MathF.Abs(ItemLookups.CenterOf(player).Position.Y - Transform.Position.Y) > LeftBehindBeyond;
}
