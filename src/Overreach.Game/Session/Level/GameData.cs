namespace Overreach.Game.Session.Level;

/// <summary>What lasts from scene to scene for a whole run: the chosen characters and the last level's tuning.</summary>
public sealed class GameData : LevelTuning
{
    static GameData? _instance;
    static GameDataManager? _gameDataManager;

    GameData()
    {
        UseUsualTuning();
        EnemyHoldWeaponPlayerLevel = -1;
    }

    /// <summary>By player slot; a slot may be empty.</summary>
    public List<PlayableCharacterSO?> PlayableCharacters { get; } = [];
    public List<PlayableCharacterSO> Bosses { get; } = [];

    public int CharacterCount => PlayableCharacters.Count(character => character != null);
    public int BossCount => Bosses.Count;

    /// <summary>The run's data, which first takes over the tuning of the level data that is given.</summary>
    public static GameData GetInstance(GameDataManager? gameDataManager = null)
    {
        _instance ??= new();
        if (gameDataManager != null && gameDataManager != _gameDataManager)
        {
            _gameDataManager = gameDataManager;
            _instance.TakeTuningFrom(gameDataManager);
        }
        return _instance;
    }

    public PlayableCharacterSO? GetCharacter(int id) => PlayableCharacters.At(id);

    public PlayableCharacterSO? GetBoss(int id) => Bosses.At(id);

    public void SetCharacter(int id, PlayableCharacterSO? so)
    {
        if (id < 0)
            return;
        while (PlayableCharacters.Count <= id)
            PlayableCharacters.Add(null);
        PlayableCharacters[id] = so;
    }

    /// <summary>Every later player moves down one slot.</summary>
    public void RemoveCharacter(int id)
    {
        if (PlayableCharacters.HasIndex(id))
            PlayableCharacters.RemoveAt(id);
    }
}
