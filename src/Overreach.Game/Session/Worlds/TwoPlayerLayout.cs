namespace Overreach.Game.Session.Worlds;

/// <summary>Rearranges a stage for two players, who share one view and must have the same way to the chest.</summary>
public sealed class TwoPlayerLayout : Component
{
    public Response? rearrange;

    /// <summary>What only a lone player gets.</summary>
    public List<SceneObject> leaveOut = [];

    /// <summary>How far from the middle either may walk, where the stage's own bounds are wider than the view.</summary>
    public float? halfWidth;
    public Vector2? chestAt;

    protected override void OnStart()
    {
        if (GameManager.GameState is not { CurrentLevelLM: true } || GameManager.Instance is not { } level)
            return;
        if (halfWidth is { } half)
            level.PlayerMovementBounds = new(-half, 0, 0, half);
        if (chestAt is { } place)
            VictoryChest.Instance?.Transform.Position = place;
        leaveOut.ForEach(thing => thing.SetActive(false));
        rearrange?.Invoke();
    }
}
