namespace Overreach.Game.Session.Worlds;

/// <summary>One square of a generated world. It remembers its template while it is put away.</summary>
public sealed class WorldChunk(string name, Coordinates at, Bounds box, SceneObject copy)
{
    public string chunkName { get; } = name;
    public Coordinates position { get; } = at;

    /// <summary>None while the chunk is put away.</summary>
    public Bounds? bounds { get; private set; } = box;

    /// <inheritdoc cref="bounds"/>
    public SceneObject? Copy { get; private set; } = copy;

    public bool wasGenerated => chunkName.Length > 0;
    public bool isDisplayed => Copy != null;

    public void PutAway() => (bounds, Copy) = (null, null);
}
