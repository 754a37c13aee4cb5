namespace Overreach.Engine.Core;

/// <summary>
/// Anything with an identity that can be destroyed: objects, components, transforms and assets. A kept reference to a
/// destroyed one equals null, so <c>target != null</c> asks "is it still there?" (<c>?.</c> and <c>is null</c> do not).
/// </summary>
public abstract class Entity
{
    static int _lastId;

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;
}
