using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Gallery;

// The screens that come up over play while it shows its hints: a combo ready, its tutorial, hands to grasp. None of
// those hints may be seen through a screen, nor crowd its words.
sealed partial class Tour
{
    const float TutorialArrivalSeconds = 4;
    const float EnemyArrivalSeconds = 10;

    void HintedScreens(Trial trial, int players)
    {
        using var host = LaunchGrown(trial, players);
        string suffix = players > 1 ? "_LM" : "";
        Bodies.ForEach(body => ShowHints(body.PlayerId));
        host.RunUntil(() => GameUI.IsInNotifyComboTutorial, TutorialArrivalSeconds);
        Take(host, $"Hinted_Play{suffix}");

        // With two players a box covers its own player's half, and the other's hints stay in sight.
        var boxed = Bodies[^1];
        OpenFullBox(boxed);
        Take(host, $"Hinted_Box{suffix}");
        Level.ShowBlindBoxUI(boxed.PlayerId, false);
        if (players > 1)
            return;

        var body = Bodies[0];
        PauseOverlay.Open(null);
        Take(host, "Hinted_PauseMenu");
        PauseOverlay.Close();

        body.ChooseWeaponOrBone(FineBone);
        Take(host, "Hinted_Equipment");
        Level.ShowEquipmentUI(null, body, false);

        Level.ShowInventoryUI(body.SceneObject, false);
        Take(host, "Hinted_Inventory");
        Press(host, Key.Escape, null);

        SceneDirector.Load(UpgradeMenuController.SceneName, LoadMode.Additive);
        Take(host, "Hinted_UpgradeMenu");
        Press(host, Key.Space, null);

        body.Get<PlayerHealth>()!.CanBeHurt = true;
        host.RunUntil(() => EnemiesInSight() > 0, EnemyArrivalSeconds);
        StrikeDown(body.SceneObject);
        if (!host.RunUntil(() => SceneDirector.IsLoaded("DeathMenu"), EnemyArrivalSeconds))
            Log.Error("The death screen never came after a killing blow");
        Take(host, "Hinted_DeathMenu");
    }

    static void ShowHints(int playerId)
    {
        var state = GameManager.GameState!;
        state.ComboingPlayerLevel = 0;
        state.PlayerCanCombos[playerId] = true;
        state.PlayerCanGraspHands[playerId] = true;
    }
}
