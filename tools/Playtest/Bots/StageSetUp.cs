/*
 * Prepares a launch that goes straight into a chosen stage with a matching save. Launch creates
 * the host, writes the save and sets the characters before it asks for the StartUp scene, so that
 * they are in place when the game starts. WriteSave derives the belongings from the rewards of the
 * stages before this one.
 */
namespace Overreach.Playtest.Bots;

/// <summary>Which stage is played, and how. Unless wings are asked for or refused, a player has them once they are won.</summary>
public sealed record StageSetUp(int Stage, int Seed = 1, int Players = 1, bool Limitless = false, bool? Wings = null)
{
    public const int StageCount = 6;

    const string FirstWings = "Wings_0_0";
    const string Characters = "ScriptableObjects/PlayableCharacters/Game/Players";

    /// <summary>Launches into the stage with the save and the picks that a player would have there.</summary>
    public HeadlessHost Launch(LaunchOptions options)
    {
        var host = new HeadlessHost(options with { FirstScene = "", Seed = Seed });
        WriteSave();
        if (Players > 1)
        {
            // Index numbers the characters from 0 in loading order, and that number is the
            // player's.
            foreach (var (id, character) in Resources.LoadAll<PlayableCharacterSO>(Characters).Take(Players).Index())
                GameData.GetInstance().SetCharacter(id, character);
        }
        // GameStart can be found only once its scene has loaded. Both names are replaced, so the
        // start leads to the stage whichever it uses.
        SceneDirector.Load("StartUp").Completed += () =>
        {
            var start = SceneObject.FindAll<GameStart>()[0];
            start.FirstLevelName = start.MainMenuSceneName = $"Stage_{Stage}";
        };
        return host;
    }

    void WriteSave()
    {
        SaveStore.SetInt(SavedKeys.MaxAvailableSceneId, Limitless ? StageCount : Stage);
        if (Limitless)
        {
            SaveStore.SetInt(SavedKeys.LimitlessUnlocked, 1);
            SaveStore.SetInt(SavedKeys.LimitlessActivated, 1);
        }
        // Stage 3 counts 0, 1 and 2 as won; stage 0 has nothing won and so no rewards.
        var won = Enumerable
            .Range(0, Stage)
            .Select(id => Resources.Load<GameDataManager>($"ScriptableObjects/Game/LevelData_Stage_{id}")!)
            .ToList();
        string helmet = Own("EPIC_HELMET", data => data.HelmetReward);
        string cloth = Own("EPIC_CLOTH", data => data.ClothReward);
        string wings = Wings == false ? "" : Own("EPIC_WINGS", data => data.WingsReward);
        // Wings asked for replace the won ones, both in the save and in what is worn.
        if (Wings == true)
            SaveStore.SetString("EPIC_WINGS", wings = FirstWings);
        // Called for what it saves; these three are owned but not put on.
        Own("EPIC_EGG", data => data.EggReward);
        Own("EPIC_WEAPON", data => data.GunReward);
        Own("EPIC_SKILL", data => data.SkillReward);
        SaveStore.SetString("Equipped", $"{helmet},{cloth},{wings},,,,,,,,");

        // Answers the newest, which is the one being worn.
        string Own(string category, Func<GameDataManager, DataAsset?> reward)
        {
            // Stages without a reward drop out, and a repeated name keeps its first place.
            string[] names = [.. won.Select(data => reward(data)?.AssetName).OfType<string>().Distinct()];
            if (names.Length > 0)
                SaveStore.SetString(category, string.Join(',', names));
            return names.LastOrDefault("");
        }
    }
}
