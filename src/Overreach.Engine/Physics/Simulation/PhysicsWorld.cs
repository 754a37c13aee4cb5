using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// One launch's physics. The solver keeps solid things apart and holds joints; who touches whom is found afterwards
/// from the colliders' own outlines, because the solver never pairs two bodies of which neither is dynamic.
/// </summary>
internal sealed class PhysicsWorld
{
    readonly Vector2 _gravity;
    readonly Meetings _meetings = new();
    readonly Body _prompter;
    long _lives;

    public PhysicsWorld(PhysicsSettings settings)
    {
        _gravity = settings.Gravity;
        Layers = new LayerTable(settings.Pairs);
        Ground = Solver.CreateBody();
        _prompter = Solver.CreateBody();
        Solver.ContactManager.PreSolve = SeamGuard.Review;
        Solver.ContactManager.PreSolve += OneWayGuard.Review;
    }

    /// <summary>Has no gravity of its own, since each body scales it.</summary>
    public World Solver { get; } = new(Vector2.Zero.ToAether());

    /// <summary>Carries the solid colliders that have no rigid body.</summary>
    public Body Ground { get; }

    public LayerTable Layers { get; }
    public ColliderIndex Index { get; } = new();
    public List<ColliderPresence> Stale { get; } = [];
    public List<BodyMotion> Bodies { get; } = [];
    public List<HingeJoint> Joints { get; } = [];

    public long NextLife() => ++_lives;

    public ColliderIndex.Search Near(Box area, uint layers)
    {
        RefreshColliders();
        return new ColliderIndex.Search(Index, area, layers);
    }

    public void Step(float seconds)
    {
        Sections.Switch(Section.PhysicsEngine);
        RefreshColliders();
        foreach (var joint in Joints)
            joint.Refresh();
        PrepareBodies(seconds);

        // The solver looks for new pairs only at the end of a step, or when a body is placed. Placing an empty one
        // makes it look now, so that ground which has just turned solid carries its body in this very step.
        _prompter.SetTransform(_prompter.Position, 0);
        Sections.Switch(Section.PhysicsLibrary);
        Solver.Step(seconds);
        Sections.Switch(Section.PhysicsEngine);

        for (int i = 0; i < Bodies.Count; i++)
        {
            FetchAhead(i);
            Bodies[i].Finish(_gravity, seconds);
        }
        RefreshColliders();
        Sections.Switch(Section.ContactPairs);
        _meetings.Find(Index, Layers);
        Sections.Switch(Section.ContactCallbacks);
        _meetings.Report();
    }

    // A body's motion first, then, once it has come, what it leads to.
    void FetchAhead(int place)
    {
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        Prefetch.Next<BodyMotion>(bodies, place);
        if (place + Prefetch.Ahead / 2 < bodies.Length)
            bodies[place + Prefetch.Ahead / 2].FetchParts();
    }

    void RefreshColliders()
    {
        for (int i = 0; i < Stale.Count; i++)
        {
            Prefetch.Next<ColliderPresence>(CollectionsMarshal.AsSpan(Stale), i);
            Stale[i].Refresh();
        }
        Stale.Clear();
    }

    void PrepareBodies(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < Bodies.Count; i++)
        {
            FetchAhead(i);
            if (Bodies[i].Prepare(_gravity, seconds))
                Bodies[kept++] = Bodies[i];
        }
        Bodies.RemoveRange(kept, Bodies.Count - kept);
    }
}
