using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Overreach.Playtest.Bench;

/// <summary>The yardstick: the physics library alone, with as many crowding enemies, shots and pickups as the crowd has.</summary>
sealed class BarePhysics
{
    const float HalfWidth = 17,
        Height = 17;
    const float EnemySpeed = 2,
        ShotSpeed = 10;

    readonly World _world = new(AetherVector.Zero);
    readonly Generator _dice = new(1);
    readonly List<AetherBody> _enemies;
    readonly List<AetherBody> _shots;

    public BarePhysics()
    {
        _enemies = Add(
            Crowd.Enemies,
            0.45f,
            BodyType.Dynamic,
            Category.Cat1,
            Category.Cat1 | Category.Cat2,
            sensor: false
        );
        _shots = Add(Crowd.Projectiles, 0.2f, BodyType.Dynamic, Category.Cat2, Category.Cat1, sensor: true);
        Add(Crowd.Pickups, 0.3f, BodyType.Kinematic, Category.Cat3, Category.Cat4, sensor: true);
        foreach (var shot in _shots)
            shot.LinearVelocity = Aether(_dice.Direction * ShotSpeed);
    }

    public void Step()
    {
        var prey = new Vector2(0, Height / 2);
        foreach (var enemy in _enemies)
            enemy.LinearVelocity = Aether(
                (prey - new Vector2(enemy.Position.X, enemy.Position.Y)).Normalized() * EnemySpeed
            );
        foreach (var shot in _shots)
        {
            if (MathF.Abs(shot.Position.X) > HalfWidth || shot.Position.Y is < 0 or > Height)
                shot.Position = Anywhere();
        }
        _world.Step(Time.PhysicsStep);
    }

    static AetherVector Aether(Vector2 v) => new(v.X, v.Y);

    AetherVector Anywhere() => new(_dice.Range(-HalfWidth, HalfWidth), _dice.Range(0, Height));

    List<AetherBody> Add(int count, float radius, BodyType type, Category category, Category meets, bool sensor) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    var body = _world.CreateBody(Anywhere(), 0, type);
                    var shape = body.CreateCircle(radius, 1);
                    (shape.CollisionCategories, shape.CollidesWith, shape.IsSensor) = (category, meets, sensor);
                    body.FixedRotation = true;
                    return body;
                }),
        ];
}
