namespace Overreach.Engine.Scenes;

/// <summary>The calls that content binds to something that happens. Copies of an object get them too.</summary>
public abstract class ResponseList
{
    [Authored]
    internal List<BoundCall> Bound { get; } = [];

    /// <summary>For content checks: whether content has bound a method of this name.</summary>
    public bool Binds(string method) => Bound.Exists(call => call.Method.Name == method);
}

/// <summary>Runs the calls bound in content and then those added in code, each in order, skipping destroyed targets.</summary>
public abstract class ResponseList<TCallback> : ResponseList
    where TCallback : Delegate
{
    // Replaced on every change, so that a callback may add and remove others.
    TCallback[] _added = [];

    public void Add(TCallback callback) => _added = [.. _added, callback];

    public void Remove(TCallback callback) => _added = Array.FindAll(_added, other => !other.Equals(callback));

    /// <summary>Forgets the callbacks added in code.</summary>
    public void Clear() => _added = [];

    private protected void Invoke<TPayload>(TPayload payload, Action<TCallback, TPayload> pass)
    {
        var added = _added;
        foreach (var call in Bound)
            Run(call.Target, call.Callback<TCallback>(), payload, pass);
        foreach (var callback in added)
            Run(callback.Target, callback, payload, pass);
    }

    static void Run<TPayload>(object? target, Delegate callback, TPayload payload, Action<TCallback, TPayload> pass)
    {
        if (target is Entity { IsDestroyed: true })
            return;
        try
        {
            if (callback is TCallback taking)
                pass(taking, payload);
            else
                ((Action)callback)();
        }
        catch (Exception exception)
        {
            Log.Fault(target, exception);
        }
    }
}
