/*
 * Turns a contact into a hit and raises it on one of two events, chosen by what was touched.
 * NewHit fills in damage, status, holder and weapon, and the address is added per target.
 */
namespace Overreach.Game.Combat.Projectiles;

/// <summary>Hurts the enemy or body that the projectile touched.</summary>
public class DirectDamageBehaviour : OnCollisionDamageBehaviour
{
    public DirectDamageBehaviour()
        : base(ProjectileState.Start, ProjectileState.End, ProjectileState.Destroy) { }

    protected DirectDamageBehaviour(ProjectileState onlyIn)
        : base(onlyIn) { }

    public static SceneObject GetPlayer(SceneObject go) => Sides.RootOf(go);

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, Collider contact)
    {
        var (touched, part) = (contact.BodyObject, contact.SceneObject);
        if (GameManager.IsEnemy(touched))
        {
            // A hostile projectile leaves enemies unhurt, and the contact does not fall through to
            // the body branch. The id comes from the contact's own object, the position from the
            // touched body.
            if (!orchestrator.IsEnemyHost)
                enemyHitEvent?.Raise(NewHit(orchestrator).At(touched) with { instanceID = part.InstanceId });
        }
        else if (GameManager.IsBossBody(part) || GameManager.IsPlayerBody(part))
        {
            playerHitEvent?.Raise(NewHit(orchestrator).AtBody(touched, contact));
        }
    }

    protected HitData NewHit(BaseBehaviourOrchestrator orchestrator) =>
        new()
        {
            damage = damage,
            source = orchestrator.parent,
            status = status,
            weapon = orchestrator.parentWeapon,
        };
}
