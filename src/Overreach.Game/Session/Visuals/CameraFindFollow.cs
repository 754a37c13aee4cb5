/*
 * Picks the highest player anew each frame and passes it to the follow camera, either directly or
 * through FollowTarget. With no state or no player, the last target stays.
 */
namespace Overreach.Game.Session.Visuals;

/// <summary>Keeps the camera on whichever player is highest.</summary>
public sealed class CameraFindFollow : Component
{
    /// <summary>When set, it follows the player and the camera follows it.</summary>
    public Follower? FollowTarget;
    public int PlayerID;

    FollowCamera? _virtualCamera;

    protected override void OnStart() => _virtualCamera = Get<FollowCamera>();

    protected override void OnFrame()
    {
        if (
            _virtualCamera == null
            || GameManager.GameState is not { } state
            || Highest(state.Players) is not { } player
        )
            return;
        if (FollowTarget == null)
        {
            _virtualCamera.Follow = player;
            return;
        }
        FollowTarget.Target = player;
        if (_virtualCamera.Follow != null)
            return;
        // Measured only while the camera follows nothing, so the authored gap is kept: a target at
        // height 5 over a player at 2 gets 3.
        FollowTarget.Offset = FollowTarget.Transform.Position - player.Position;
        _virtualCamera.Follow = FollowTarget.Transform;
    }

    static Transform? Highest(List<SceneObject> players)
    {
        Transform? highest = null;
        foreach (var player in players)
        {
            // The strict comparison lets the earlier player in the list keep a tie.
            if (player != null && (highest == null || player.Transform.Position.Y > highest.Position.Y))
                highest = player.Transform;
        }
        return highest;
    }
}
