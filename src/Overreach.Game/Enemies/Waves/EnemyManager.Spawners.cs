namespace Overreach.Game.Enemies.Waves;

// The spawner tree is stratum / side / level. Its level nodes start closed, open one by one, and never close again.
public sealed partial class EnemyManager
{
    const int StratumCount = 3;
    const int LevelCount = StratumAndLevelSO.LevelsPerStratum;
    const int PlayerSlots = 4;
    const int LeftSide = 0;
    const int RightSide = 1;
    const int SideCount = 2;
    const int NoWeaponYet = -1;
    const int WeaponUsedUp = 100;
    const float FirstWaveDelay = 2;

    /// <summary>Leaves the time to read the first chest's tutorial in peace.</summary>
    const float TutorialFirstWaveDelay = 16;

    public eEnemySpawnMode EnemySpawnMode;
    public Transform? EnemySpawnersRoot;

    /// <summary>When 0 or more, a node opens this often by itself.</summary>
    public float SpawnAllEnemiesDelay = -1;

    /// <summary>Nodes stop opening by themselves beyond this level.</summary>
    public int SpawnAllEnemiesLevel = 5;

    /// <summary>A node opens at each multiple of this player level.</summary>
    public int PlayerLevelInterval = 5;
    public GameEventInt? PlayerLevelUpEvent;

    readonly int[] _firstWeaponPartId = [NoWeaponYet, NoWeaponYet, NoWeaponYet, NoWeaponYet];

    // Where each player's search for a closed node goes on from.
    readonly int[] _currentEnemyStratums = new int[PlayerSlots];
    readonly int[] _currentEnemyLevels = new int[PlayerSlots];

    public enum eEnemySpawnMode
    {
        /// <summary>All strata at one level before the next level.</summary>
        ESM_Stratum,

        /// <summary>All levels of one stratum before the next stratum.</summary>
        ESM_Level,
    }

    public int GetCurrentEnemyLevel(int playerId) => _currentEnemyLevels[playerId];

    public void OnPlayerEquipWeapon(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (weapon is not { isDefault: true })
            return;
        int id = Sides.PlayerIdOf(player?.SceneObject);
        if (id >= 0 && _firstWeaponPartId[id] < WeaponUsedUp)
            _firstWeaponPartId[id] = partId;
    }

    // The waves take no notice of bones and wings.
    public void OnPlayerEquipBone() { }

    public void OnPlayerEquipBoneOrWeapon() { }

    public void OnEquipWings() { }

    /// <summary>The first enemies come when play resumes with the first glove on, from the side of that glove.</summary>
    public void OnUnPauseGame()
    {
        for (int id = 0; id < PlayerSlots; id++)
        {
            if (_firstWeaponPartId[id] is < 0 or >= WeaponUsedUp)
                continue;
            var part = (CharmPart)_firstWeaponPartId[id];
            _firstWeaponPartId[id] = WeaponUsedUp;
            if (part is CharmPart.ArmRight or CharmPart.ArmLeft)
                StartRoutine(OpenFirstNode(part == CharmPart.ArmRight ? RightSide : LeftSide));
        }
    }

    public void OnPlayerLevelUp(int playerId) => StartRoutine(OpenForNewLevel(playerId));

    public void SpawnEnemyGroupStratum(int playerId) =>
        OpenNextNode(playerId, _currentEnemyStratums, StratumCount, _currentEnemyLevels, LevelCount);

    public void SpawnEnemyGroupLevel(int playerId) =>
        OpenNextNode(playerId, _currentEnemyLevels, LevelCount, _currentEnemyStratums, StratumCount);

    static Transform? ChildOf(Transform? node, int index) => node?.ChildCount > index ? node.GetChild(index) : null;

    static SceneObject? ClosedNode(Transform stratum, int side, int level) =>
        ChildOf(ChildOf(stratum, side), level)?.SceneObject is { ActiveInHierarchy: false } node ? node : null;

    /// <summary>In single play: either side while all are closed, else the last closed one.</summary>
    static SceneObject? ClosedNodeOfAnySide(Transform stratum, int level)
    {
        var closed = Enumerable
            .Range(0, stratum.ChildCount)
            .Select(side => ClosedNode(stratum, side, level))
            .OfType<SceneObject>()
            .ToList();
        bool allClosed = closed.Count == stratum.ChildCount && closed.Count >= SideCount;
        return allClosed ? closed[Rng.Play.Range(0, SideCount)] : closed.LastOrDefault();
    }

    /// <summary>The two counters run like the digits of a number, until they point at a closed node or run out.</summary>
    void OpenNextNode(int playerId, int[] fast, int fastCount, int[] slow, int slowCount)
    {
        while (slow[playerId] < slowCount && ChildOf(EnemySpawnersRoot, _currentEnemyStratums[playerId]) is { } stratum)
        {
            int level = _currentEnemyLevels[playerId];
            var node = Sides.IsTwoPlayerLevel
                ? ClosedNode(stratum, playerId, level)
                : ClosedNodeOfAnySide(stratum, level);
            if (node != null)
            {
                node.SetActive(true);
                return;
            }
            if (++fast[playerId] < fastCount)
                continue;
            fast[playerId] = 0;
            slow[playerId]++;
        }
    }

    IEnumerator<Wait> OpenFirstNode(int side)
    {
        var chest = VictoryChest.Instance;
        bool isTutorial = chest != null && chest.firstChest && chest.TutorialID < 0;
        yield return Wait.Seconds(isTutorial ? TutorialFirstWaveDelay : FirstWaveDelay);
        if (ChildOf(EnemySpawnersRoot, 0) is { } stratum)
            ClosedNode(stratum, side, 0)?.SetActive(true);
    }

    IEnumerator<Wait> OpenForNewLevel(int playerId)
    {
        // The game manager hears the same event, and must have counted the level first.
        yield return Wait.Frame;
        if (GameManager.GameState is not { } state || !_currentEnemyLevels.HasIndex(playerId))
            yield break;
        if (PlayerLevelInterval == 0 || state.GetPlayerLevel(playerId) % PlayerLevelInterval != 0)
            yield break;
        if (EnemySpawnMode == eEnemySpawnMode.ESM_Level)
            SpawnEnemyGroupLevel(playerId);
        else
            SpawnEnemyGroupStratum(playerId);
    }

    IEnumerator<Wait> OpenAllOverTime()
    {
        yield return Wait.Seconds(SpawnAllEnemiesDelay);
        do
        {
            for (int id = 0; id < PlayerCount(); id++)
                SpawnEnemyGroupStratum(id);
            yield return Wait.Seconds(SpawnAllEnemiesDelay);
        } while (_currentEnemyLevels.Take(PlayerCount()).Any(level => level <= SpawnAllEnemiesLevel));

        static int PlayerCount() => GameManager.GameState?.PlayerCount ?? 0;
    }
}
