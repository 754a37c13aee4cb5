/*
 * Takes a dying enemy from its last hit back to the pool. triggerDestroy announces the death and
 * books DestroySelf for one second later, which resets the body and returns it if
 * destroyAfterDeath is set. Otherwise the body stays until it touches the ground, where
 * LeaveCorpseOn passes it to EnemyManager and then returns it. Both ways out remove the smoke
 * target that the death added.
 */
namespace Overreach.Game.Enemies.Troops;

// The fall, the return to the pool, and the corpse of one that died in a hand.
public sealed partial class EnemyHealth : IContactListener, ITriggerListener
{
    const float LifeTimeAfterDeath = 1;
    const float LeastFallGravity = 1.5f;
    const float MostFallGravity = 2.5f;
    const float LeastKnockBack = 0.5f;
    const float MostKnockBack = 1.5f;
    const float CriticalKnockBack = 4;

    FluidTarget? fluidTarget;

    public void DestroySelf()
    {
        // Already taken back, along with everything else of a level that has closed.
        if (!SceneObject.ActiveInHierarchy)
            return;
        ActivateGrasp(false);
        ActivateStep(false);
        ActivateFluidTarget(false);
        Disarm();
        Steady();
        Transform.Rotation = 0;
        if (destroyAfterDeath)
            Spawning.Return(SceneObject);
    }

    /// <summary>A falling body stirs the level's smoke.</summary>
    public void ActivateFluidTarget(bool activate)
    {
        if (GameManager.Instance == null)
            return;
        if (activate)
            GameManager.Instance.AddFluidTarget(fluidTarget);
        else
            GameManager.Instance.RemoveFluidTarget(fluidTarget);
    }

    public void OnContactBegan(Collider other) => LeaveCorpseOn(other);

    public void OnTriggerBegan(Collider other) => LeaveCorpseOn(other);

    protected override void triggerDestroy(bool isDirectDamage, bool isCritical)
    {
        // Direct damage skips the tumble, which would switch off the collider that LeaveCorpseOn
        // needs to feel the ground.
        if (!isDirectDamage)
            TumbleOffStage(isCritical);
        EnemyDieEvent?.Raise(this);
        if (deathAudioClip.Length > 0)
            SoundManager.PlayAt(Rng.Cosmetic.Pick(deathAudioClip), Transform.Position, 1, 1, SoundTrack.Sfx);
        ActivateFluidTarget(true);
        CallLater(nameof(DestroySelf), LifeTimeAfterDeath);
    }

    void TumbleOffStage(bool isCritical)
    {
        if (rb2D != null)
        {
            rb2D.IsKinematic = false;
            rb2D.GravityScale = Rng.Play.Range(LeastFallGravity, MostFallGravity);
            float backwards = Transform.LocalScale.X >= 0 ? -1 : 1;
            // With a positive X scale the push is -0.5 to -1.5 along X, and a separate draw of 0.5
            // to 1.5 along Y. A critical hit multiplies both by 4, so up to 6.
            var knock = new Vector2(backwards * DrawKnockBack(), DrawKnockBack());
            rb2D.AddForce(knock * (isCritical ? CriticalKnockBack : 1), Push.Impulse);
            // Lets the body spin as it falls. Steady locks the rotation again before the next
            // life.
            rb2D.Freeze = Freeze.None;
        }
        _collider?.Enabled = false;

        static float DrawKnockBack() => Rng.Play.Range(LeastKnockBack, MostKnockBack);
    }

    void LeaveCorpseOn(Collider other)
    {
        if (!_isDead || destroyAfterDeath || other.SceneObject.Layer != GameLayers.Ground)
            return;
        if (EnemyManager.Instance != null)
            EnemyManager.Instance.GetEnemyCorpse(this);
        ActivateFluidTarget(false);
        Spawning.Return(SceneObject);
    }
}
