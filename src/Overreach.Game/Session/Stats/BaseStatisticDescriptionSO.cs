namespace Overreach.Game.Session.Stats;

/// <summary>How one statistic is shown in a list: its name, its value, then the appendix.</summary>
public abstract class BaseStatisticDescriptionSO<T> : DataAsset
    where T : struct, Enum
{
    [Authored]
    T _key;

    [Authored]
    LocalizedString _name = null!;

    [Authored]
    string _valueAppendix = "";

    [Authored]
    float _maxValue;

    public T Key => _key;
    public string Name => _name.Text;
    public string ValueAppendix => _valueAppendix;
    public float MaxValue => _maxValue;
}

/// <summary>Describes a statistic of characters.</summary>
public sealed class CharacterStatisticsDescriptionSO : BaseStatisticDescriptionSO<CharacterStatisticEnum>;

/// <summary>Describes a statistic of weapons.</summary>
public sealed class WeaponStatisticDescriptionSO : BaseStatisticDescriptionSO<WeaponStatisticEnum>;
