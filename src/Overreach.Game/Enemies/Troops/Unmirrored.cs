namespace Overreach.Game.Enemies.Troops;

/// <summary>Keeps a sign readable on an enemy that turns round by mirroring itself.</summary>
public sealed class Unmirrored : Component
{
    protected override void OnAfterFrame()
    {
        if (Transform.LocalToWorld.GetDeterminant() < 0)
            Transform.LocalScale *= new Vector2(-1, 1);
    }
}
