namespace Overreach.Engine.Effects.Values;

/// <summary>A number drawn afresh at each use, written "0.4..0.8", or "0.5" for one that never varies.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static Between Parse(string text) =>
        text.Split("..") switch
        {
            [var value] => float.Parse(value),
            [var low, var high] => new Between(float.Parse(low), float.Parse(high)),
            _ => throw new FormatException("expected a number or 'low..high'"),
        };

    public float Draw() => Low == High ? Low : Rng.Cosmetic.Range(Low, High);
}
