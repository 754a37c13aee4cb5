namespace Overreach.Game.Body.Walker;

/// <summary>A ground probe of the walker: keeps its target on the ground beneath it.</summary>
public sealed class RaycastTarget : Component
{
    const float Headroom = 5;
    const float RayLength = 12;

    public float desiredYPosition;
    public Transform desiredTarget = null!;

    protected override void OnFrame()
    {
        var above = new Vector2(desiredTarget.Position.X, Transform.Position.Y + Headroom);
        desiredYPosition = Physics2D.Raycast(above, -Vector2.UnitY, RayLength, LayerMask.Everything, out var hit)
            ? hit.Point.Y
            : Transform.Position.Y;
        desiredTarget.Position = above with { Y = desiredYPosition };
    }
}
