/*
 * Brings a boss's talk, a blind box, a skill and the upgrade screen due close together and checks
 * that no two are under way in one frame. The test raises the player's level, drops the pickups at
 * a chosen frame, and after each step asks UnderWay what is on.
 */
using Overreach.Game.Tests.Ui;

namespace Overreach.Game.Tests.Combat.Skills;

public sealed class TurnTests : MenuTest
{
    const string Rules = """
        levelID: 2
        bossSpawnPlayerLevel: 4
        bosses: [ScriptableObjects/PlayableCharacters/Game/Bosses/Abbot]
        """;

    /// <summary>With no wait the pickups land on the body as the level comes; otherwise as the boss walks in.</summary>
    [Theory, InlineData(0, true), InlineData(0, false), InlineData(90, true), InlineData(90, false)]
    public void ATalkABoxASkillAndTheUpgradeScreenTakeTurns(int framesToPickups, bool skillFirst)
    {
        LaunchArena(rules: Rules);
        Host.Run(0.5f);
        // Level 5 lies past the boss's spawn level of 4, so the boss is due before the loop
        // starts.
        while (State.GetPlayerLevel(0) < 5)
            Event<GameEventPlayerFloat>("AddXp").Raise(0, 10);
        HashSet<string> seen = [];

        // Ends once all four turns were seen and nothing interrupts play, or after 2400 frames.
        for (int frame = 0; frame < 60 * 40 && (seen.Count < 4 || Level.IsInterrupted); frame++)
        {
            if (frame == framesToPickups)
                DropPickups(skillFirst);
            Host.Step();
            var now = UnderWay();
            Assert.True(now.Count <= 1, $"Together in frame {frame}: {string.Join(", ", now)}");
            seen.UnionWith(now);
            // Confirms only in frames 29, 59, 89 and so on, so a screen is not dismissed in every
            // frame.
            if (frame % 30 == 29 && Level.IsScreenOpen)
                Confirm();
        }

        // A set keeps no order, so the names are sorted and the expected list is alphabetical.
        Assert.Equal(["box", "skill", "talk", "upgrades"], seen.Order());
        Assert.Equal((false, 1), (Level.IsInterrupted, Time.Scale));
    }

    static List<string> UnderWay() =>
        [
            .. from turn in new (string Name, bool IsOn)[]
            {
                ("talk", AIBoss.InConversation),
                ("box", Level.IsBlindBoxOpen(0)),
                ("skill", Skill.activeSkill != null),
                ("upgrades", SceneDirector.IsLoaded(UpgradeMenuController.SceneName)),
            }
            where turn.IsOn
            select turn.Name,
        ];

    static void DropPickups(bool skillFirst)
    {
        var at = Player.Transform.Find("Center")!.Position;
        Action[] drops =
        [
            () =>
                Asset<SkillCollectibleSO>("ScriptableObjects/Collectibles/Skill")
                    .SpawnPickup(at, Asset<SkillSO>("ScriptableObjects/Skills/Game/Ascension")),
            () =>
            {
                var box = Resources.LoadAll<BlindBoxCollectibleSO>("")[0].GetCollectible(at)!;
                // Emptied first, so that the box holds nothing but the gold.
                box.ClearForAddItems();
                box.AddItem(Resources.LoadAll<GoldSO>("")[0]);
            },
        ];
        foreach (var drop in skillFirst ? drops : drops.Reverse())
            drop();
    }
}
