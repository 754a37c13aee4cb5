namespace Overreach.Game.Combat.Visuals;

/// <summary>A shred that flies off a helmet or armour. The less shield is left, the harder it flies.</summary>
public sealed class TearingParticle2D : Component
{
    const float Lifetime = 0.5f;
    const float LastShredScale = 5;
    const float LastShredPower = 2;

    public float MinPower = 30;
    public float MaxPower = 60;

    /// <summary>Has no say in the push, which goes by a share of the shield.</summary>
    public float MaxDamage = 10;

    /// <summary>The hit's damage stands for the share of the shield that is left.</summary>
    public void Tearing(HitData hit)
    {
        if (Get<RigidBody>() is not { } body)
            return;
        float power = Maths.Lerp(MaxPower, MinPower, hit.damage);
        if (hit.damage == 0)
        {
            Transform.LocalScale *= LastShredScale;
            power *= LastShredPower;
        }
        body.Velocity = (hit.position - Transform.Position).Normalized() * power;
        CallLater(nameof(Destory), Lifetime);
    }

    public void Destory()
    {
        if (PoolingSystem.Instance != null)
            PoolingSystem.DestroyAPS(SceneObject);
    }

    protected override void OnDisabled() => CancelCalls();
}
