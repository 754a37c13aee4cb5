namespace Overreach.Game.Body.Points;

/// <summary>The nine numbers that points of one kind can be labelled with. A point has none until it asks for one.</summary>
public sealed class PointIds<TPoint>
    where TPoint : Component
{
    public const int None = -1;
    const int Count = 9;

    readonly TPoint?[] _holders = new TPoint?[Count];

    public int IdOf(TPoint point) => Array.IndexOf(_holders, point);

    public TPoint? Find(int id) => _holders.At(id);

    /// <summary>Answers the point's id, which is the lowest free one if it had none, or none when all are taken.</summary>
    public int Allocate(TPoint point)
    {
        if (IdOf(point) == None && Array.FindIndex(_holders, holder => holder == null) is not None and var free)
            _holders[free] = point;
        return IdOf(point);
    }

    public void Restore(TPoint point)
    {
        if (IdOf(point) is not None and var id)
            _holders[id] = null;
    }

    /// <summary>Shows, of the children of the point's "Numbers", only the one for its id.</summary>
    public void ShowNumber(TPoint point) => point.Transform.Find("Numbers")?.ShowOnlyChild(IdOf(point));
}
