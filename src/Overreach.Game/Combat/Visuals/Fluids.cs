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
