namespace Overreach.Game.Enemies.Troops;

/// <summary>
/// Turns a graspable or steppable enemy that nobody wants back into an ordinary one. On offer it bites but cannot be
/// hurt, so such enemies would pile up around a player who has too few hands, or no boots.
/// </summary>
public sealed class OfferLimit : Component
{
    public float Seconds = 12;

    GraspPoint? _grasp;
    StepPoint? _step;
    float _ignoredFor;

    bool IsIgnored =>
        EnemyManager.Instance is { IsInNotifyGrasp: false } manager
        && manager.IsInFightZone(SceneObject)
        && (_grasp is { _activeEnemyGrasp: true } || _step is { _activeEnemyStep: true, SteppedCount: 0 })
        && Get<IEnemyMovement>() is { Enabled: true };

    protected override void OnCreated() => (_grasp, _step) = (Get<GraspPoint>(), GetInChildren<StepPoint>());

    protected override void OnEnabled() => _ignoredFor = 0;

    protected override void OnFrame()
    {
        _ignoredFor = IsIgnored ? _ignoredFor + Time.Delta : 0;
        if (_ignoredFor < Seconds || Get<EnemyHealth>() is not { IsDead: false } health)
            return;
        health.ActivateGrasp(false);
        health.ActivateStep(false);
    }
}
