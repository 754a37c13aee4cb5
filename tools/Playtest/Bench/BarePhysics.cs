using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Overreach.Playtest.Bench;

/// <summary>
/// The yardstick: the physics library alone, with as many crowding enemies, shots and pickups as the crowd has, in the
/// same field, as large, as fast and replaced as often. A crowd twice the size has a yardstick twice the size. It runs
/// in a process of its own (<see cref="Yardstick"/>), told each second where the fight stands.
/// </summary>
sealed class BarePhysics
{
    const float EnemyRadius = 0.5f;
    const float ShotRadius = 0.2f;
    const float PickupRadius = 0.3f;
    const float ShotSpeed = 20;

    const Category Enemy = Category.Cat1;
    const Category Shot = Category.Cat2;
    const Category Pickup = Category.Cat3;

    readonly World _world = new(AetherVector.Zero);
    readonly Generator _dice = new(1);
    readonly int _size;
    readonly float _enemySpeed;
    readonly List<AetherBody> _enemies;
    readonly List<AetherBody> _shots;
    Chase _chase;
    int _frames;

    public BarePhysics(int size, float enemySpeed, Chase chase)
    {
        (_size, _enemySpeed, _chase) = (size, enemySpeed, chase);
        _enemies = Add(Crowd.Enemies * size, EnemyRadius, BodyType.Dynamic, Enemy, meets: Enemy | Shot);
        _shots = Add(Crowd.Projectiles * size, ShotRadius, BodyType.Dynamic, Shot, meets: Enemy);
        Add(Crowd.Pickups * size, PickupRadius, BodyType.Kinematic, Pickup, meets: Category.None);
        foreach (var shot in _shots)
            shot.LinearVelocity = new(_dice.Value < 0.5f ? ShotSpeed : -ShotSpeed, 0);
    }

    /// <summary>Where the fight stands now: the game does not move while the yardstick runs.</summary>
    public void Follow(Chase chase) => _chase = chase;

    /// <summary>Before every step. It stands in for the game, so it is no part of the yardstick's time.</summary>
    public void Steer()
    {
        for (int i = 0; i < _enemies.Count; i++)
        {
            var velocity = (_chase.Prey(i) - PlaceOf(_enemies[i])).Normalized() * _enemySpeed;
            _enemies[i].LinearVelocity = new(velocity.X, velocity.Y);
        }
        foreach (var shot in _shots)
        {
            if (!_chase.Field.Contains(PlaceOf(shot)))
                shot.Position = Anywhere();
        }
        if (++_frames % Crowd.FramesBetweenDeaths == 0)
        {
            for (int i = 0; i < _size; i++)
                _dice.Pick(_enemies).Position = Anywhere();
        }
    }

    public void Step() => _world.Step(Time.PhysicsStep);

    static Vector2 PlaceOf(AetherBody body) => new(body.Position.X, body.Position.Y);

    AetherVector Anywhere()
    {
        var (min, max) = _chase.Field;
        return new(_dice.Range(min.X, max.X), _dice.Range(min.Y, max.Y));
    }

    List<AetherBody> Add(int count, float radius, BodyType type, Category category, Category meets) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    var body = _world.CreateBody(Anywhere(), 0, type);
                    var shape = body.CreateCircle(radius, 1);
                    (shape.CollisionCategories, shape.CollidesWith) = (category, meets);
                    (shape.IsSensor, shape.Friction) = (category != Enemy, 0);
                    body.FixedRotation = true;
                    return body;
                }),
        ];
}
