/*
 * Taps and clicks a headless game through its menus, then loads the gate scenes one by one,
 * photographing them on the way. The order of presses is the path through the menus, so a step
 * left out puts the later pictures on the wrong screen. A null picture name still gives the screen
 * its time to settle.
 */
using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Gallery;

// Everything that comes before a stage.
sealed partial class Tour
{
    void Menus(Trial trial)
    {
        using var host = Launch(trial, new(Stage: 3));
        host.RunUntil(() => GameManager.Instance != null, 1);
        SaveStore.SetInt(SavedKeys.LocalMultiplayer, 1);
        SceneDirector.Load("MainMenu");
        Take(host, "TwoPlayerNotice");
        Press(host, Key.Space, "MainMenu");
        Click(host, "AboutLimitless", "LimitlessLocked");
        Click(host, "Dismiss", null);
        // The same click now opens another screen: LimitlessLocked before this is stored,
        // AboutLimitless after.
        SaveStore.SetInt(SavedKeys.LimitlessUnlocked, 1);
        SceneDirector.Load("MainMenu");
        Take(host, null);
        Click(host, "AboutLimitless", "AboutLimitless");
        Click(host, "Dismiss", null);
        Click(host, "Flags", "Languages");
        SceneDirector.Load("MainMenu");
        Take(host, null);
        Press(host, Key.Space, "CharacterSelection");
        // Stops once a StageInfoController exists, or after four presses, so the loop can't run on
        // for ever.
        for (int presses = 0; presses < 4 && SceneObject.FindAll<StageInfoController>().Count == 0; presses++)
            Press(host, Key.Space, null);
        Take(host, "StageSelection");
        Press(host, Key.Space, "StageTransition");
    }

    void Gates(Trial trial)
    {
        foreach (string scene in (string[])["LoginGate", "ActivityGate", "LoadingScene"])
        {
            using var host = new HeadlessHost(trial.Afresh() with { FirstScene = "" });
            Languages.Selected = language;
            SceneDirector.Load(scene);
            Take(host, scene);
            // A scene without an object of this name gets one picture only.
            if (SceneDirector.AllObjects().FirstOrDefault(each => each.Name == "Waiting") is not { } waiting)
                continue;
            waiting.SetActive(true);
            Take(host, "Waiting");
        }
    }

    void Click(HeadlessHost host, string control, string? picture)
    {
        host.Devices.Click(Sight.ScreenPointOf(SceneObject.Find(control)!.Get<Box>()!));
        Take(host, picture);
    }
}
