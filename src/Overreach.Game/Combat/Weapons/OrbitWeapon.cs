/*
 * Holds a list of live projectiles and, on each use, brings it to the current projectile count,
 * places it evenly around the holder and then advances the shared angle for the next use. The
 * projectiles come from a pool that may lend them elsewhere, so the list is sanitized before it is
 * trimmed or upgraded. An upgrade replaces the members in place, and unloading trims the ring to
 * nothing.
 */
using System.Runtime.InteropServices;

namespace Overreach.Game.Combat.Weapons;

/// <summary>Keeps a ring of projectiles circling the holder.</summary>
public sealed class OrbitWeapon : ProjectileWeapon
{
    readonly List<SceneObject> _projectiles = [];

    /// <summary>The turn of the ring, in radians.</summary>
    float _localAngle;

    /// <summary>
    /// Use both places the ring and turns it by one frame's time, so any wait between uses would
    /// make it lag behind the holder.
    /// </summary>
    public override float GetCooldown() => 0;

    /// <summary>
    /// The span looks straight into the list's storage, so it must not be kept across a call that
    /// adds or removes projectiles.
    /// </summary>
    public override ReadOnlySpan<SceneObject?> Surroundings => CollectionsMarshal.AsSpan(_projectiles);

    protected override bool EndsItsOwnProjectiles => true;

    public override void NewBehaviourOrchestrator(OnAllBehaviourOrchestrator orchestrator)
    {
        base.NewBehaviourOrchestrator(orchestrator);
        orchestrator.addOnEachFrameBehaviour(new LeaveWithHolderBehaviour());
    }

    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        // A negative count would make TrimTo run on to index -1 and throw.
        int count = Math.Max(ProjectileCount, 0);
        TrimTo(count);
        // When no projectile can be had the loop ends and the ring stays short; the next use tries
        // again.
        while (_projectiles.Count < count && GetProjectile(holderPosition, 0) is { } projectile)
        {
            projectile.SetActive(true);
            _projectiles.Add(projectile);
        }
        SpreadAround(holderPosition);

        // The speed counts as radians per second here: at 2, a full turn takes about 3.14 seconds.
        _localAngle += Time.Delta * EffectiveSpeed;
        if (_localAngle >= MathF.Tau)
            _localAngle = 0;
        return true;
    }

    /// <summary>Swaps the whole ring, since a projectile takes the weapon's values only when it is fired.</summary>
    public override void OnUpgradeStats(
        WeaponStatisticEnum stat,
        float value,
        AdditionTypes additionType,
        float maxValue
    )
    {
        SanitizeProjectiles();
        for (int i = _projectiles.Count - 1; i >= 0; i--)
        {
            var old = _projectiles[i].Transform;
            // Without a replacement the old projectile keeps its place. The new one is taken
            // before the old is returned, so the pool cannot hand the same object straight back.
            if (GetProjectile(old.Position, old.Rotation) is not { } upgraded)
                continue;
            upgraded.Transform.LocalScale = old.LocalScale;
            _projectiles[i] = upgraded;
            Spawning.Return(old.SceneObject);
            upgraded.SetActive(true);
        }
    }

    public override void UnLoad(WeaponController controller)
    {
        if (Parent != null)
            TrimTo(0);
        base.UnLoad(controller);
    }

    /// <summary>Forgets the projectiles that have left play, and those that the pool has since lent to another weapon.</summary>
    public void SanitizeProjectiles()
    {
        for (int i = _projectiles.Count - 1; i >= 0; i--)
        {
            var projectile = _projectiles[i];
            if (
                projectile == null
                || !projectile.ActiveSelf
                || projectile.Get<BaseBehaviourOrchestrator>()?.parentWeapon != this
            )
                _projectiles.RemoveAt(i);
        }
    }

    void TrimTo(int count)
    {
        // Sanitizing first keeps the loop from returning a projectile that now serves another
        // weapon.
        SanitizeProjectiles();
        for (int i = _projectiles.Count - 1; i >= count; i--)
        {
            Spawning.Return(_projectiles[i]);
            _projectiles.RemoveAt(i);
        }
    }

    void SpreadAround(Vector2 center)
    {
        var (radius, scale) = (EffectiveRadius, new Vector2(EffectiveScale));
        for (int i = 0; i < _projectiles.Count; i++)
        {
            // Dividing by the actual number keeps the gaps equal even in a short ring: three
            // projectiles stand at 0, 120 and 240 degrees past the shared angle.
            float angle = _localAngle * Maths.RadiansToDegrees + 360f * i / _projectiles.Count;
            var projectile = _projectiles[i].Transform;
            projectile.Position = center + Maths.Direction(angle) * radius;
            projectile.Rotation = angle + 180;
            projectile.LocalScale = scale;
        }
    }
}
