using System.Reflection;

namespace Overreach.Engine.Scenes;

/// <summary>One call written in content: a target, a method, and either constant arguments or the payload.</summary>
sealed class BoundCall
{
    public Entity Target = null!;
    public MethodInfo Method = null!;

    /// <summary>None when the method takes the payload.</summary>
    public object?[]? Arguments;

    Delegate? _callback;

    public Delegate Callback<TCallback>() =>
        _callback ??= Arguments is null ? Method.CreateDelegate(typeof(TCallback), Target) : CallWithConstants;

    void CallWithConstants() => Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
}
