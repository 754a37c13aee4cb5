namespace Overreach.Engine.Scenes;

/// <summary>One piece of behaviour or data on a scene object, called by the engine through its life cycle.</summary>
public abstract partial class Component : Entity
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    [Authored]
    public bool Enabled
    {
        get => Is(States.Enabled);
        set
        {
            Mark(States.Enabled, value);
            CatchUp();
        }
    }

    public bool IsActiveAndEnabled => Is(States.Enabled) && !Leaving && SceneObject.ActiveInHierarchy;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParent{T}"/>
    public T? GetInParent<T>()
        where T : class => SceneObject.GetInParent<T>();

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Graveyard.Bury(this);

    /// <summary>Makes room for another component of its kind in the same frame.</summary>
    public void RemoveAtOnce() => SceneObject.RemoveNow(this);

    /// <summary>Runs the routine's first step now. It ends when the object is deactivated, and never starts on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls a method of this component by name after a delay in game time, enabled or not.</summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Add(this, method, seconds, interval: null);

    public void CallRepeatedly(string method, float firstDelay, float interval) =>
        DelayedCalls.Add(this, method, firstDelay, interval);

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    public bool IsCallPending(string method) => DelayedCalls.IsPending(this, method);

    public override string ToString() => $"{SceneObject} ({GetType().Name})";
}
