namespace Overreach.Game.Combat.Visuals;

/// <summary>Mirrors a picture that points to the left, so that a gun is never held upside down.</summary>
public sealed class Upright : Component
{
    protected override void OnAfterFrame() => Transform.LocalScale = new(1, Transform.Parent?.Right.X < 0 ? -1 : 1);
}
