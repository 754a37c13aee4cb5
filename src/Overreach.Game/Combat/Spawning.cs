namespace Overreach.Game.Combat;

/// <summary>Takes combat's short-lived objects from the pool and returns them, or makes and destroys them without one.</summary>
static class Spawning
{
    [Lasting]
    static readonly string[] ShelfNames = ["0", "1", "2", "3"];

    /// <summary>An inactive copy under the object with the tag, to be switched on once it is ready.</summary>
    public static SceneObject? Take(SceneObject? template, Vector2 position, float rotation = 0, string parentTag = "")
    {
        if (template == null)
            return null;
        if (PoolingSystem.Instance != null)
            return PoolingSystem.Instance.InstantiateAPS(template, position, rotation, parentTag, false).Item1;

        var container = parentTag == "" ? null : SceneObject.FindWithTag(parentTag);
        var copy = template.Copy(position, rotation, container?.Transform);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>An inactive copy of whatever a live object was made from.</summary>
    public static SceneObject? TakeAnother(SceneObject like, Vector2 position, float rotation) =>
        PoolingSystem.Instance != null
            ? PoolingSystem.Instance.InstantiateAPS(like.Name, position, rotation, "", false).Item1
            : Take(like, position, rotation);

    /// <summary>An active copy, for effects that end by themselves.</summary>
    public static SceneObject? Show(SceneObject? template, Vector2 position)
    {
        var copy = Take(template, position);
        copy?.SetActive(true);
        return copy;
    }

    /// <summary>An active copy fixed to a parent, at the template's size whatever its last parent did to it.</summary>
    public static SceneObject? Attach(SceneObject? template, Transform parent)
    {
        if (Take(template, parent.Position, parent.Rotation) is not { } copy)
            return null;
        copy.Transform.SetParent(parent);
        copy.Transform.LocalScale = template!.Transform.LocalScale;
        copy.SetActive(true);
        return copy;
    }

    public static void Return(SceneObject spent)
    {
        if (PoolingSystem.Instance != null)
            PoolingSystem.DestroyAPS(spent);
        else
            spent.Destroy();
    }

    /// <summary>Gives a friendly projectile its player's layer and that player's child of the container it is in.</summary>
    public static void FileUnderPlayer(SceneObject projectile, int playerId)
    {
        if (PhysicsManager.Instance != null)
        {
            var physics = PhysicsManager.Instance;
            projectile.Layer = playerId > 0 ? physics.LayerOfProjectileP2 : physics.LayerOfProjectileP1;
        }
        if (projectile.Transform.Parent is not { } container)
            return;

        var shelf = playerId < 0 ? container.Find(ShelfNames[0]) : null;
        for (int id = 0; id <= playerId; id++)
            shelf = container.Find(ShelfNames[id]) ?? new SceneObject(ShelfNames[id], container).Transform;
        if (shelf != null)
            projectile.Transform.SetParent(shelf);
    }
}
