using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Gallery;

/// <summary>Follows bots through the game in one language, and photographs each screen the first time it shows.</summary>
sealed partial class Tour(Album album, Language language)
{
    /// <summary>Long enough for a screen to have finished coming in.</summary>
    const float SettlingSeconds = 0.8f;
    const float SecondsBetweenFightPictures = 8;
    const float FrameMargin = 0.3f;
    const float GuidesArrivalSeconds = 6;
    const int FramesBetweenLooks = 4;
    const int MidFightLevel = 3;
    const int MidFightEnemies = 8;

    public void Run(Trial trial)
    {
        Gates(trial);
        Menus(trial);
        GrownScreens(trial, players: 1);
        GrownScreens(trial, players: 2);
        HintedScreens(trial, players: 1);
        HintedScreens(trial, players: 2);
        Children(trial);
        Skills(trial);
        LimitlessNotice(trial);
        for (int stage = 0; stage < StageSetUp.StageCount; stage++)
            Play(trial, new(stage), $"Stage_{stage}");
        Play(trial, new(Stage: 2, Players: 2), "TwoPlayers");
        Die(trial);
    }

    HeadlessHost Launch(Trial trial, StageSetUp setUp)
    {
        var host = setUp.Launch(trial.Afresh());
        Languages.Selected = language;
        return host;
    }

    void Play(Trial trial, StageSetUp setUp, string name)
    {
        using var host = Launch(trial, setUp);
        string suffix = setUp.Players > 1 ? "_LM" : "";
        float nextFightPicture = 0;
        var run = new StageRun(host, BotDevice.Keyboard, setUp.Players)
        {
            Onlooker = () =>
            {
                if (Time.FrameCount % FramesBetweenLooks != 0)
                    return;
                // The last one taken stays, which has the body at its most grown.
                if (!IsMidFight(setUp.Players))
                    nextFightPicture = Math.Max(nextFightPicture, Time.Now + SettlingSeconds);
                else if (Time.Now >= nextFightPicture && (IsWellFramed() || !album.Has(Named(name))))
                {
                    album.Retake(Named(name));
                    nextFightPicture = Time.Now + SecondsBetweenFightPictures;
                }
                if (VictoryChest.Instance is { IsOpened: true })
                    album.Take(Named($"{name}_Won"));
                if (SceneObject.FindWithTag(Tags.LevelGuidance) != null && !album.Has(Named($"{name}_Guides")))
                {
                    host.Run(GuidesArrivalSeconds);
                    Take(host, $"{name}_Guides");
                }
                if (Sights().FirstOrDefault(sight => !album.Has(Named(sight + suffix))) is { } news)
                    Take(host, news + suffix);
            },
        };
        run.Play();
        run.PlayOnToNextLevel();
    }

    void Die(Trial trial)
    {
        using var host = Launch(trial, new(Stage: 1));
        var run = new StageRun(host, BotDevice.Keyboard);
        run.PlayUntil(() => IsMidFight(1), StageRun.TimeLimit);
        Press(host, Key.Escape, "PauseMenu");
        Press(host, Key.Escape, null);
        // A box may have come in while the bot stood by; it answers that and fights on first.
        run.PlayUntil(() => IsMidFight(1), StageRun.TimeLimit);
        StrikeDown(GameManager.GameState!.Players[0]);
        // A kind of enemy that first turns up while the body falls apart keeps its banner under the death screen, the
        // most that can crowd the foot of that screen.
        host.Run(GameManager.DeathSeconds - SettlingSeconds);
        EnemyManager.Instance!.NewEnemyType(
            EnemyManager.AllEnemies.MaxBy(kind => kind.Name.Length + kind.Description.Length)!,
            handId: 0
        );
        if (!host.RunUntil(() => SceneDirector.IsLoaded("DeathMenu"), 10))
            Log.Error("The death screen never came after a killing blow");
        Take(host, "DeathMenu");
    }

    /// <summary>
    /// Killing blows from an enemy in sight, the way a fight is lost; a worn shield takes the first whole. A kill
    /// without a hit takes the body away and no more: nothing hears of that death.
    /// </summary>
    static void StrikeDown(SceneObject body)
    {
        var health = body.Get<PlayerHealth>()!;
        var enemy = SceneObject
            .FindWithTag(Tags.Enemies)!
            .Transform.Children.ToArray()
            .First(each => Sight.IsOnScreen(each.Position));
        for (int blows = 0; blows < 3 && !health.IsDead; blows++)
            health.TakeDamage(
                new()
                {
                    damage = 10_000,
                    instanceID = body.InstanceId,
                    position = body.Transform.Position,
                    source = enemy.SceneObject,
                }
            );
    }

    static bool IsMidFight(int players) =>
        GameManager.Instance is { IsInterrupted: false, LevelEnd: false }
        && GameManager.GameState!.Players.TrueForAll(body => body != null && !body.Get<PlayerHealth>()!.IsDead)
        && GameManager.GameState.GetPlayerLevel(GameState.AnyPlayer) >= MidFightLevel / players
        && EnemiesInSight() >= MidFightEnemies;

    static int EnemiesInSight() =>
        SceneObject
            .FindWithTag(Tags.Enemies)!
            .Transform.Children.ToArray()
            .Count(enemy => Sight.IsOnScreen(enemy.Position));

    static bool IsWellFramed() =>
        Bodies.TrueForAll(body =>
            Camera.Main!.WorldToViewport(body.Transform.Position).X is > FrameMargin and < 1 - FrameMargin
        );

    /// <summary>A name for everything on show that is worth a picture.</summary>
    static IEnumerable<string> Sights()
    {
        foreach (var screen in Sight.Showing<PlayerScreen>())
        {
            var page = screen
                .Transform.Find("Bg/Tutorial")
                ?.Children.ToArray()
                .FirstOrDefault(each => each.SceneObject.ActiveSelf);
            yield return $"{screen.GetType().Name}{page?.SiblingIndex}";
        }
        foreach (var overlay in SceneDirector.Loaded.Skip(1))
            yield return overlay.Name.Replace("_LM", "");
        if (GameManager.GameState is { PlayerCount: 0 } && Time.Now > 4)
            yield return "Intro";
        if (VictoryChest.Instance is { firstChest: true, TutorialID: >= 0 } first)
            yield return $"ChestTutorial{first.TutorialID}";
        if (VictoryChest.Instance is { rewardIntroUI.ActiveInHierarchy: true })
            yield return $"Reward_{SceneDirector.Active.Name}";
        if (EnemyManager.Instance is { EnemyGraspNotify.ActiveInHierarchy: true })
            yield return "GraspNotice";
        if (GameUI.IsInNotifyComboTutorial)
            yield return "ComboTutorial";
        if (AIBoss.InConversation)
            yield return $"Talk_{SceneDirector.Active.Name}";
    }

    void Press(HeadlessHost host, Key key, string? picture)
    {
        host.Devices.Tap(key);
        Take(host, picture);
    }

    void Take(HeadlessHost host, string? picture)
    {
        host.Run(SettlingSeconds);
        if (picture is not null)
            album.Take(Named(picture));
    }

    string Named(string picture) => $"{language}/{picture}";
}
