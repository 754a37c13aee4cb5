namespace Overreach.Engine.Drawing;

/// <summary>How a shape meets what is behind it.</summary>
public enum Blend
{
    Normal,
    Additive,
}

/// <summary>What a picture is drawn with.</summary>
public readonly record struct Ink(Color Tint, Material? Material = null, Blend Blend = Blend.Normal)
{
    public static implicit operator Ink(Color tint) => new(tint);
}

/// <summary>A corner of a free-form shape. <paramref name="Uv"/> runs from 0 to 1 across its picture, y up.</summary>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv = default);
