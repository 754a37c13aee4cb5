namespace Overreach.Game.Body.Points;

/// <summary>Moves one player's focus from point to point of a kind, nearest first, passing over those it has just visited.</summary>
sealed class FocusCycle<TPoint>(Action<TPoint, bool> showFocus)
    where TPoint : Component
{
    readonly List<TPoint> _visited = [];

    public TPoint? Focused { get; private set; }

    public void Advance(IEnumerable<TPoint> points, Vector2 from)
    {
        var candidates = points.Except(_visited).ToList();
        if (_visited.Count >= candidates.Count)
        {
            Drop();
            _visited.Clear();
        }

        // When all have been visited the round starts over at once: no press is lost.
        var next = (candidates.Count > 0 ? candidates : points).MinBy(point =>
            Vector2.DistanceSquared(from, point.Transform.Position)
        );
        if (next is null)
            return;
        Drop();
        showFocus(next, true);
        _visited.Add(next);
        Focused = next;
    }

    /// <summary>Lets go of the focused point as it stands, without telling it.</summary>
    public void Forget() => Focused = null;

    public void Drop()
    {
        if (Focused != null)
            showFocus(Focused, false);
        Focused = null;
    }
}
