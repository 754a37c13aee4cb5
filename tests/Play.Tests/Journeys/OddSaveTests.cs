/*
 * Starts the game on a save whose known keys all hold the same odd value, one oddity for each
 * case. The game must reach its first scene, then play Stage_2 until an enemy dies. Afterwards the
 * save is read back from disk: the one valid helmet and a key that the game does not know must
 * both have survived.
 */
using System.Text.Json.Nodes;
using Overreach.Playtest.Bots;
using static Overreach.Game.Items.Inventory.PlayerInventory;

namespace Overreach.Play.Tests.Journeys;

/// <summary>Saves that were edited by hand or written by another version.</summary>
public sealed class OddSaveTests : JourneyTest
{
    const string Helmet = "Helmet_1_2";

    static readonly string[] Keys =
    [
        .. Enum.GetNames<EPlayerInventoryCategory>(),
        .. """
            MaxAvailableSceneId LocalMultiplayer LimitLessMode_Unlocked LimitlessMode_Activated Intro_0 Equipped Language
            Small_Boss Inventory_Tutorial Tutorial_Chest_Reward Tutorial_Comboing Tutorial_Equip_Armor Music Sfx
            Chest_Reward_Cloth Chest_Reward_Helmet Chest_Reward_Wings Chest_Reward_Gun Chest_Reward_Skill
            """.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries),
    ];

    static readonly Dictionary<string, JsonNode?> Oddities = new()
    {
        ["nothing"] = null,
        ["the largest number"] = int.MaxValue,
        ["the smallest number"] = int.MinValue,
        ["a negative number"] = -3,
        ["too large a number"] = 1e30,
        ["a list"] = new JsonArray(1, "two"),
        ["unknown names"] = "Nobody,,../Nothing, ,\0",
        ["names of the wrong kind"] = $"Leather,Boxer,{Helmet},Default,Sword,Plain,Boxer,Wings_0_0,Leather,Iron,Boxer",
        ["an endless text"] = string.Join(',', Enumerable.Repeat("Boxer", 100_000)),
    };

    public static TheoryData<string> Cases => [.. Oddities.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void WithEveryOtherKeyHoldingAnOddityTheGameIsPlayedAndTheHelmetKept(string oddity)
    {
        var save = new JsonObject { ["Stranger"] = "kept" };
        // Each key gets its own clone, because a JsonNode can have only one parent. The null
        // oddity stays null and is written as a JSON null.
        foreach (string key in Keys)
            save[key] = Oddities[oddity]?.DeepClone();
        // Set after the loop, so it holds even if Keys has the same name. Of the two helmets
        // listed, only the second may be left at the end.
        save["EPIC_HELMET"] = $"Helmet_9_9,{Helmet}";
        File.WriteAllText(SavePath, save.ToJsonString());

        // The host is disposed before the file is read back, so the assertions below see what the
        // whole session left on disk.
        using (var host = new HeadlessHost(Options))
        {
            host.Run(1);
            Assert.Matches("MainMenu|Stage_0", SceneDirector.Active.Name);
            SceneJourney.Leave(null, () => SceneDirector.Load("Stage_2"));
            host.Step(2);
            var run = new StageRun(host, BotDevice.Keyboard);
            Assert.True(run.PlayUntil(() => GameStatistics.Instance!.EnemiesKilled.Sum() > 0, 60));
        }

        var after = JsonNode.Parse(File.ReadAllText(SavePath))!;
        Assert.Equal(Helmet, (string?)after["EPIC_HELMET"]);
        Assert.Equal("kept", (string?)after["Stranger"]);
    }
}
