using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// What the world knows of one collider. Any change only marks it stale; the work is done once, before the next step
/// or question, however often it was moved or switched in between.
/// </summary>
internal sealed class ColliderPresence
{
    readonly PhysicsWorld _world;
    bool _isOn;
    bool _isStale;
    SolidShape? _solid;

    public ColliderPresence(Collider collider, PhysicsWorld world)
    {
        Collider = collider;
        Hearers = new(collider.SceneObject);
        _world = world;
        collider.SceneObject.Changed += MarkStale;
    }

    public Collider Collider { get; }

    /// <summary>Those on the collider's own object. Its body's are the body's own.</summary>
    public Hearers Hearers;
    public RigidBody? Body { get; private set; }
    public Outline Outline { get; private set; }
    public int Layer { get; private set; }
    public bool HasListeners { get; private set; }

    /// <summary>The collider's own, kept here with the rest that the search for partners reads of every candidate.</summary>
    public bool IsTrigger { get; private set; }

    /// <summary>Its place in the index, or -1 while out of play.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>Numbers this spell of being switched on, so that a pooled object's next life meets everything anew.</summary>
    public long Life { get; private set; }

    public bool IsInPlay => _isOn && Body is not { Motion.IsRunning: false };

    public void Switch(bool on)
    {
        _isOn = on;
        if (on)
            Life = _world.NextLife();
        MarkStale();
    }

    public void MarkStale()
    {
        if (_isStale || (!_isOn && Slot < 0))
            return;
        _isStale = true;
        _world.Stale.Add(this);
    }

    public void Discard()
    {
        Collider.SceneObject.Changed -= MarkStale;
        JoinBody(null);
        DropSolid();
    }

    public void Refresh()
    {
        _isStale = false;
        if (_isOn)
        {
            // Reading the pose also makes the transform announce its next change.
            Outline = Collider.Outline;
            JoinBody(Collider.Body);
        }
        if (!IsInPlay)
        {
            _world.Index.Remove(this);
            _solid?.Block(Layer, layers: 0);
            return;
        }

        if (Layer != Collider.SceneObject.Layer.Index)
        {
            _world.Index.Remove(this);
            Layer = Collider.SceneObject.Layer.Index;
        }
        HasListeners = Hearers.Any || Body?.Motion.Hearers.Any == true;
        IsTrigger = Collider.IsTrigger;
        _world.Index.Put(this);
        RefreshSolid();
    }

    void RefreshSolid()
    {
        uint blocked = IsTrigger ? 0 : _world.Layers.BlockedBy(Layer);
        if (blocked != 0)
        {
            if (_solid?.IsCircle != Outline.IsCircle)
                DropSolid();
            _solid ??= new SolidShape(Body?.Motion.Solid ?? _world.Ground, Outline.IsCircle);
            _solid.Fit(Body is null ? Outline : Body.Motion.ToLocal(Outline), Collider);
        }
        _solid?.Block(Layer, blocked);
    }

    void JoinBody(RigidBody? body)
    {
        if (ReferenceEquals(body, Body))
            return;
        DropSolid();
        Body?.Motion.Colliders.Remove(this);
        Body = body;
        Body?.Motion.Colliders.Add(this);
    }

    void DropSolid()
    {
        _solid?.Remove();
        _solid = null;
    }
}
