namespace Overreach.Game.Session.Prototypes;

/// <summary>A practice target that reddens as it is hurt. No scene uses it.</summary>
public sealed class Health : Component
{
    public float health = 1;

    float _current;

    public void OnDamage(float damage)
    {
        _current -= damage;
        if (_current <= 0)
            Die();
        Tint(new(1 - _current, 0, 0, 1 - _current));
    }

    public void Die() => SceneObject.DestroyAPS();

    protected override void OnEnabled()
    {
        _current = health;
        Tint(Color.White);
    }

    void Tint(Color color) => GetInChildren<SpriteRenderer>()?.Color = color;
}

/// <summary>Slides a rigid body left and right. No scene uses it.</summary>
public sealed class PlayerController : Component
{
    public float Speed = 1;

    protected override void OnPhysicsStep()
    {
        float direction = MathF.Sign(InputManager.GetInstance().Gameplay.Movement.Vector.X);
        if (Get<RigidBody>() is { } body)
            body.Velocity = body.Velocity with { X = direction * Speed * Time.Delta };
    }
}

/// <summary>Throws a copy of its template from wherever is clicked at the player. No scene uses it.</summary>
public sealed class FirstPersonLauncher : Component
{
    public SceneObject? template;
    public float power = 2;

    protected override void OnFrame()
    {
        if (!InputManager.GetInstance().Gameplay.Click.WasPressed || template == null || Camera.Main is not { } camera)
            return;
        var from = camera.ScreenToWorld(Pointer.Position);
        var thrown = template.Copy(from, 0);
        if (SceneObject.FindWithTag(Tags.Player)?.Transform.Find("Center") is { } target)
            thrown.Get<RigidBody>()?.Velocity = (target.Position - from).Normalized() * power;
    }
}
