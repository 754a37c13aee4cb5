using System.Text;

namespace Overreach.Game.Session.Definitions;

/// <summary>Helmet, armour or wings: worn on the body, strengthening every limb. A definition remembers one wearer.</summary>
public abstract class WornItem : ItemDefinition
{
    [Authored]
    public int level { get; private set; }

    [Authored]
    public BaseStatistics<WeaponStatisticEnum> weaponStats { get; private set; } = new();

    /// <summary>The holder it is worn on.</summary>
    public SceneObject? Parent { get; set; }

    public SceneObject? PlayerOwner => Parent == null ? null : Parent.Transform.Root.SceneObject;

    public int PlayerOwnerID =>
        GameManager.GameState is not { } state ? -1
        : state.CurrentLevelLM ? state.GetPlayerID(PlayerOwner)
        : 0;

    public virtual bool Use() => true;

    public virtual void Init(SceneObject parent)
    {
        Parent = parent;
        // Built on wearing: left to the card, the item would strengthen no limb until someone happened to look at it.
        weaponStats.Init();
    }

    public void UpgradeStats(WeaponStatisticEnum statisticEnum, float value, AdditionTypes additionType, float maxValue)
    {
        weaponStats.UpgradeStats(statisticEnum, value, additionType, maxValue);
        OnUpgradeStats(statisticEnum, value, additionType, maxValue);
    }

    public virtual void OnUpgradeStats(
        WeaponStatisticEnum statisticEnum,
        float value,
        AdditionTypes additionType,
        float maxValue
    ) { }

    protected bool IsWornOn(Component holder) => Parent != null && Parent == holder.SceneObject;

    /// <summary>
    /// For a holder that is going with its level. The definition is shared by every level, and through its last wearer it
    /// would keep the whole of a level left behind.
    /// </summary>
    protected void ForgetWearer(Component holder)
    {
        if (ReferenceEquals(Parent, holder.SceneObject))
            Parent = null;
    }

    protected string PrintInfo(
        StringBuilder sb,
        CollectibleItemInfoStrings itemStrings,
        string ownLabel,
        float ownValue
    )
    {
        weaponStats.Init();
        sb.Clear().Line(itemStrings.GetBoneLevelString(), level).Line(ownLabel, ownValue);
        foreach (var (stat, value) in weaponStats.Stats.Where(entry => entry.Key.IsPercentage()))
            sb.BonusLine(itemStrings.GetWeaponStatisticString(stat), value);
        return sb.ToString();
    }
}
