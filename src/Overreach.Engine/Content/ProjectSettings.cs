using Overreach.Engine.Scenes;

namespace Overreach.Engine.Content;

/// <summary>The names that all other content builds on.</summary>
public sealed class ProjectSettings : DataAsset
{
    public const string Path = "Settings/Project";

    /// <summary>By build index. A launch opens the first.</summary>
    public string[] Scenes = [];
    public string[] Tags = [];
    public string[] Layers = [];

    internal void Apply()
    {
        SceneDirector.BuildOrder = Scenes;
        Layer.Declared = [.. Layers.Prepend(Layer.Default.Name).Distinct()];
        foreach (string layer in Layers)
            Layer.Named(layer);
        foreach (string tag in Tags)
            TagIndex.Declare(tag);
    }
}
