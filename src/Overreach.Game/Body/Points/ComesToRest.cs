namespace Overreach.Game.Body.Points;

/// <summary>Stops a dropped thing on the ground, which is a trigger half the time and would let it fall out of reach.</summary>
public sealed class ComesToRest : Component, ITriggerListener
{
    public void OnTriggerHeld(Collider other)
    {
        if (other.SceneObject.Layer == GameLayers.Ground)
            Get<RigidBody>()?.IsKinematic = true;
    }
}
