using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Particles;

public sealed partial class ParticleEmitter
{
    public bool PlayOnEnable;

    /// <summary>Particles thrown at each play.</summary>
    public int Burst;

    /// <summary>Particles a second while emitting.</summary>
    public float Rate;

    /// <summary>Seconds of emitting; 0 means until stopped.</summary>
    public float Duration;

    /// <summary>Starts as if it had been emitting for a whole life already.</summary>
    public bool Prewarm;
    public int MaxParticles = 300;
    public bool RealTime;

    /// <summary>Particles are born within this distance of the object, or of a box of the size of Area.</summary>
    public float Radius;
    public Vector2 Area;

    /// <summary>Born on the rim of the radius. With a negative speed they then fall inwards.</summary>
    public bool FromRim;

    /// <summary>The middle of the fan in degrees from the object's right, and its whole width.</summary>
    public float Direction = 90;
    public float Fan = 360;
    public Between Speed = 2;
    public Between Life = 0.5f;

    /// <summary>Downward pull in units a second squared; negative for what rises.</summary>
    public float Gravity;
    public float Drag;

    /// <summary>Sideways wandering, in units a second.</summary>
    public float Sway;

    /// <summary>The particles travel with the object instead of staying in the world.</summary>
    public bool Attached;

    /// <summary>Each particle's width in units, before the multiplier.</summary>
    public Between Size = 0.3f;
    public float SizeMultiplier = 1;
    public Keys? SizeOverLife;
    public Between Rotation;
    public Between Spin;

    /// <summary>Above 0, particles point the way they fly and lengthen by this share for each unit of speed.</summary>
    public float Stretch;

    public Sprite? Sprite;

    /// <summary>Cuts the sprite into this many pieces across and up; each particle shows one.</summary>
    public int TilesAcross = 1;
    public int TilesUp = 1;
    public Blend Blend;

    /// <summary>Each particle takes a colour from anywhere along this.</summary>
    public Gradient? Palette;
    public Gradient? ColorOverLife;

    /// <summary>Belongs to a screen and is measured in its points.</summary>
    public bool OnScreen;

    /// <summary>Tints the particles born from now on.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;
}
