/*
 * Gives the physics tests short helpers for placing colliders and bodies, and an Ear that records
 * events as a string. Box, Circle and Floor create an object through Place, and Body then adds a
 * rigid body to the object of a given collider.
 */
using Overreach.Engine.Physics;

namespace Overreach.Engine.Tests.Physics;

/// <summary>Builds small worlds on the game's own layer pairs.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(string layer, Vector2 at, Vector2 size, bool trigger = false) =>
        Place(layer, at).Add(new BoxCollider { Size = size, IsTrigger = trigger });

    protected static CircleCollider Circle(string layer, Vector2 at, float radius = 0.5f, bool trigger = false) =>
        Place(layer, at).Add(new CircleCollider { Radius = radius, IsTrigger = trigger });

    /// <summary>
    /// The centre at -1 and the height of 2 put the top at y = 0, so resting heights can be read
    /// off directly.
    /// </summary>
    protected static BoxCollider Floor(bool trigger = false) => Box("Ground", new(0, -1), new(200, 2), trigger);

    /// <summary>
    /// Gravity is off and rotation frozen by default, so a body moves only as a test tells it to.
    /// </summary>
    protected static RigidBody Body(Collider on, BodyKind kind = BodyKind.Dynamic, float gravity = 0) =>
        on.SceneObject.Add(
            new RigidBody
            {
                Kind = kind,
                GravityScale = gravity,
                Freeze = Freeze.Rotation,
            }
        );

    static SceneObject Place(string layer, Vector2 at) =>
        new(layer) { Layer = Layer.Named(layer), Transform = { Position = at } };

    /// <summary>Writes down what it hears, a letter each: Began, Held, Ended, Contact.</summary>
    protected sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public Action? OnHeld;

        public string Heard { get; private set; } = "";

        public void OnTriggerBegan(Collider other) => Heard += "B";

        public void OnTriggerEnded(Collider other) => Heard += "E";

        public void OnContactBegan(Collider other) => Heard += "C";

        public void OnTriggerHeld(Collider other)
        {
            // Written before the callback, so the letter stays even when the callback throws or
            // switches the object off.
            Heard += "H";
            OnHeld?.Invoke();
        }
    }
}
