/*
 * On a contact in flight, deals the direct hit, shows the blast, then searches the radius and
 * raises one more hit per sighting. The projectile's side decides who is searched for: a hostile
 * one reaches players only, any other reaches enemies and, in a two-player level, players too.
 */
namespace Overreach.Game.Combat.Projectiles;

/// <summary>Hurts what the projectile touched, and then everything around it, that target included.</summary>
public sealed class ExplodeBehaviour() : DirectDamageBehaviour(ProjectileState.Start)
{
    public float explosionRadius;
    public SceneObject? particles;

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, Collider contact)
    {
        // Read first: the direct hit may send its target back to the pool.
        var contactPosition = contact.BodyObject.Transform.Position;
        base.HandleBehaviour(orchestrator, contact);
        ShowBlast(orchestrator.Transform);

        var (hit, center) = (NewHit(orchestrator), orchestrator.Transform.Position);
        if (orchestrator.IsEnemyHost)
        {
            HitPlayers(hit, center, spared: null);
            return;
        }
        HitEnemies(hit, center, contactPosition);
        // This search is centred on the touched body, not on the projectile as the others are, and
        // leaves out the one who fired.
        if (Sides.IsTwoPlayerLevel)
            HitPlayers(hit, contactPosition, spared: orchestrator.PlayerOwner);
    }

    void ShowBlast(Transform projectile)
    {
        if (Spawning.Take(particles, projectile.Position) is not { } blast)
            return;
        // Scaled before it is activated, so the blast starts at the projectile's size.
        blast.Transform.LocalScale = projectile.LocalScale;
        blast.SetActive(true);
    }

    void HitPlayers(HitData hit, Vector2 center, SceneObject? spared)
    {
        // Sightings come once per collider, so a body with two colliders in reach raises two hits.
        using var players = Nearby.Players(center, explosionRadius);
        foreach (var player in players.List)
        {
            if (player.Object != spared)
                playerHitEvent?.Raise(hit.AtBody(player.Object, player.Collider));
        }
    }

    void HitEnemies(HitData hit, Vector2 center, Vector2 contactPosition)
    {
        using var targets = Nearby.Enemies(center, explosionRadius);
        foreach (var target in targets.List)
        {
            // The enemy search also finds boss parts, which need the player event and the root
            // body's id.
            if (GameManager.IsBossBody(target.Object))
                playerHitEvent?.Raise(hit.AtBody(target.Object, target.Collider) with { position = contactPosition });
            else
                enemyHitEvent?.Raise(hit.At(target.Object));
        }
    }
}
