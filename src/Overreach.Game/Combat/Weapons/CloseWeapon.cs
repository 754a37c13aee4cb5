/*
 * Deals contact damage by querying a small circle around the limb's tip and raising one hit event
 * for each target found. UseAlways picks the side to search: a boss weapon strikes players, any
 * other strikes enemies, and the strike methods answer whether anything was there. That answer
 * only decides whether the arm plays its normal attack.
 */
namespace Overreach.Game.Combat.Weapons;

/// <summary>Strikes whatever the limb's tip touches, on every tick of contact. All other kinds build on it.</summary>
public class CloseWeapon : WeaponSO
{
    const float StrikingShareOfRadius = 0.6f;

    [Authored]
    float _collisionRadius = 1.5f;

    public override bool UseAlways(PlayerArm? arm, Vector2 holderPosition, Vector2 holderDirection)
    {
        // Enemies hurt by touching with their bodies instead.
        if (GameManager.GameState == null || Parent == null || IsEnemyWeapon)
            return false;

        // The absolute value keeps the radius positive on a mirrored limb: at a scale of -1 the
        // default gives 1.5 * 1 * 0.6 = 0.9.
        float radius = _collisionRadius * MathF.Abs(Parent.Transform.LossyScale.X) * StrikingShareOfRadius;
        bool struck = IsBossWeapon ? StrikePlayers(holderPosition, radius, arm) : StrikeEnemies(holderPosition, radius);
        if (struck && arm != null && Weapon != null && !IsInCriticalState)
            arm.NormalAttack();
        return true;
    }

    bool StrikePlayers(Vector2 center, float radius, PlayerArm? arm)
    {
        using var players = Nearby.Players(center, radius);
        foreach (var player in players.List)
            _playerHitEvent?.Raise(NewHit(arm).AtBody(player.Object, player.Collider));
        return players.List.Count > 0;
    }

    bool StrikeEnemies(Vector2 center, float radius)
    {
        using var targets = Nearby.Enemies(center, radius);
        foreach (var target in targets.List)
        {
            var hit = NewHit(Arm) with { isCloseHit = true };
            // Targets that are not enemies go through the player event, which also carries the
            // collider that was touched.
            if (GameManager.IsEnemy(target.Object))
                _enemyHitEvent?.Raise(hit.At(target.Object));
            else
                _playerHitEvent?.Raise(hit.AtBody(target.Object, target.Collider));
        }
        return targets.List.Count > 0;
    }
}
