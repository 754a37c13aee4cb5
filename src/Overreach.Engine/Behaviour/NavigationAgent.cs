using Overreach.Engine.Scenes;

namespace Overreach.Engine.Behaviour;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>Walls close the way: the path ends as near as it can get.</summary>
    Partial,

    /// <summary>One of its ends lies inside a wall.</summary>
    Invalid,
}

/// <summary>Glides its object to a destination by the shortest way around the walls.</summary>
public sealed class NavigationAgent : Component
{
    public float Speed = 3.5f;

    /// <summary>The distance it keeps from walls.</summary>
    public float Radius = 0.5f;

    public LayerMask Walls;

    /// <summary>This near counts as there. Members of a crowd cannot all stand on one spot.</summary>
    public float StoppingDistance;

    // The next waypoint is the last.
    readonly List<Vector2> _waypoints = [];

    public bool IsUnderWay => _waypoints.Count > 0;

    /// <summary>Asks whether a place can be reached from here, without setting off.</summary>
    public PathStatus CalculatePath(Vector2 destination) => Plan(destination, []);

    public void SetDestination(Vector2 destination) => Plan(destination, _waypoints);

    protected override void OnDisabled() => _waypoints.Clear();

    protected override void OnFrame()
    {
        float stride = Speed * Time.Delta;
        while (IsUnderWay && stride > 0)
        {
            var ahead = _waypoints[^1] - Transform.Position;
            float distance = ahead.Length();
            Transform.Position += distance > stride ? ahead * (stride / distance) : ahead;
            if (distance <= stride + (_waypoints.Count == 1 ? StoppingDistance : 0))
                _waypoints.RemoveAt(_waypoints.Count - 1);
            stride -= distance;
        }
    }

    PathStatus Plan(Vector2 destination, List<Vector2> path) =>
        new WallMap(Walls, Radius).FindPath(Transform.Position, destination, path);
}
