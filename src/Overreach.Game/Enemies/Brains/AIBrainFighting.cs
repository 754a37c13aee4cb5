namespace Overreach.Game.Enemies.Brains;

/// <summary>Grasps an enemy that is on offer, when the body's player does not.</summary>
public sealed class AIBrainFighting : Component
{
    const float PatienceRealSeconds = 2;

    Routine? _focusEnemyGrasp;

    public void OnEnemyGraspAppear() => _focusEnemyGrasp = StartRoutine(GraspAfterAWhile());

    public void OnGraspFocus()
    {
        _focusEnemyGrasp?.Stop();
        _focusEnemyGrasp = null;
    }

    IEnumerator<Wait> GraspAfterAWhile()
    {
        yield return Wait.RealSeconds(PatienceRealSeconds);
        SceneObject.SendMessage(nameof(PlayerGraspStepController.OnGrasp));
    }
}
