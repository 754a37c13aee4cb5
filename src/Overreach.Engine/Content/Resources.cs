namespace Overreach.Engine.Content;

/// <summary>The running launch's content, by resource path. A template is loaded as a <c>SceneObject</c>.</summary>
public static class Resources
{
    public static ContentLibrary Library { get; internal set; } = null!;

    /// <inheritdoc cref="ContentLibrary.Load{T}"/>
    public static T? Load<T>(string path)
        where T : class => Library.Load<T>(path);

    /// <inheritdoc cref="ContentLibrary.LoadAll{T}"/>
    public static List<T> LoadAll<T>(string folder)
        where T : class => Library.LoadAll<T>(folder);
}
