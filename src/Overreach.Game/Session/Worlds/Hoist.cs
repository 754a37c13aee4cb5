namespace Overreach.Game.Session.Worlds;

/// <summary>
/// A handle on a rope over a ledge. A haul brings the shoulders to the handle, so it hangs as high over the ledge as
/// the climber's shoulders are over their soles: whatever the legs, one haul lands them on it.
/// </summary>
public sealed class Hoist : Component
{
    const float SlideSpeed = 6;

    /// <summary>The soles rise this far over the ledge before the hand lets go.</summary>
    const float Clearance = 0.25f;

    /// <summary>A hop or a crouch does not count as another storey.</summary>
    const float Leeway = 1;

    /// <summary>It hangs over this object, which stands on the ledge.</summary>
    public GraspPoint handle = null!;

    /// <summary>Shown while the handle is on offer.</summary>
    public SceneObject? marker;

    /// <summary>How far below the ledge the climber starts.</summary>
    public float rise = 3.2f;

    protected override void OnFrame()
    {
        if (NearestPlayer() is not { Hands.Count: > 0 } climber)
            return;
        float soles = climber.Transform.Position.Y;
        float shoulders = climber.Hands[0].Transform.Position.Y - soles;
        float height = Maths.MoveTowards(handle.Transform.LocalPosition.Y, shoulders + Leeway, SlideSpeed * Time.Delta);
        handle.Transform.LocalPosition = new(0, height);

        // Only the next handle up is on offer, so that "up" never hauls anyone back down.
        float below = Transform.Position.Y - soles;
        bool hauling = handle.playerArmFocus is { } hand && hand != null && hand.graspPoint == handle;
        handle.Enabled = !climber.Flying && below < rise + Leeway && below > (hauling ? -Clearance : Leeway);
        marker?.SetActive(handle.Enabled);
    }

    PlayerMovementController? NearestPlayer() =>
        GameManager.GameState?.NearestPlayer(Transform.Position)?.SceneObject.Get<PlayerMovementController>();
}
