namespace Overreach.Game.Enemies.Bosses;

// Which boss comes next. The two tutorial bosses are met once in a save.
public sealed partial class BossSpawnedController
{
    public const string BossesFolder = "ScriptableObjects/PlayableCharacters/Game/Bosses";

    /// <summary>The saved number of the last tutorial boss met.</summary>
    public const string SmallBossKey = "Small_Boss";

    const string FirstTutorial = "Tutorial_0";
    const string SecondTutorial = "Tutorial_1";

    /// <summary>In the order they come. This is the level data's list or <see cref="AllBosses"/> itself, not a copy.</summary>
    List<PlayableCharacterSO> _bossesCanSpawn = [];

    /// <summary>The shortest arms first.</summary>
    public static List<PlayableCharacterSO> AllBosses { get; } = [];

    public static int SortBossByGloveCount(PlayableCharacterSO a, PlayableCharacterSO b) =>
        a.StartGloveBoneCount.CompareTo(b.StartGloveBoneCount);

    static bool NameEndsWith(PlayableCharacterSO boss, string ending) =>
        boss.AssetName.EndsWith(ending, StringComparison.Ordinal);

    static bool IsTutorial(PlayableCharacterSO boss) =>
        NameEndsWith(boss, FirstTutorial) || NameEndsWith(boss, SecondTutorial);

    static void LoadAllBosses()
    {
        if (AllBosses.Count > 0)
            return;
        AllBosses.AddRange(Resources.LoadAll<PlayableCharacterSO>(BossesFolder));
        AllBosses.Sort(SortBossByGloveCount);
    }

    static void RememberMeeting(PlayableCharacterSO boss)
    {
        bool hasMetFirst = SaveStore.HasInt(SmallBossKey);
        if (NameEndsWith(boss, hasMetFirst ? SecondTutorial : FirstTutorial))
            SaveStore.SetInt(SmallBossKey, hasMetFirst ? 1 : 0);
    }

    void ChooseLevelBosses()
    {
        _bossesCanSpawn = LimitlessMode.IsLimitless ? AllBosses : GameManager.GameData?.Bosses ?? [];
        int lastMet = SaveStore.GetInt(SmallBossKey, absent: -1);
        if (lastMet >= 0)
            Retire(FirstTutorial);
        if (lastMet > 0)
            Retire(SecondTutorial);
    }

    void Retire(string tutorial)
    {
        if (_bossesCanSpawn.Find(boss => NameEndsWith(boss, $"_{tutorial}")) is { } met)
            _bossesCanSpawn.Remove(met);
    }

    /// <summary>Past the end of the list bosses come again at random, but never the tutorial ones.</summary>
    PlayableCharacterSO? PickBoss(int index)
    {
        if (index < _bossesCanSpawn.Count)
            return _bossesCanSpawn[index];
        var repeatable = _bossesCanSpawn.FindAll(boss => !IsTutorial(boss));
        return repeatable.Count > 0 ? Rng.Play.Pick(repeatable) : null;
    }
}
