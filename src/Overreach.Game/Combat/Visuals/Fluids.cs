namespace Overreach.Game.Combat.Visuals;

/// <summary>Lets things stir the stage's fluid, when they have a target and there is a stage.</summary>
static class Fluids
{
    public static void Join(FluidTarget? target)
    {
        if (target != null && GameManager.Instance != null)
            GameManager.Instance.AddFluidTarget(target);
    }

    public static void Leave(FluidTarget? target)
    {
        if (target != null && GameManager.Instance != null)
            GameManager.Instance.RemoveFluidTarget(target);
    }
}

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
