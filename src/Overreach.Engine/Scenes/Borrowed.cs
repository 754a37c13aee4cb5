namespace Overreach.Engine.Scenes;

/// <summary>A scratch list on loan for a <c>using</c> block, so that work which may nest allocates nothing.</summary>
public readonly struct Borrowed<T> : IDisposable
{
    [Lasting]
    static readonly Stack<List<T>> Spare = [];

    public Borrowed() => List = Spare.TryPop(out var list) ? list : [];

    public List<T> List { get; }

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
