namespace Overreach.Game.Combat.Weapons;

/// <summary>Drops its projectiles one by one where the holder is, then waits a full cooldown.</summary>
public sealed class DeployWeapon : ProjectileWeapon
{
    [Authored]
    float _delayBetweenDeployement;

    [Authored]
    int _amountLeft;

    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        if (_amountLeft == 0)
            _amountLeft = ProjectileCount;
        DeployProjectile(holderPosition);
        return true;
    }

    public override float GetCooldown() => _amountLeft > 0 ? _delayBetweenDeployement : base.GetCooldown();

    public void DeployProjectile(Vector2 holderPosition)
    {
        Fire(holderPosition, Vector2.UnitX);
        _amountLeft--;
    }
}
