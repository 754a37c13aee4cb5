/*
 * Supplies the position at which the next group is spawned. OnStart tells the picker on the same
 * object how long the list is; each GetPoint then asks it for an index and adds the subclass's
 * offset to the position of that entry's anchor. GetPoint therefore needs a picker on the object
 * and must not be called before OnStart.
 */
namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Places in the scene where groups appear. The picker on the same object says whose turn it is.</summary>
public abstract class StartPointList<TEntry> : Component, IStartPoint, IContentCheck
{
    IStartPointPicker? _startPointPicker;

    [Authored]
    public List<TEntry> StartPoints { get; set; } = [];

    /// <summary>The last point handed out.</summary>
    public Vector2 v { get; private set; }

    public IEnumerable<string> Check()
    {
        if (StartPoints.Count == 0 || StartPoints.Exists(entry => AnchorOf(entry) == null))
            yield return "expected at least one start point, and an anchor for each";
    }

    public Vector2 GetPoint()
    {
        var entry = StartPoints[_startPointPicker!.GetIndex()];
        return v = AnchorOf(entry)!.Position + OffsetIn(entry);
    }

    public static int GetOneOrNegativeOne() => Rng.Play.Value < 0.5f ? -1 : 1;

    protected static Vector2 RandomWithin(Vector2 extents) =>
        new(Rng.Play.Range(0, extents.X) * GetOneOrNegativeOne(), Rng.Play.Range(0, extents.Y) * GetOneOrNegativeOne());

    protected abstract Transform? AnchorOf(TEntry entry);

    protected abstract Vector2 OffsetIn(TEntry entry);

    /// <summary>
    /// The picker keeps this count: entries added later are not drawn until SetListSize is called
    /// again, and after a removal an index may lie past the end.
    /// </summary>
    protected override void OnStart() => (_startPointPicker = Get<IStartPointPicker>())?.SetListSize(StartPoints.Count);
}

/// <summary>Groups appear right on an anchor.</summary>
public sealed class ListOfTransforms : StartPointList<Transform>
{
    protected override Transform? AnchorOf(Transform entry) => entry;

    protected override Vector2 OffsetIn(Transform entry) => Vector2.Zero;
}
