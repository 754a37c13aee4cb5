namespace Overreach.Game.Items.Pickups;

/// <summary>What a counted pickup adds to.</summary>
public enum ValueCollectibleTypes
{
    Health,
    Gold,
    Xp,
    Power,
    Fame,
}

/// <summary>An amount of health, experience or a currency.</summary>
public class ValueCollectible : CollectibleItem
{
    public ValueCollectibleTypes Type { get; set; }

    public virtual float Value { get; set; }
}

/// <summary>An experience soul, coloured by what it is worth.</summary>
public sealed class XpCollectible : ValueCollectible
{
    /// <summary>The worth at which a soul reaches the last colour of its gradient.</summary>
    public const float RichestSoul = 100;

    SoulColorController? _soulColorController;

    public override float Value
    {
        get => base.Value;
        set
        {
            base.Value = value;
            ShowWorth();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _soulColorController = GetInChildren<SoulColorController>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowWorth();
    }

    void ShowWorth() => _soulColorController?.Init(Value / RichestSoul);
}
