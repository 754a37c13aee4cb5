/*
 * Photographs boxes, equipment, inventory, children, skills and a notice that are opened by direct
 * calls into the game. LaunchGrown comes first: a bot plays until the bodies hold weapons,
 * Wardrobe dresses them, and the caller gets a running host to dispose of. Level and Bodies read
 * the game's global state at each use, so they need a launched host. A window is closed before
 * another kind is opened, or it would still be showing in the next picture.
 */
using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Gallery;

// What a bot seldom comes to is set up by hand, on fully grown bodies.
sealed partial class Tour
{
    const int StagedStage = 2;
    const int InventoryTabs = 11;
    const float DressingSeconds = 4;
    const float CrowdSeconds = 6;
    const float SkillClimaxSeconds = 2;

    static GameManager Level => GameManager.Instance!;

    static List<PlayerCollect> Bodies => GameManager.GameState!.Players.ConvertAll(body => body.Get<PlayerCollect>()!);

    static BoneSO FineBone => Wardrobe.Item<BoneSO>("Bones/0/0/Gold1A");

    HeadlessHost LaunchGrown(Trial trial, int players = 1)
    {
        var host = Launch(trial, new(StagedStage, Players: players) { Limitless = true });
        var run = new StageRun(host, BotDevice.Keyboard, players, careless: true);
        // Dressing waits for this because the bodies exist only once the players have joined; the
        // glove is a WeaponController anywhere below the body that holds a weapon.
        run.PlayUntil(() => GameManager.GameState?.PlayerCount == players && Bodies.All(HasGlove), StageRun.TimeLimit);
        // The condition is never true, so the bot plays on for the full four seconds.
        run.PlayUntil(() => false, DressingSeconds);
        foreach (var body in Bodies)
        {
            // Neither a level-up nor a death may get into the picture.
            body.Get<PlayerXp>()!.MaxXP = 999;
            // HintedScreens turns this back on before its killing blow.
            body.Get<PlayerHealth>()!.CanBeHurt = false;
            Wardrobe.Grow(body);
        }
        // The bot presses nothing from here on; the host alone runs, giving the new outfit time to
        // show.
        host.Run(DressingSeconds);
        return host;

        static bool HasGlove(PlayerCollect body) =>
            body.SceneObject.GetAllInChildren<WeaponController>().Exists(tip => tip.weapon != null);
    }

    void GrownScreens(Trial trial, int players)
    {
        using var host = LaunchGrown(trial, players);
        // Keeps the two-player pictures from sharing names with those of one player.
        string suffix = players > 1 ? "_LM" : "";

        Bodies.ForEach(OpenFullBox);
        Take(host, $"Grown_Box{suffix}");
        // A pointer that rests on a worn weapon while the keys' focus stays on the box's first card.
        RestPointerOn(
            host,
            Sight.Showing<WeaponListController>()[0].SceneObject.GetInChildren<CollectibleItemInfoController>(),
            $"Pointed_Box{suffix}"
        );
        Bodies.ForEach(body => Level.ShowBlindBoxUI(body.PlayerId, false));

        Bodies.ForEach(body => body.ChooseWeaponOrBone(FineBone));
        // Found while the windows are open, one entry for each; the children of an entry are its
        // pages.
        var lessons = Sight.Showing<EquipmentUI>().ConvertAll(window => window.Transform.Find("Bg/Tutorial")!);
        // The first picture is of the window with no page over it.
        for (int page = -1; page < lessons[0].ChildCount; page++)
        {
            // At page -1 no sibling index matches, so all pages are hidden. At page 0 just the
            // first child shows, in every window at once.
            foreach (var each in lessons.SelectMany(pages => pages.Children.ToArray()))
                each.SceneObject.SetActive(each.SiblingIndex == page);
            // Sights builds its names the same way, from type and page index, so Play can tell
            // that these pages are already in the album.
            Take(host, page < 0 ? $"Grown_Equipment{suffix}" : $"EquipmentUI{page}{suffix}");
        }
        // The picked item's own card, which a pointer resting on that item brings up.
        foreach (var each in lessons.SelectMany(pages => pages.Children.ToArray()))
            each.SceneObject.SetActive(false);
        RestPointerOn(host, Sight.Showing<EquipmentUI>()[0].loot!.GetSlot(0), $"Pointed_Equipment{suffix}");
        Bodies.ForEach(body => Level.ShowEquipmentUI(null, body, false));

        Bodies.ForEach(body => Level.ShowInventoryUI(body.SceneObject, false));
        // No picture, only time for the window to come in before keys are pressed.
        Take(host, null);
        Press(host, Key.S, $"InventoryLesson{suffix}");
        Press(host, Key.Space, null);
        Press(host, Key.W, null);
        // One player gets all eleven tabs, two players only the first.
        for (int tab = 0; tab < (players > 1 ? 1 : InventoryTabs); tab++)
        {
            // S and W undo each other around the picture, so that D starts from the same row each
            // time and moves on to the next tab.
            Press(host, Key.S, $"Grown_Inventory{tab}{suffix}");
            Press(host, Key.W, null);
            Press(host, Key.D, null);
        }
    }

