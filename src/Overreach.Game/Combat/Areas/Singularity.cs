namespace Overreach.Game.Combat.Areas;

/// <summary>The pull of a black hole. It draws enemies and bosses in, the harder the farther out they are.</summary>
public sealed class Singularity : Component, ITriggerListener
{
    // One for all fields: the last one made sets it.
    static float _gravityRadius = 1;

    public float GRAVITY_PULL = 100;

    FluidTarget? _fluidTarget;

    public void OnTriggerHeld(Collider other)
    {
        if (!Swallows(other.SceneObject) || other.Body is not { } body)
            return;
        body.IsKinematic = false;
        var inward = Transform.Position - other.Transform.Position;
        float intensity = inward.Length() / _gravityRadius;
        body.AddForce(inward * intensity * body.Mass * GRAVITY_PULL * Time.Delta);
    }

    internal static bool Swallows(SceneObject thing) => GameManager.IsEnemy(thing) || GameManager.IsBoss(thing);

    protected override void OnCreated()
    {
        _fluidTarget = GetInParent<FluidTarget>();
        if (Get<CircleCollider>() is not { } reach)
            return;
        _gravityRadius = reach.Radius;
        reach.IsTrigger = true;
    }

    protected override void OnEnabled() => Fluids.Join(_fluidTarget);

    protected override void OnDisabled() => Fluids.Leave(_fluidTarget);
}

/// <summary>Marks a thing as fit to be pulled.</summary>
public sealed class SingularityPullable : Component
{
    public bool pullable = true;
}
