/*
 * Keeps an emitter's live particles in one list and throws, moves and draws them. Emit appends
 * newborns, MoveParticles ages them and then drops those whose life is over, and Draw only reads
 * them. Positions are stored relative to Anchor, so they follow the object when Attached and stay
 * in the world otherwise. Moving and drawing hold references into the list's own storage, so
 * nothing may add or remove particles during those loops.
 */
using System.Runtime.InteropServices;
using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Effects.Tweening;

namespace Overreach.Engine.Effects.Particles;

public sealed partial class ParticleEmitter
{
    const float SwayRate = 2.2f;

    readonly List<Particle> _particles = [];

    public int ParticleCount => _particles.Count;

    /// <summary>What the particles' positions are measured from.</summary>
    Vector2 Anchor => Attached ? Transform.Position : Vector2.Zero;

    public override void Draw(DrawList list)
    {
        if (_particles.Count == 0)
            return;
        var tile = new Vector2(1f / Math.Max(TilesAcross, 1), 1f / Math.Max(TilesUp, 1));
        Vector2 shape = (Sprite != null ? Sprite.Bounds.Size : Vector2.One) * tile;
        // Dividing by the width makes the area one unit wide in the tile's proportions, so a
        // particle's size is its width: a tile of 2 by 4 gives 1 by 2.
        var area = Bounds.Around(Vector2.Zero, shape / shape.X);
        Vector2 anchor = Anchor;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float age = particle.Age / particle.Life;
            var size = new Vector2(particle.Size * (SizeOverLife?.At(age) ?? 1));
            // Only the x axis grows, and the rotation then lays it along the velocity: Stretch 0.5
            // at speed 2 doubles the length.
            size.X *= 1 + Stretch * particle.Velocity.Length();
            float radians =
                Stretch > 0
                    ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                    : float.DegreesToRadians(particle.Rotation);
            var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(radians);
            pose.Translation = anchor + particle.Position;
            var ink = new Ink(
                ColorOverLife == null ? particle.Color : particle.Color * ColorOverLife.At(age),
                null,
                Blend
            );
            // With 4 tiles across and 2 up, a Luck of (0.6, 0.1) picks column 2, row 0, centred at
            // (0.625, 0.25) of the sprite.
            if (Sprite != null && tile != Vector2.One)
                list.Part(
                    Sprite,
                    Bounds.Around((Vector2.Truncate(particle.Luck / tile) + new Vector2(0.5f)) * tile, tile),
                    area,
                    pose,
                    ink
                );
            else
                list.Stretched(Sprite, area, pose, ink);
        }
    }

    void Emit(int count, Vector2 origin, Color tint)
    {
        // A full list leaves zero or less, and then the loop, which divides by the count, does not
        // run.
        count = Math.Min(count, MaxParticles - _particles.Count);
        for (int i = 0; i < count; i++)
        {
            // Each has a slice of the fan to itself, or small bursts come out lopsided.
            Vector2 heading = Maths.Direction(Direction + Fan * ((i + Luck()) / count - 0.5f));
            // The square root spreads births evenly over the disc instead of crowding its middle:
            // a draw of 0.25 lands at half the radius.
            Vector2 place =
                heading * Radius * (FromRim ? 1 : MathF.Sqrt(Luck()))
                + Area * new Vector2(Luck() - 0.5f, Luck() - 0.5f);
            // The object's scale stretches the birthplace, but the heading is normalised again
            // before the speed is applied.
            Matrix3x2 pose = Transform.LocalToWorld;
            _particles.Add(
                new Particle
                {
                    Position = origin - Anchor + Vector2.TransformNormal(place, pose),
                    Velocity = Maths.Normalized(Vector2.TransformNormal(heading, pose)) * Speed.Draw(),
                    Life = Life.Draw(),
                    Size = Size.Draw() * SizeMultiplier,
                    Rotation = Rotation.Draw(),
                    Spin = Spin.Draw(),
                    Color = Palette == null ? tint : tint * Palette.At(Luck()),
                    Luck = new Vector2(Luck(), Luck()),
                }
            );
        }
    }

    void MoveParticles(float seconds)
    {
        // Exponential decay loses the same share however the time is cut into steps: Drag 1 leaves
        // about 0.37 after a second.
        float kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (Sway != 0)
                particle.Position.X +=
                    Sway * seconds * MathF.Sin(particle.Age * SwayRate + particle.Luck.X * MathF.Tau);
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    static float Luck() => Rng.Cosmetic.Value;

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;

        /// <summary>Picks its tile and the phase of its sway.</summary>
        public Vector2 Luck;
    }
}
