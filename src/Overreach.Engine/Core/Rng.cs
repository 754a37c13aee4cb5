namespace Overreach.Engine.Core;

/// <summary>The two generators. They are kept apart so that a prettier spark never changes how a run turns out.</summary>
public static class Rng
{
    public static Generator Play { get; } = new();
    public static Generator Cosmetic { get; } = new();
}

/// <summary>A seeded source of random numbers (SplitMix64) that gives the same sequence on every machine.</summary>
public sealed class Generator(int seed = 0)
{
    ulong _state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 Direction => Maths.Direction(Value * 360);

    public Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public void Seed(int seed) => _state = (ulong)seed;

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
