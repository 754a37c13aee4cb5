/*
 * Counts close-hit kills while the player's combo is launched and shows the count as one of a row
 * of prepared number objects. The first kill starts a routine that checks the shared count once
 * per time window. When a window adds nothing, EndCombo hands out what was earned, then clears the
 * shared combo state and hides the panel. The count lives in GameState, not here.
 */
namespace Overreach.Game.Ui.Hud;

/// <summary>Counts and shows one player's combo, and ends it when the kills stop coming.</summary>
public sealed class ComboUI : Component
{
    public int PlayerId;
    public int MaxNumber = 50;

    Transform? _tmPanel;
    Transform? _tmNumbers;
    FeedbackPlayer? _comboFeedbacks;
    List<PositionFeedback> _positionList = [];
    SceneObject? _goNumber;
    Routine? _updateComboingCo;

    public void OnEnemyDie(EnemyHealth enemy)
    {
        if (
            _tmPanel == null
            || !enemy.KillByCloseHit
            || !PlayerBodies.BelongsTo(enemy.PlayerWhoKillMe, PlayerId)
            || GameManager.GameState is not { } state
            || state.PlayerComboStates.At(PlayerId) != ePlayerComboState.EPWS_LAUNCH
        )
            return;

        int count = ++state.PlayerComboCounts[PlayerId];
        if (count <= 0)
            return;
        // Only the first kill starts the timer; later kills just raise the count it watches. A
        // routine left from an earlier combo is stopped, or it could end this one too early.
        if (count == 1)
        {
            _updateComboingCo?.Stop();
            _updateComboingCo = StartRoutine(UpdateComboing(PlayerId));
        }
        Show(count);
    }

    /// <summary>The combo goes on as long as every window of real time brings a kill.</summary>
    public IEnumerator<Wait> UpdateComboing(int playerId)
    {
        if (GameManager.GameState is not { } state)
            yield break;
        int countBefore;
        do
        {
            // Windows run back to back and a kill does not restart them. If the count goes from 3
            // to 4 just after a window opens, that window is waited out and one more follows, so a
            // combo can outlive its last kill by nearly two intervals.
            countBefore = state.PlayerComboCounts[playerId];
            yield return Wait.RealSeconds(state.ComboTimeInterval);
        } while (state.PlayerComboCounts[playerId] > countBefore);
        EndCombo(state, playerId);
    }

    public void Show(int comboCount)
    {
        if (_tmPanel == null || _tmNumbers is not { ChildCount: > 0 })
            return;
        _tmPanel.SceneObject.SetActive(true);
        _goNumber?.SetActive(false);
        // Child 0 stands for a count of 1; with 50 children, a count of 60 still shows child 49.
        var number = _tmNumbers.GetChild(Math.Clamp(comboCount, 1, _tmNumbers.ChildCount) - 1);
        _goNumber = number.SceneObject;
        _goNumber.SetActive(true);

        _comboFeedbacks?.Stop();
        foreach (var jump in _positionList)
            jump.Target = number;
        _comboFeedbacks?.Play();
    }

    public void Hide()
    {
        _goNumber?.SetActive(false);
        _goNumber = null;
        _tmPanel?.SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        _comboFeedbacks = Get<FeedbackPlayer>();
        _positionList = _comboFeedbacks?.All<PositionFeedback>() ?? [];
        _tmPanel = Transform.Find("ComboPanel");
        _tmNumbers = _tmPanel?.Find("Numbers");
        if (_tmNumbers is { ChildCount: > 0 })
            PrepareNumbers(_tmNumbers);
        Hide();
    }

    void PrepareNumbers(Transform numbers)
    {
        var first = numbers.GetChild(0).SceneObject;
        first.SetActive(false);
        // Starts at 2 because the existing first child serves for 1, which keeps each child's
        // index at its count less one.
        for (int count = 2; count <= MaxNumber; count++)
            first.Copy(numbers).GetInChildren<Label>(includeInactive: true)?.Text = $"+ {count}";
    }

    void EndCombo(GameState state, int playerId)
    {
        // Read before the reset below, since both the rewards and the boss hand threshold depend
        // on it.
        int count = state.PlayerComboCounts[playerId];
        if (VictoryChest.Instance != null)
            VictoryChest.Instance.SpawnComboRewards(count);
        if (BossSpawnedController.Instance != null && count > state.HandGraspComboThreshold)
            BossSpawnedController.Instance.AllowGraspBossHand(true);
        state.PlayerComboStates[playerId] = ePlayerComboState.EPWS_NONE;
        state.PlayerComboTimes[playerId] = GameState.NoComboTime;
        state.PlayerComboCounts[playerId] = 0;
        Hide();
    }
}
