using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>A round glow added to the world while it is enabled.</summary>
public abstract class Light : Component
{
    internal static readonly ComponentList<Light> All = new(seated: false);

    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>It is at full strength within the inner radius and gone at the outer one.</summary>
    internal abstract (float Inner, float Outer, float Strength) Glow { get; }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}

/// <summary>A light lying in the plane of the world: a wide, soft pool.</summary>
public sealed class Light2D : Light
{
    // Adding a light's whole colour would wash the picture out.
    const float StrengthPerIntensity = 0.6f;

    public float InnerRadius;
    public float OuterRadius = 1;

    internal override (float, float, float) Glow => (InnerRadius, OuterRadius, Intensity * StrengthPerIntensity);
}

/// <summary>A lamp hanging in front of the world, of which only the hot spot shows. A bright one has intensity 25 and range 50.</summary>
public sealed class Light3D : Light
{
    const float RadiusPerRange = 0.04f;
    const float StrengthPerIntensity = 0.02f;

    public float Range = 10;

    internal override (float, float, float) Glow => (0, Range * RadiusPerRange, Intensity * StrengthPerIntensity);
}
