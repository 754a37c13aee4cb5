namespace Overreach.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies this template or live object, with its subtree and authored fields, keeping its local pose. References
    /// into the subtree point into the copy. An active copy is created and enabled before this returns.
    /// </summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = CopyUnplaced();
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Copies to a world position and rotation.</summary>
    public SceneObject Copy(Vector2 position, float rotation, Transform? parent = null)
    {
        var copy = CopyUnplaced();
        copy.ActiveSelf = false;
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(ActiveSelf);
        return copy;
    }

    SceneObject CopyUnplaced()
    {
        var copier = new Copier();
        var copy = CopyShape(null, copier.Twins);
        copy.Name = $"{Name} (copy)";
        foreach (var (original, twin) in copier.Twins)
        {
            if (original is Component)
                copier.CopyMembers(original, twin);
        }
        return copy;
    }

    SceneObject CopyShape(Transform? parent, Dictionary<Entity, Entity> twins)
    {
        var copy = Unplaced(Name, parent);
        (copy.Tag, copy.Layer, copy.ActiveSelf) = (Tag, Layer, ActiveSelf);
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        twins[this] = copy;
        twins[Transform] = copy.Transform;
        foreach (var component in _components)
            twins[component] = copy.Add(component.GetType());
        foreach (var child in Transform.Children)
            child.SceneObject.CopyShape(copy.Transform, twins);
        return copy;
    }
}
