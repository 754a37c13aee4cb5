namespace Overreach.Game.Combat.Visuals;

/// <summary>Lets an animated child take its parent out of play.</summary>
public sealed class AutoDestroyParentController : Component
{
    SceneObject? _parentObjectCached;

    public void DestroyParent()
    {
        if (_parentObjectCached == null)
            _parentObjectCached = Transform.Parent?.SceneObject;
        if (_parentObjectCached != null)
            Spawning.Return(_parentObjectCached);
    }

    protected override void OnCreated() => _parentObjectCached = Transform.Parent?.SceneObject;
}

/// <summary>Lets an animation or a feedback take its own object out of play.</summary>
public sealed class AutoDestroySelfController : Component
{
    public void DestroySelf() => Spawning.Return(SceneObject);
}

/// <summary>Takes its object out of play when the last of its particles has gone.</summary>
public sealed class AutoDestroyParticleController : Component
{
    public void OnParticlesStopped() => Spawning.Return(SceneObject);
}
