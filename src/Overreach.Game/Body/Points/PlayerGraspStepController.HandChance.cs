namespace Overreach.Game.Body.Points;

// A few seconds in which a player may tear off the arms of other bodies.
public sealed partial class PlayerGraspStepController
{
    float _handGraspChanceTime = 8;

    /// <summary>Hands are opened by a long combo; a new level does not open them.</summary>
    public void OnPlayerLevelUp(int playerId) { }

    /// <summary>A chance always runs its full time.</summary>
    public void StopHandGrasp() { }

    public IEnumerator<Wait> CheckPlayerHandGrasp(int playerId)
    {
        yield return Wait.Frame;
        if (GameManager.GameState is not { HandGraspPlayerLevel: >= 0 } state || state.PlayerCanGraspHands[playerId])
            yield break;
        int level = state.GetPlayerLevel(playerId);
        if (level < state.HandGraspPlayerLevel || level % Math.Max(state.HandGraspLevelStep, 1) != 0)
            yield break;

        List<SceneObject> victims = [.. state.Players.Where((_, id) => state.CurrentLevelLM && id != playerId)];
        if (BossSpawnedController.Instance != null)
            victims.AddRange(BossSpawnedController.Instance.CurrentBosses.Values);
        if (victims.Count == 0)
            yield break;

        Allow(true);
        yield return Wait.RealSeconds(_handGraspChanceTime);
        Allow(false);

        void Allow(bool allowed)
        {
            state.PlayerCanGraspHands[playerId] = allowed;
            foreach (var body in victims)
                body.Broadcast(nameof(GraspPoint.ActivateHandGraspPoint), allowed);
        }
    }
}
