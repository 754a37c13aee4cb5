namespace Overreach.Game.Body.Points;

/// <summary>
/// Stops a dropped thing on the ground, which is a trigger half the time and would let it fall out of reach. One that is
/// let go under its floor or beyond the stage's ends goes back to where it first lay, since nobody could fetch it.
/// </summary>
public sealed class ComesToRest : Component, ITriggerListener
{
    const float LostBelow = 2;

    (Transform? Parent, Vector2 Place)? _home;

    public void OnTriggerHeld(Collider other)
    {
        if (other.SceneObject.Layer == GameLayers.Ground)
            Get<RigidBody>()?.IsKinematic = true;
    }

    protected override void OnStart() => _home = (Transform.Parent, Transform.LocalPosition);

    protected override void OnFrame()
    {
        // In a hand it hangs under another parent.
        if (_home is not var (parent, place) || Transform.Parent != parent || GameManager.Instance is not { } level)
            return;
        var (x, ends) = (Transform.Position.X, level.PlayerMovementBounds);
        if (Transform.LocalPosition.Y > place.Y - LostBelow && x >= ends.X && x <= ends.W)
            return;
        Get<RigidBody>()?.Stop();
        Get<RigidBody>()?.IsKinematic = true;
        Transform.LocalPosition = place;
    }
}
