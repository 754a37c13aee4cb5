namespace Overreach.Game.Combat.Visuals;

/// <summary>Has its object stir the stage's fluid for as long as it is switched on.</summary>
public sealed class FluidTargetActivator : Component
{
    FluidTarget? _target;

    protected override void OnCreated()
    {
        _target = Get<FluidTarget>();
        _target?.Enabled = false;
    }

    protected override void OnEnabled() => Fluids.Join(_target);

    protected override void OnDisabled() => Fluids.Leave(_target);
}
