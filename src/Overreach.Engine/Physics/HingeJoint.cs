using nkast.Aether.Physics2D.Dynamics.Joints;
using Overreach.Engine.Physics.Simulation;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics;

/// <summary>Pins its object's body to another body, where the two stand when they are connected, and lets it swing.</summary>
public sealed class HingeJoint : Component
{
    /// <summary>The pin's place in this object's space.</summary>
    public Vector2 Anchor;

    /// <summary>Without one the joint holds nothing.</summary>
    public RigidBody? ConnectedBody;

    PhysicsWorld? _world;
    RevoluteJoint? _pin;

    protected override void OnEnabled() => (_world = Physics2D.World).Joints.Add(this);

    protected override void OnDisabled()
    {
        _world?.Joints.Remove(this);
        Unpin();
    }

    internal void Refresh()
    {
        var own = Get<RigidBody>();
        if (own == null || ConnectedBody == null || !own.Motion.IsRunning || !ConnectedBody.Motion.IsRunning)
        {
            Unpin();
            return;
        }

        var held = own.Motion.Solid;
        var holder = ConnectedBody.Motion.Solid;
        if (_pin?.BodyA == holder)
            return;

        Unpin();
        var place = Transform.TransformPoint(Anchor);
        _pin = new RevoluteJoint(holder, held, place.ToAether(), useWorldCoordinates: true);
        held.World.Add(_pin);
    }

    void Unpin()
    {
        // A destroyed body has already taken its joints with it.
        _pin?.World?.Remove(_pin);
        _pin = null;
    }
}
