/*
 * Turns an expanded map into a tree of objects in two passes. Shape and Apply call each other down
 * the tree, set each object's own fields and attach its components, whose field maps are queued in
 * _unfilled. Once the whole tree stands, FillComponents hands each queued map to a ValueReader, so
 * a reference may point forward to an object written later. The queue is not emptied afterwards,
 * so one builder serves one build.
 */
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Content;

/// <summary>Builds a template or a scene: first every object and component, then their fields, which may refer to any of them.</summary>
sealed class ObjectBuilder(ContentLibrary library, Source source)
{
    readonly List<(Component Component, Mapping Fields)> _unfilled = [];

    public void BuildTemplate(SceneObject top, Mapping node)
    {
        Shape(top, node);
        FillComponents();
    }

    /// <summary>
    /// Gives the top objects of the scene without a parent. The holder exists just for the build
    /// and is not part of the result.
    /// </summary>
    public List<SceneObject> BuildScene(Mapping node)
    {
        if (node.Without("type", "children").Entries is [var stray, ..])
            throw stray.Name.Fault($"unknown field \"{stray.Key}\" in a scene, expected children");
        // While they are built the roots share a parent, so that references can cross from one to another.
        var holder = SceneObject.Unplaced(source.Name, null);
        BuildTemplate(holder, node);
        // The list is complete before the first root leaves, so the loop below does not depend on
        // the holder's children while they change.
        List<SceneObject> roots = [.. holder.Transform.Children.ToArray().Select(child => child.SceneObject)];
        foreach (var root in roots)
            root.Transform.LeaveParent();
        return roots;
    }

    void FillComponents()
    {
        foreach (var (component, fields) in _unfilled)
            new ValueReader(library, source, component.SceneObject).Fill(component, fields);
    }

    /// <summary>
    /// The type entry says what the node is and has no case in Apply, which would fault on it as an
    /// unknown field.
    /// </summary>
    void Shape(SceneObject target, Mapping node)
    {
        foreach (var entry in node.Without("type").Entries)
            library.Attempt(() => Apply(target, entry));
    }

    void Apply(SceneObject target, Entry entry)
    {
        var (value, reader) = (entry.Value, new ValueReader(library, source, target));
        switch (entry.Key)
        {
            case "name":
                target.Name = value.Text;
                break;
            case "tag":
                // Tags from the project settings are declared by ProjectSettings.Apply, which must
                // have run before an object that uses one is shaped.
                target.Tag = TagIndex.Declared.Contains(value.Text)
                    ? value.Text
                    : throw value.Fault($"unknown tag \"{value.Text}\", expected one listed in {ProjectSettings.Path}");
                break;
            case "layer":
                target.Layer = reader.Read<Layer>(value);
                break;
            case "active":
                target.SetActive(reader.Read<bool>(value));
                break;
            case "position":
                target.Transform.LocalPosition = reader.Read<Vector2>(value);
                break;
            case "rotation":
                target.Transform.LocalRotation = reader.Read<float>(value);
                break;
            case "scale":
                // A lone number, as in scale: 2, goes to the constructor with one argument. A list
                // such as [2, 1] gives x and y apart.
                target.Transform.LocalScale =
                    value is Scalar ? new(reader.Read<float>(value)) : reader.Read<Vector2>(value);
                break;
            case "components":
                foreach (var component in value.Map.Entries)
                    library.Attempt(() => AddComponent(target, component));
                break;
            case "children":
                // The key names the child, though a name field inside it can still change that. An
                // empty value counts as an empty map and gives a bare object.
                foreach (var child in value.Map.Entries)
                    library.Attempt(() => Shape(SceneObject.Unplaced(child.Key, target.Transform), child.Value.Map));
                break;
            default:
                throw entry.Name.Fault(
                    $"unknown field \"{entry.Key}\" in an object, expected name, tag, layer, active, position, rotation, scale, components or children"
                );
        }
    }

    // A second component of one type takes a label after a space: "GameEventListener resume".
    void AddComponent(SceneObject target, Entry entry)
    {
        var type = library.Types.Find(entry.Key.Split(' ')[0], typeof(Component), entry.Name);
        // Read before the component is added, so a value that is not a map faults without leaving
        // a component behind.
        var fields = entry.Value.Map;
        _unfilled.Add((target.Add((Component)TypeCatalogue.Make(type, entry.Name)), fields));
    }
}
