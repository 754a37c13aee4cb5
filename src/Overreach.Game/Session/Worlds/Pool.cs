namespace Overreach.Game.Session.Worlds;

/// <summary>Spare things, handed out in the order in which they came in.</summary>
public sealed class Pool<T>
{
    Queue<PoolElement<T>> _queue = [];

    public int Count => _queue.Count;

    public void Add(PoolElement<T> pe) => _queue.Enqueue(pe);

    public void Release(T element) => Add(new(element));

    public T Take() => _queue.Dequeue().Element;

    public void Set(List<T> toPool) => _queue = new(toPool.Select(element => new PoolElement<T>(element)));
}

/// <summary>One place in a <see cref="Pool{T}"/>.</summary>
public readonly record struct PoolElement<T>(T Element);
