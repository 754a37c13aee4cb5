namespace Overreach.Game.Session.Level;

/// <summary>A stage's level data: its tuning, who appears in it, what its chest gives and what winning it unlocks.</summary>
public sealed class GameDataManager : LevelTuning
{
    public bool IsFirstLevel;

    /// <summary>Who plays when no character has been chosen.</summary>
    public List<PlayableCharacterSO> PlayableCharacters = [];
    public List<PlayableCharacterSO> Bosses = [];

    public HelmetSO? HelmetReward;
    public ClothSO? ClothReward;
    public WingsSO? WingsReward;
    public GunSO? GunReward;
    public SkillSO? SkillReward;
    public EggSO? EggReward;

    public bool ActivateLocalMultiplayer;
    public bool ActivateLimitlessMode;

    public GameDataManager()
    {
        UseUsualTuning();
        GunDropChance = 0.005f;
        SkillDropChance = 0.005f;
        EnemyHoldWeaponPlayerLevel = 15;
    }

    public GameData GetInstance() => GameData.GetInstance(this);

    public PlayableCharacterSO? GetPlayer(int id) => GetInstance().GetCharacter(id);
}
