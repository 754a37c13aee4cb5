using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Following;

/// <summary>Keeps its object at an offset from a target, in height too unless told not to.</summary>
public sealed class Follower : Component
{
    public Transform? Target;
    public Vector2 Offset;
    public bool FollowY = true;

    protected override void OnAfterFrame()
    {
        if (Target == null)
            return;
        Vector2 here = Transform.Position;
        Vector2 there = Target.Position + Offset;
        Transform.Position = new Vector2(there.X, FollowY ? there.Y : here.Y);
    }
}
