namespace Overreach.Game.Ui.Upgrades;

/// <summary>Opens the upgrade overlay for every fifth level of a single player, as soon as nothing else has the stage.</summary>
public sealed class UpgradeMenuOpener : Component
{
    [Authored]
    GameEvent? _pauseEvent;

    [Authored]
    int _levelsPerUpgrade = 5;

    /// <summary>The id of the stage that brings upgrades in.</summary>
    [Authored]
    int _firstStage;

    int _opened;

    static bool IsStageFree =>
        GameManager.Instance is { LevelEnd: false, IsInterrupted: false }
        && Time.Scale > 0
        && !GameUI.IsInNotifyComboTutorial
        && EnemyManager.Instance is not { IsInNotifyGrasp: true };

    // Late in the frame, so that whatever else fell due in it has already shown itself.
    protected override void OnAfterFrame()
    {
        if (
            GameManager.GameState is not { CurrentLevelLM: false } state
            || state.LevelID < _firstStage
            || state.GetPlayerLevel(0) / _levelsPerUpgrade <= _opened
        )
            return;
        if (!IsStageFree || state.GetPlayer(0)?.Get<PlayerHealth>() is { IsDead: true })
            return;
        _opened++;
        _pauseEvent?.Raise();
        SceneDirector.Load(UpgradeMenuController.SceneName, LoadMode.Additive);
    }
}
