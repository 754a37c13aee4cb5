using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects;

/// <summary>Base of things that a pool hands out again and again. One with a life time switches itself off after it.</summary>
public class PooledObject : Component
{
    /// <summary>Scaled seconds from being switched on; 0 means no limit.</summary>
    public float LifeTime;

    /// <summary>Ends this outing. An inactive copy is free for its pool to hand out again.</summary>
    public virtual void Expire() => SceneObject.SetActive(false);

    protected override void OnEnabled()
    {
        if (LifeTime > 0)
            CallLater(nameof(Expire), LifeTime);
    }

    protected override void OnDisabled() => CancelCalls(nameof(Expire));
}
