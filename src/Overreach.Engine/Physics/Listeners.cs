namespace Overreach.Engine.Physics;

/// <summary>
/// Hears of overlaps in which either collider is a trigger. Listeners sit on a collider's object or on its body's, and
/// are told after each physics step, even while they are disabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerBegan(Collider other) { }

    /// <summary>Called at every step of an overlap, the first included.</summary>
    void OnTriggerHeld(Collider other) { }

    /// <summary>Also called when the other collider was switched off or destroyed.</summary>
    void OnTriggerEnded(Collider other) { }
}

/// <summary>Hears, once for each meeting, that two solid colliders have met. Placed like an <see cref="ITriggerListener"/>.</summary>
public interface IContactListener
{
    void OnContactBegan(Collider other);
}
