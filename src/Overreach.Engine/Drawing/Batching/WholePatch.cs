namespace Overreach.Engine.Drawing.Batching;

/// <summary>
/// A sprite drawn whole. Its shape is the same for every copy of a creature and for every frame, and so is what it
/// comes to on the page while its stamp is the same, so neither is worked out again for every quad.
/// </summary>
struct WholePatch
{
    /// <summary>Whether <see cref="Area"/>, <see cref="Source"/> and <see cref="Stretch"/> are known.</summary>
    public bool IsMeasured;

    /// <summary>Where it goes about its pivot, in world units.</summary>
    public Bounds Area;

    /// <summary>What it shows of its picture, in the picture's units.</summary>
    public Bounds Source;

    /// <summary>How large a unit of the picture is in the world.</summary>
    public Vector2 Stretch;

    /// <summary>The stamp that <see cref="Shown"/> and the texture coordinates are for.</summary>
    public Stamp? Stamp;

    /// <summary>The area grown by the stamp's margin.</summary>
    public Bounds Shown;
    public Vector2 UvMin;
    public Vector2 UvMax;
}
