namespace Overreach.Game.Combat.Gunkit;

/// <summary>Sits beside a weapon and has a say before each of its shots.</summary>
public abstract class WeaponPreventShooting : Component
{
    public abstract bool ShootingAllowed();
}
