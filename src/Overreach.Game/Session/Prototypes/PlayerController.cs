namespace Overreach.Game.Session.Prototypes;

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
