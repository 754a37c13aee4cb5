namespace Overreach.Game.Session.Worlds;

/// <summary>Draws the camera back as far as it takes to show the tallest player with an arm held straight up.</summary>
public sealed class RoomToGrow : Component
{
    /// <summary>The strip of ground under the soles, and a little air over the fingertips.</summary>
    const float Margins = 2.7f;

    /// <summary>It hangs under the camera and must go on filling the view.</summary>
    public Transform? sky;

    /// <summary>The half height that the stage was laid out for.</summary>
    public float closest;

    FollowCamera? _director;
    float _fitted;

    /// <summary>A dead player is flung into the sky, and the camera stays behind.</summary>
    public void OnPlayerDeath(int playerId)
    {
        if (playerId >= 0)
            _director?.Enabled = false;
    }

    protected override void OnStart() => (_director, _fitted) = (Get<FollowCamera>(), closest);

    protected override void OnFrame()
    {
        if (_director == null || Camera.Main is not { } camera || GameManager.GameState is not { } state)
            return;
        _director.HalfHeight = MathF.Max(closest, (TallestReach(state) + Margins) / 2);
        if (camera.HalfHeight == _fitted)
            return;
        _fitted = camera.HalfHeight;
        sky?.LocalScale = new(_fitted / closest);
        FightZone.FitToCamera();
    }

    static float TallestReach(GameState state)
    {
        float tallest = 0;
        foreach (var player in state.Players)
        {
            if (player == null || player.Get<PlayerMovementController>() is not { } body)
                continue;
            foreach (var hand in body.Hands)
            {
                float shoulder = hand.Transform.Position.Y - player.Transform.Position.Y;
                tallest = MathF.Max(tallest, shoulder + hand.GetTotalLength());
            }
        }
        return tallest;
    }
}
