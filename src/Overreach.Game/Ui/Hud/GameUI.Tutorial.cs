/*
 * Runs the combo tutorial as a routine that waits for a running game, pauses the enemies and turns
 * three pages. The first two pages follow the player's own combo state, with the enemies moving
 * again; the last pauses them once more. ComboTutorial wraps TurnPages, raising the shared flag
 * before it and releasing enemies and flag after it.
 */
namespace Overreach.Game.Ui.Hud;

// The combo tutorial, shown once to a new player. It counts real time.
public sealed partial class GameUI
{
    const string ComboTutorialKey = "Tutorial_Comboing";
    const float TutorialDelay = 2;
    const float FirstPageSeconds = 3;
    const float FirstComboSeconds = 2;
    const float LastPageSeconds = 5;
    const int FramesBetweenChecks = 3;

    public SceneObject? ComboingTutorialUI;

    bool _comboingTutorialShowed;

    public static bool IsInNotifyComboTutorial { get; set; }

    bool CanCombo => GameManager.GameState?.PlayerCanCombos.At(PlayerId) == true;
    ePlayerComboState? ComboState => GameManager.GameState?.PlayerComboStates.At(PlayerId);
    bool IsGathering => CanCombo && ComboState == ePlayerComboState.EPWS_PREPARE;

    public void ShowComboingNotifyTutorial()
    {
        if (SaveStore.HasInt(ComboTutorialKey))
            return;
        // Saved before the routine starts, so a tutorial that is cut short still counts as shown.
        SaveStore.SetInt(ComboTutorialKey, 1);
        StartRoutine(ComboTutorial());
    }

    IEnumerator<Wait> ComboTutorial()
    {
        yield return Wait.RealSeconds(TutorialDelay);
        yield return Wait.Until(static () =>
            Time.FrameCount % FramesBetweenChecks == 0 && GameManager.GameState?.State == GameStateEnum.RUNNING
        );
        IsInNotifyComboTutorial = true;
        EnemyManager.Instance?.PauseAllEnemies();
        if (ComboingTutorialUI != null)
        {
            // Waits for the nested routine to finish, so the enemies are not released while pages
            // are still turning.
            yield return Wait.For(StartRoutine(TurnPages(ComboingTutorialUI)));
            ComboingTutorialUI.Transform.SetChildActive("HideFeedbacks", true);
        }
        EnemyManager.Instance?.UnPauseAllEnemies(0);
        IsInNotifyComboTutorial = false;
    }

    IEnumerator<Wait> TurnPages(SceneObject tutorial)
    {
        tutorial.SetActive(true);
        ShowPage(tutorial, 0);
        yield return Wait.RealSeconds(FirstPageSeconds);
        EnemyManager.Instance?.UnPauseAllEnemies(0);
        // A gather that a screen cut off is let go unlaunched, and the tutorial asks for it again.
        do
        {
            ShowPage(tutorial, 0);
            // Passes at or beyond PREPARE, which relies on the enum placing LAUNCH after it. If
            // the combo is lost, or there is no game state, CanCombo is false and the wait ends
            // too.
            yield return UntilCombo(ePlayerComboState.EPWS_PREPARE);
            ShowPage(tutorial, 1);
            // Leaving PREPARE for LAUNCH ends the loop; falling back to NONE repeats it from the
            // first page, unless the player can no longer combo.
            yield return Wait.Until(() => !IsGathering);
        } while (CanCombo && ComboState != ePlayerComboState.EPWS_LAUNCH);
        yield return Wait.RealSeconds(FirstComboSeconds);

        // The matching release is in ComboTutorial, after this routine ends.
        EnemyManager.Instance?.PauseAllEnemies();
        ShowPage(tutorial, 2);
        yield return Wait.RealSeconds(LastPageSeconds);
    }

    /// <summary>A quick player may be past the step already, or have spent the combo: the tutorial must not wait for ever.</summary>
    Wait UntilCombo(ePlayerComboState step) => Wait.Until(() => !CanCombo || ComboState >= step);

    static void ShowPage(SceneObject tutorial, int page)
    {
        var pages = tutorial.Transform.Find("Contents");
        // Without a Contents child the comparison with null is false, so the loop does nothing.
        for (int i = 0; i < pages?.ChildCount; i++)
            pages.GetChild(i).SceneObject.SetActive(i == page);
    }
}
