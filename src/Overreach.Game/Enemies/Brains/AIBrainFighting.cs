namespace Overreach.Game.Enemies.Brains;

/// <summary>Grasps an enemy that is on offer, when the body's player does not.</summary>
public sealed class AIBrainFighting : Component
{
    const float PatienceRealSeconds = 2;

    Routine? _focusEnemyGrasp;

    // One wait at a time: a grasp is itself reported here, more than once, and the waits would multiply without end.
    public void OnEnemyGraspAppear()
    {
        if (_focusEnemyGrasp is not { IsRunning: true })
            _focusEnemyGrasp = StartRoutine(GraspAfterAWhile());
    }

    public void OnGraspFocus()
    {
        _focusEnemyGrasp?.Stop();
        _focusEnemyGrasp = null;
    }

    IEnumerator<Wait> GraspAfterAWhile()
    {
        yield return Wait.RealSeconds(PatienceRealSeconds);
        _focusEnemyGrasp = null;
        SceneObject.SendMessage(nameof(PlayerGraspStepController.OnGrasp));
    }
}
