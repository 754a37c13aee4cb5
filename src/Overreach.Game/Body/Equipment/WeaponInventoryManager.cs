/*
 * Tracks which holders on a body carry a weapon, and spreads stat upgrades over them. A limb's
 * weapon goes by way of its tip: the choice is left in WeaponEquipNow and PartIdEquipNow, then the
 * tip gets a message with this manager as its argument. A negative part gets a new holder on the
 * body's own object instead. Upgrades change the worn weapons and, unless meant for one weapon,
 * the WeaponStats block too. Death tells the gun handlers at once and flings the limb tips off
 * after a delay.
 */
namespace Overreach.Game.Body.Equipment;

/// <summary>Puts a body's gloves and boots on and off, upgrades them, and scatters them when it dies.</summary>
public sealed class WeaponInventoryManager : Component
{
    const float ScatterDelaySeconds = 3;
    const float ScatterForce = 500;
    const float ScatteredMass = 0.1f;
    const float ScatteredLifeSeconds = 5;

    /// <summary>The holders that hold something.</summary>
    public List<WeaponController> Inventory { get; } = [];
    public List<WeaponStatsUpgrade> Upgrades { get; } = [];

    /// <summary>Added to every weapon that this body puts on.</summary>
    public BaseStatistics<WeaponStatisticEnum>? WeaponStats { get; private set; }
    public int PlayerId { get; private set; }

    /// <summary>What the tip that is being told to equip should take.</summary>
    public WeaponSO? WeaponEquipNow { get; private set; }
    public int PartIdEquipNow { get; private set; } = -1;

    public void Init(int playerId, BaseStatistics<WeaponStatisticEnum>? weaponStatistics)
    {
        PlayerId = playerId;
        // Null keeps the block already held, so a later Init can change the id alone.
        WeaponStats = weaponStatistics ?? WeaponStats;
    }

    /// <summary>No weapon bares the limb. A negative part gives the weapon to the body itself.</summary>
    public void EquipWeapon(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (this.IsOfAnotherBodyThan(player))
            return;
        if (partId < 0)
        {
            GiveToBody(weapon, partId);
            return;
        }
        if (getTmWeapon(partId)?.SceneObject is not { } tip)
            return;

        Inventory.RemoveAll(holder => holder.partId == partId);
        // Must be set before the message goes out, because the tip is handed only this manager and
        // no weapon.
        if (weapon != null)
            (WeaponEquipNow, PartIdEquipNow) = (weapon, partId);
        tip.SetActive(true);
        tip.SendMessage(
            weapon != null ? nameof(WeaponController.PlayerEquipWeapon) : nameof(WeaponController.PlayerUnEquipWeapon),
            this
        );
    }

    public Transform? getTmWeapon(int partId) =>
        Segments.RootOf(Transform, partId) is { } root ? Segments.TipOf(root) : null;

    public void OnSelectUpgrade(Upgrade<UpgradeSO> upgrade)
    {
        if (upgrade.UpgradeSO is not WeaponStatsUpgradeSO definition)
            return;
        Upgrades.Add(new(upgrade.UpgradeQuality, definition));
        HandleStatUpgrade(Upgrades[^1], Inventory);
    }

    public void HandleStatUpgrade(WeaponStatsUpgrade upgrade, List<WeaponController> weapons)
    {
        var rule = upgrade.UpgradeSO;
        var only = (rule as SpecificWeaponStatsUpgradeSO)?.ForWeapon;
        foreach (var holder in weapons)
        {
            // A worn weapon may be a copy of its definition.
            if (only == null || only.AssetName == holder.weapon?.AssetName)
                holder.weapon?.UpgradeStats(rule.StatsToUpgrade, upgrade.GetValue(), rule.AdditionType, rule.MaxValue);
        }
        // A general upgrade also enters the block, so that weapons put on later start with it. One
        // for a specific weapon stays out, or every later weapon would gain it.
        if (only == null)
            WeaponStats?.UpgradeStats(rule.StatsToUpgrade, upgrade.GetValue(), rule.AdditionType, rule.MaxValue);
    }

    public void OnPlayerDeath(int playerId)
    {
        if (playerId == PlayerId)
            OnDeath();
    }

    public void OnDeath()
    {
        foreach (var holder in Inventory)
            holder.Arm?.GunHandler?.OnDeath();
        StartRoutine(ExplodeWeapons());
    }

    // The block is the character's own, and its next body starts without upgrades.
    protected override void OnDestroyed()
    {
        if (Upgrades.Count > 0)
            WeaponStats?.RestoreOriginStats();
    }

    static void Scatter(WeaponController holder)
    {
        holder.Stop();
        // The solver would otherwise keep a bone that has left the limb and is destroyed five
        // seconds later.
        holder.Arm?.Get<LimbSolver>()?.Bones.Remove(holder.Transform);
        holder.Transform.SetParent(null);
        holder.SceneObject.Destroy(ScatteredLifeSeconds);

        var body = holder.SceneObject.GetOrAdd<RigidBody>();
        (body.Kind, body.Mass) = (BodyKind.Dynamic, ScatteredMass);
        var way = Rng.Play.InsideUnitCircle;
        // A downward throw is mirrored upward: (0.6, -0.8) becomes (0.6, 0.8), a force of (300,
        // 400).
        body.AddForce(ScatterForce * way with { Y = Math.Abs(way.Y) });
    }

    void GiveToBody(WeaponSO? weapon, int partId)
    {
        if (weapon == null)
            return;
        var holder = SceneObject.Add(new WeaponController { partId = partId });
        weapon.Init(SceneObject, WeaponStats);
        holder.SetWeapon(weapon);
        Inventory.Add(holder);
    }

    IEnumerator<Wait> ExplodeWeapons()
    {
        yield return Wait.RealSeconds(ScatterDelaySeconds);
        foreach (var holder in Inventory)
        {
            // A holder may have been destroyed during the wait. One on the body's own object is
            // passed over, since scattering it would detach and destroy the body itself.
            if (holder != null && holder.SceneObject != SceneObject)
                Scatter(holder);
        }
    }
}
