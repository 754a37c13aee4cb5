/*
 * Takes a level from its intro to the first items on the ground. BeginIntro shows a stage's intro
 * once and schedules IntroComplete, which starts the SpawnPlayer routine. That routine creates the
 * bodies, lets them settle, opens the inventories one after another and only then places the
 * items. PrepareItemBags has to run before the items are placed, since the spawners it stores are
 * null until then and a null spawner is silently skipped.
 */
using Category = Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Session.Level;

// How a level opens: the intro, the players, a look at what they own, and the first items.
public sealed partial class GameManager
{
    const float SettlingSeconds = 2;
    const float InventoryDelay = 0.25f;

    /// <summary>Up to this stage there is too little to own for the inventory to be worth opening first.</summary>
    const int LastStageWithoutInventory = 1;

    static readonly Vector2 DefaultCharacterSpawn = new(0, 2);
    static readonly Category[] Wearables =
    [
        Category.EPIC_CLOTH,
        Category.EPIC_HELMET,
        Category.EPIC_WINGS,
        Category.EPIC_GLOVES,
        Category.EPIC_BOOTS,
        Category.EPIC_EGG,
    ];

    [Authored]
    SceneObject? _intro;

    [Authored]
    float _introDuration = 43;

    [Authored]
    SceneObject? _blindBoxIntro;

    [Authored]
    SceneObject? _playerBgm;

    WeaponSpawnedController? _weaponSpawner;
    BoneSpawnedController? _boneSpawner;
    BlindBoxSpawnedController? _blindBoxSpawner;
    GunSpawnedController? _gunSpawner;
    SkillSpawnedController? _skillSpawner;
    bool _firstBlindBoxSpawned;

    public void IntroComplete()
    {
        _intro?.SetActive(false);
        _playerBgm?.SetActive(true);
        StartRoutine(SpawnPlayer());
    }

    public IEnumerator<Wait> SpawnPlayer()
    {
        // An intro still on screen ends the routine here, so starting it too early spawns nobody.
        // IntroComplete hides the intro first for this reason.
        if (_intro != null && _intro.ActiveInHierarchy)
            yield break;
        yield return Wait.Frame;

        if (GameData != null)
            SpawnCharacters(GameData);
        else
            Log.Error(NoLevelData);
        // Looks up player 0 in the state, so it has to follow the spawning.
        WatchTakings();
        OnUnpause();
        yield return Wait.Seconds(SettlingSeconds);

        for (int id = 0; id < State.PlayerCount; id++)
        {
            BindEquipmentScreen(id);
            if (!HasWardrobe(State.Players[id]) || _inventoryUIs.At(id) is not { } inventory)
                continue;
            yield return Wait.Seconds(InventoryDelay);
            inventory.Open(false);
            // Holds the routine until this player's screen is closed, so the screens come one at a
            // time and no item is placed behind an open one.
            yield return Wait.Until(() => !inventory.SceneObject.ActiveInHierarchy);
        }
        PlaceItems();
    }

    /// <summary>
    /// Guarded by a flag: whichever caller comes first spawns the boxes, and later calls do
    /// nothing.
    /// </summary>
    public void SpawnFirstBlindBox()
    {
        if (_firstBlindBoxSpawned)
            return;
        _firstBlindBoxSpawned = true;
        _blindBoxSpawner?.SpawnBlindBoxs();
    }

    void PrepareItemBags()
    {
        (_weaponSpawner = Get<WeaponSpawnedController>())?.Init();
        (_boneSpawner = Get<BoneSpawnedController>())?.Init();
        (_blindBoxSpawner = Get<BlindBoxSpawnedController>())?.Init();
        (_gunSpawner = Get<GunSpawnedController>())?.Init();
        (_skillSpawner = Get<SkillSpawnedController>())?.Init();
    }

    /// <summary>Answers whether the intro plays. It counts as seen from its first moment, so it never comes twice.</summary>
    bool BeginIntro()
    {
        if (State.CurrentLevelLM || _intro == null)
            return false;
        string seen = SavedKeys.Intro(State.CurrentLevelID);
        bool firstTime = !SaveStore.HasInt(seen);
        _intro.SetActive(firstTime);
        if (firstTime)
        {
            SaveStore.SetInt(seen, 1);
            CallLater(nameof(IntroComplete), _introDuration);
        }
        return firstTime;
    }

    void SpawnCharacters(GameDataManager levelData)
    {
        var run = levelData.GetInstance();
        var spawnPoints = State.CurrentLevelLM ? SceneObject.FindWithTag(Tags.PlayerSpawn)?.Transform : null;
        State.BeginSpawning();

        for (int id = 0; id < run.CharacterCount; id++)
            Spawn(id, run.GetCharacter(id), Vector2.Zero);
        // The level's own characters step in only when the run's choices have produced no body at
        // all.
        if (State.PlayerCount > 0)
            return;
        for (int id = 0; id < levelData.PlayableCharacters.Count; id++)
            Spawn(id, levelData.PlayableCharacters[id], DefaultCharacterSpawn);

        void Spawn(int id, PlayableCharacterSO? character, Vector2 otherwiseAt)
        {
            if (character == null)
                return;
            // With two spawn points, ids 0 and 1 stand on them and id 2 gets the fallback
            // position. In single play spawnPoints is null, the comparison is false and the
            // fallback applies to everyone.
            var at = spawnPoints?.ChildCount > id ? spawnPoints.GetChild(id).Position : otherwiseAt;
            var body = character.Init(at, id, PlayerDynamicCollider, true);
            body.Name = character.Name;
            State.AddPlayer(body);
            // Writing the character back makes a level's default count as the run's choice, which
            // outlives the scene.
            run.SetCharacter(id, character);
        }
    }

    void BindEquipmentScreen(int id)
    {
        var player = State.Players[id];
        if (player != null && GameData?.GetPlayer(id) != null && player.Get<PlayerCollect>() is { } collect)
            _equipmentUIs.At(id)?.equipScreen.playerCollect = collect;
    }

    bool HasWardrobe(SceneObject player)
    {
        // Stage 2 is the first that is far enough. Activated limitless mode lifts that limit for
        // every stage.
        bool farEnough =
            State.CurrentLevelID > LastStageWithoutInventory || SaveStore.GetInt(SavedKeys.LimitlessActivated) == 1;
        // Single play only, and never on a level marked as first. One item in any wearable
        // category is enough, so the inventory does not open with nothing to put on.
        return !State.CurrentLevelLM
            && GameData is { IsFirstLevel: false }
            && farEnough
            && player.Get<PlayerInventory>() is { } owned
            && Wearables.Any(category => owned.GetItems(category).Count > 0);
    }

    void PlaceItems()
    {
        _weaponSpawner?.SpawnWeapons();
        _boneSpawner?.SpawnBones();
        _gunSpawner?.SpawnGuns();
        _skillSpawner?.SpawnSkills();
        // The first box needs both its spawner and a chest in the level; otherwise the box intro
        // stays hidden too.
        if (_blindBoxSpawner == null || VictoryChest.Instance == null)
            return;
        SpawnFirstBlindBox();
        _blindBoxIntro?.SetActive(true);
    }
}
