using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Fluids;

/// <summary>Stirs and colours the smoke of the containers it has been added to, while it is switched on.</summary>
public sealed class FluidTarget : Component
{
    public float Radius = 0.8f;

    /// <summary>The smoke it gives off. A clear colour wipes the smoke away.</summary>
    public Color Color = Color.Parse("#f3ead3a0");

    /// <summary>How fast the smoke round it takes its colour, and the air its speed, a second.</summary>
    public float Dye = 20;
    public float Drag = 15;

    /// <summary>A draught of its own, in units a second.</summary>
    public Vector2 Push;

    /// <summary>Degrees a second at which it spins the air, anticlockwise.</summary>
    public float Swirl;
}