    /// <summary>Photographs what the pointer brings up, and takes the pointer away again.</summary>
    void RestPointerOn(HeadlessHost host, Component? widget, string picture)
    {
        // A missing widget costs one picture and an error in the log; the tour goes on.
        if (widget == null)
        {
            Log.Error($"Nothing to point at for {picture}");
            return;
        }
        host.Devices.MoveMouse(Sight.ScreenPointOf(widget));
        Take(host, picture);
        // Without this the pointer would still bring up its card in later pictures. The two steps
        // let the game notice that it has left.
        host.Devices.MoveMouse(Vector2.Zero);
        host.Step(2);
    }

    static void OpenFullBox(PlayerCollect body)
    {
        // Emptied first, so that the box holds exactly these four items whatever play had put
        // there. The list must be filled before the call below opens the box.
        body.BlindBoxCollectibleItems.Clear();
        body.BlindBoxCollectibleItems.AddRange([
            Wardrobe.Weapon("Bubble", body),
            FineBone,
            Wardrobe.Item<BoneSO>("Bones/Plain"),
            Resources.LoadAll<GoldSO>("ScriptableObjects")[0],
        ]);
        Level.OnPlayerCollectBlindBox(null, body);
    }

    void Children(Trial trial)
    {
        using var host = LaunchGrown(trial);
        var nest = EggSpawnedController.Instance!;
        nest.SpawnEgg(0, Wardrobe.Item<EggSO>("Eggs/Speckled"));
        nest.SpawnEgg(1, Wardrobe.Item<EggSO>("Eggs/Starry"));
        Take(host, "Eggs");
        // Reads the slots filled above, so both eggs must be spawned, and photographed, before
        // either becomes a child.
        nest.SpawnChild(nest.Eggs[0]!);
        nest.SpawnChild(nest.Eggs[1]!);
        host.Run(DressingSeconds);
        Take(host, "Children");
        Bodies[0].ChooseWeaponOrBone(FineBone);
        foreach (string window in (string[])["FirstChild", "SecondChild"])
        {
            // The window opens on the body itself; each call moves it one further, to the first
            // child and then to the second.
            Sight.Showing<EquipmentUI>()[0].NavigateToNextUI();
            Take(host, $"Equipment_{window}");
        }
    }

    void Skills(Trial trial)
    {
        foreach (string name in (string[])["BlackHole", "Beam", "GiantHands", "Ascension"])
        {
            // A new launch for each skill, so that no effect or beaten crowd carries over into the
            // next picture.
            using var host = LaunchGrown(trial);
            host.Run(CrowdSeconds);
            Wardrobe.Item<SkillSO>($"Skills/Game/{name}").UseSkill(Bodies[0].SceneObject);
            host.Run(SkillClimaxSeconds);
            // Goes to the album directly, since Take would let another 0.8 seconds pass after the
            // two chosen for the climax.
            album.Retake(Named($"Skill_{name}"));
        }
    }

    void LimitlessNotice(Trial trial)
    {
        using var host = LaunchGrown(trial);
        Level.Transform.Find("LimitlessNotice")!.SceneObject.SetActive(true);
        Take(host, "LimitlessUnlocked");
    }
}
