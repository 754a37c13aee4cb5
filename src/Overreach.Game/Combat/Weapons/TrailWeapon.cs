namespace Overreach.Game.Combat.Weapons;

/// <summary>A weapon that fires nothing and only strikes on contact.</summary>
public sealed class TrailWeapon : ProjectileWeapon
{
    public SceneObject? trailContainer { get; private set; }

    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId) => false;

    /// <summary>Makes an empty container whose fixed body joins the colliders put under it into one.</summary>
    public void generateParent()
    {
        trailContainer = new SceneObject(nameof(trailContainer));
        trailContainer.Add(new RigidBody { Kind = BodyKind.Static });
    }
}
