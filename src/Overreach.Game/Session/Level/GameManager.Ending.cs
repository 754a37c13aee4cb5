namespace Overreach.Game.Session.Level;

// How a level ends, which it does once: by the chest, by a death or by leaving it.
public sealed partial class GameManager
{
    /// <summary>Real seconds in which the body falls apart before the overlay comes.</summary>
    public const float DeathSeconds = 5;

    [Authored]
    string _deathMenuSceneName = "DeathMenu";

    [Authored]
    SceneObject? _limitlessModeIntro;

    [Authored]
    IntVariable? _globalGold,
        _globalPower,
        _globalFame;

    VictoryChest? _victoryChest;
    bool _dying;
    PlayerGold? _playerGoldController;
    PlayerPower? _playerPowerController;
    PlayerFame? _playerFameController;
    int _currGold,
        _currPower,
        _currFame;

    public bool LevelEnd { get; set; }

    /// <summary>The winning player of a two-player level.</summary>
    public int Winner { get; set; }

    public void CheckLevelEnd()
    {
        if (LevelEnd || _victoryChest == null || !_victoryChest.IsOpened)
            return;
        // Winning an early stage again must not lock the later ones.
        int next = State.CurrentLevelID + 1;
        SaveStore.SetInt(
            SavedKeys.MaxAvailableSceneId,
            Math.Max(next, SaveStore.GetInt(SavedKeys.MaxAvailableSceneId, next))
        );
        CloseScreens();
        OnUnpause();
        CleanUp();
        if (State.CurrentLevelLM)
            Winner = State.GetPlayerID(_victoryChest.PlayerWhoGetMe);
        else if (GameData != null)
            UnlockModes(GameData);
    }

    public void OnPlayerDeath(int playerId)
    {
        if (playerId < 0 || LevelEnd || _dying)
            return;
        _dying = true;
        StartRoutine(playerDeathCo(playerId));
    }

    /// <summary>Ends the level and empties the class-wide registries that would otherwise carry it into the next.</summary>
    public void CleanUp()
    {
        LevelEnd = true;
        PlayerArm.sArmsNow.Clear();
        PlayerArm.sBossArmsNow.Clear();
        PlayerArm.sChildrenArmsNow.Clear();
        PlayerArm.sTargets.Clear();
        AIBoss.InConversation = false;
        DropCollectible.sFirstSkill = true;
        DropCollectible.sFirstGun = true;
        Skill.activeSkill = null;
        Gunkit.Weapon.activeWeapon = null;
        GameUI.IsInNotifyComboTutorial = false;
        WingsController.upSpeedPlayer = WingsController.upSpeedPlayerBase;
        GraspPoint.graspPoints.Clear();
    }

    IEnumerator<Wait> playerDeathCo(int playerId)
    {
        EnemyManager.Instance?.Transform.SetParent(null);
        SceneObject.FindWithTag(Tags.Enemies)?.Transform.SetParent(null);
        yield return Wait.RealSeconds(DeathSeconds);
        if (LevelEnd)
            yield break;

        Time.Scale = 0;
        CleanUp();
        if (State.CurrentLevelLM)
            Winner = 1 - playerId;
        SceneDirector.Load(State.CurrentLevelLM ? $"{_deathMenuSceneName}_LM" : _deathMenuSceneName, LoadMode.Additive);
    }

    void UnlockModes(GameDataManager levelData)
    {
        if (levelData.ActivateLocalMultiplayer && !SaveStore.HasInt(SavedKeys.LocalMultiplayer))
            SaveStore.SetInt(SavedKeys.LocalMultiplayer, 1);
        if (!levelData.ActivateLimitlessMode || SaveStore.HasInt(SavedKeys.LimitlessUnlocked))
            return;
        SaveStore.SetInt(SavedKeys.LimitlessUnlocked, 1);
        SaveStore.SetInt(SavedKeys.LimitlessActivated, 1);
        _limitlessModeIntro?.SetActive(true);
    }

    void WatchTakings()
    {
        if (State.CurrentLevelLM || State.GetPlayer(0) is not { } player)
            return;
        _playerGoldController = player.Get<PlayerGold>();
        _playerPowerController = player.Get<PlayerPower>();
        _playerFameController = player.Get<PlayerFame>();
    }

    // Noted every frame, since the chest counts the purse down to nothing once the level has ended.
    void NoteTakings()
    {
        _currGold = _playerGoldController?.Value ?? _currGold;
        _currPower = _playerPowerController?.Value ?? _currPower;
        _currFame = _playerFameController?.Value ?? _currFame;
    }

    void BankTakings()
    {
        _globalGold?.value += _currGold;
        _globalPower?.value += _currPower;
        _globalFame?.value += _currFame;
    }
}
