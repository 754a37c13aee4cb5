namespace Overreach.Game.Enemies.Movers;

/// <summary>The part of an enemy that moves it.</summary>
public abstract class IEnemyMovement : Component
{
    public float Speed { get; set; }

    /// <summary>It stops once its squared distance to its aim is below this.</summary>
    public float TargetDistance { get; set; }

    public abstract void SetupTarget(int playerTargetPartId);
}
