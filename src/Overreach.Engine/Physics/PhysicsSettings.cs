namespace Overreach.Engine.Physics;

/// <summary>Gravity, and which layers meet. A pair may be listed under either of its layers; an unlisted pair never meets.</summary>
public sealed class PhysicsSettings : DataAsset
{
    public const string Path = "Settings/Physics";

    public Vector2 Gravity = new(0, -9.81f);
    public List<LayerRule> Pairs = [];
}

/// <summary>The layers that one layer meets. Triggers report overlaps with both groups.</summary>
public sealed class LayerRule
{
    public Layer Layer;

    /// <summary>Solid colliders report their contact and stop each other.</summary>
    public LayerMask Blocks;

    /// <summary>Solid colliders report their contact and pass through each other, as a piercing shot must.</summary>
    public LayerMask Touches;
}
