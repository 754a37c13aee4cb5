namespace Overreach.Game.Ui.Menus;

/// <summary>The pause menu's list of the first player's statistics as they are now.</summary>
public sealed class InGamePlayerStatListController : Component
{
    protected override void OnCreated()
    {
        if (GameManager.GameState == null)
            return;
        var list = SceneObject.GetOrAdd<StatListController>();
        if (
            PlayerBodies.Find<PlayerStatsController>(0)?.CharacterStatistics is { } character
            && PlayerBodies.Find<WeaponInventoryManager>(0)?.WeaponStats is { } weapons
        )
            list.Init(character, weapons);
    }
}
