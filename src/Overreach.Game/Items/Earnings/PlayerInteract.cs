namespace Overreach.Game.Items.Earnings;

/// <summary>How far a player could reach to use something, and what that would be.</summary>
public sealed class PlayerInteract : Component
{
    [Authored]
    public float Radius { get; private set; } = 2.5f;

    public SceneObject? currentTarget { get; set; }
}
