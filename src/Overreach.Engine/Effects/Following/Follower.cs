using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects;

/// <summary>Keeps its object at an offset from a target, on either axis or both.</summary>
public sealed class Follower : Component
{
    public Transform? Target;
    public Vector2 Offset;
    public bool FollowX = true;
    public bool FollowY = true;

    protected override void OnAfterFrame()
    {
        if (Target == null)
            return;
        Vector2 here = Transform.Position;
        Vector2 there = Target.Position + Offset;
        Transform.Position = new Vector2(FollowX ? there.X : here.X, FollowY ? there.Y : here.Y);
    }
}
