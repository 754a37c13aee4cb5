namespace Overreach.Game.Enemies.Troops;

// As a handle or a stepping stone an enemy is switched off here, so that only direct damage can end it.
public sealed partial class EnemyHealth
{
    const int StratumCount = 3;

    GraspPoint? grasp;
    StepPoint? step;

    public void ActivateGrasp(bool activate)
    {
        if (grasp == null)
            return;
        // Each stratum takes one more hand to lift.
        if (activate && EnemyStratum is >= 0 and < StratumCount)
            grasp.pullHandsThreshold = EnemyStratum + 1;
        grasp._activeEnemyGrasp = activate;
        grasp.Enabled = activate;
        Enabled = !activate;
        if (activate)
            EnemyGraspEvent?.Raise(this);
    }

    public void ActivateStep(bool activate)
    {
        if (step == null)
            return;
        step._activeEnemyStep = activate;
        step.Enabled = activate;
        Enabled = !activate;
    }

    public override void OnGraspedByPlayer(SceneObject? go)
    {
        Disarm();
        base.OnGraspedByPlayer(go);
    }
}
