namespace Overreach.Game.Combat.Skills;

/// <summary>Something a skill hurls. It is pushed from its own place each time it is switched on, and stirs the fluid on its way.</summary>
public sealed class SkillProjectile : PooledObject
{
    public Vector2 Force;
    public Push ForceMode = Push.Impulse;

    RigidBody? _rb2D;
    FluidTarget? _fluidTarget;
    Vector2 _launchPlace;

    protected override void OnCreated() =>
        (_rb2D, _fluidTarget, _launchPlace) = (Get<RigidBody>(), Get<FluidTarget>(), Transform.LocalPosition);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _rb2D?.AddForce(Force, ForceMode);
        Fluids.Join(_fluidTarget);
    }

    protected override void OnDisabled()
    {
        _rb2D?.Stop();
        Transform.LocalPosition = _launchPlace;
        Fluids.Leave(_fluidTarget);
        base.OnDisabled();
    }
}
