namespace Overreach.Engine.Core;

/// <summary>Content that is loaded once per launch and shared by everything that refers to it.</summary>
public abstract class DataAsset : Entity
{
    /// <summary>The last segment of the resource path. Saves identify items by it.</summary>
    public string AssetName { get; set; } = "";

    public string AssetPath { get; internal set; } = "";

    /// <summary>A new asset with the same name and authored values.</summary>
    public T Copy<T>()
        where T : DataAsset
    {
        var copy = (T)Activator.CreateInstance(GetType(), nonPublic: true)!;
        copy.AssetName = AssetName;
        copy.AssetPath = AssetPath;
        new Copier().CopyMembers(this, copy);
        return copy;
    }

    public override string ToString() => AssetPath.Length > 0 ? AssetPath : GetType().Name;
}
