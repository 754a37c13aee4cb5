namespace Overreach.Game.Ui.Upgrades;

/// <summary>Holds the game while the upgrade overlay shows, and closes it once there is a choice or nothing to choose.</summary>
public sealed class UpgradeMenuController : PlayerScreen
{
    public const string SceneName = "UpgradeMenu";

    [Authored]
    GameEvent? _unpauseEvent;

    [Authored]
    string _upgradeMenuSceneName = SceneName;

    bool _closing;

    public void OnSelectUpgrade(Upgrade<UpgradeSO> upgrade) => Close();

    // The overlay has a menu input of its own. The body's is taken so that the same keys do nothing in the level.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (GameManager.GameState?.GetPlayer(0) is { } player)
            TakeInputOf(player);
    }

    protected override void OnStart()
    {
        if (GetInChildren<UpgradeListController>() is { Cards.Count: 0 })
            Close();
    }

    void Close()
    {
        if (_closing)
            return;
        _closing = true;
        SceneDirector.Unload(_upgradeMenuSceneName);
        _unpauseEvent?.Raise();
    }
}
