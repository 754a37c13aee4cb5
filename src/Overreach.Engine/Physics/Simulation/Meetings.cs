namespace Overreach.Engine.Physics.Simulation;

/// <summary>Finds the pairs of colliders that touch and that somebody listens to, and compares them with the last step's.</summary>
internal sealed class Meetings
{
    // Solid shapes that the solver holds apart still count as touching.
    const float ContactGap = 0.02f;

    readonly BoxGrid _grid = new();
    Roll _now = new();
    Roll _before = new();

    public void Find(ColliderIndex index, LayerTable layers)
    {
        (_now, _before) = (_before, _now);
        _now.InOrder.Clear();
        _now.Keys.Clear();
        _grid.Fill(index, layers.AllMet);
        for (int layer = 0; layer < Layer.Limit; layer++)
        {
            foreach (var collider in index.On(layer))
            {
                if (!collider.HasListeners)
                    continue;
                var area = Box.Around(collider.Outline, ContactGap);
                foreach (var other in _grid.Near(area, layers.MetBy(layer)))
                {
                    // Whoever listens and came earlier has found this pair already.
                    bool cameEarlier = other.Layer == layer ? other.Slot < collider.Slot : other.Layer < layer;
                    if (!(cameEarlier && other.HasListeners))
                        Consider(collider, other);
                }
            }
        }
    }

    public void Report()
    {
        foreach (var meeting in _before.InOrder)
        {
            if (meeting.IsTrigger && !_now.Keys.Contains(meeting.Key))
                meeting.Tell(News.TriggerEnded);
        }
        foreach (var meeting in _now.InOrder)
        {
            if (!_before.Keys.Contains(meeting.Key))
                meeting.Tell(meeting.IsTrigger ? News.TriggerBegan : News.ContactBegan);
            if (meeting.IsTrigger)
                meeting.Tell(News.TriggerHeld);
        }
    }

    void Consider(ColliderPresence collider, ColliderPresence other)
    {
        // Parts of one body never meet, and neither do two pieces of the fixed world.
        if (ReferenceEquals(collider.Body, other.Body))
            return;

        bool isTrigger = collider.IsTrigger || other.IsTrigger;
        if (!collider.Outline.Touches(other.Outline, isTrigger ? 0 : ContactGap))
            return;

        var meeting = new Meeting(collider, other, isTrigger);
        if (_now.Keys.Add(meeting.Key))
            _now.InOrder.Add(meeting);
    }

    sealed class Roll
    {
        public readonly List<Meeting> InOrder = [];
        public readonly HashSet<(long, long, bool)> Keys = [];
    }
}
