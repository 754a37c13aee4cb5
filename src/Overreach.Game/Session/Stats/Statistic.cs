namespace Overreach.Game.Session.Stats;

/// <summary>One authored entry of a stat block, written as <c>[BaseDamage, 3]</c>.</summary>
public sealed class Statistic<T>(T key, float value)
    where T : struct, Enum
{
    public T Key { get; set; } = key;
    public float Value { get; set; } = value;
}
