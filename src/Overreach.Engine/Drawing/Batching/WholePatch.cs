namespace Overreach.Engine.Drawing.Batching;

/// <summary>
/// A sprite drawn whole. Its shape is the same for every copy of a creature and for every frame, and so is what it
/// comes to on the page while its stamps are the same, so neither is worked out again for every quad.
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

    public StampPatch Picture;

    /// <summary>By kind of mask, once a material has asked for one.</summary>
    public StampPatch[]? Masks;
}

/// <summary>Where a patch goes once grown by its stamp's margin, and where it lies on the page.</summary>
struct StampPatch
{
    /// <summary>The stamp that the rest is for.</summary>
    public Stamp? Stamp;
    public Bounds Shown;
    public Vector2 UvMin;
    public Vector2 UvMax;
}
