namespace Overreach.Engine.Physics.Simulation;

/// <summary>An upright box around a shape or a ray.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>Overlaps nothing, not even an endless box.</summary>
    public static Box Nowhere => new(Vector2.NaN, Vector2.NaN);

    public static Box Around(in Outline outline, float margin = 0)
    {
        var extents = outline.Extents + new Vector2(margin);
        return new Box(outline.Center - extents, outline.Center + extents);
    }

    public static Box Between(Vector2 from, Vector2 to) => new(Vector2.Min(from, to), Vector2.Max(from, to));
}
