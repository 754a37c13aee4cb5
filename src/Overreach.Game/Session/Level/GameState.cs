using static Overreach.Game.Session.Level.ePlayerPartState;
using static Overreach.Game.Session.Level.ePlayerWeaponState;

namespace Overreach.Game.Session.Level;

/// <summary>The state of one level: its tuning, whether it runs, and what each player has reached, by player id.</summary>
public sealed class GameState : LevelTuning
{
    /// <summary>Asks <see cref="GetPlayerLevel"/> for the highest level of all players.</summary>
    public const int AnyPlayer = -1;

    /// <summary>The combo time of a player with no combo under way.</summary>
    public const float NoComboTime = -1;

    bool _spawningBegan;

    public GameStateEnum State { get; set; }

    /// <summary>The stage's own id, also in limitless mode.</summary>
    public int CurrentLevelID { get; set; }

    /// <summary>Two players play against each other.</summary>
    public bool CurrentLevelLM { get; set; }

    public List<SceneObject> Players { get; } = [];
    public List<int> PlayerPartStates { get; } = [];
    public List<int> PlayerWeaponStates { get; } = [];
    public List<int> CurrentPlayerLevel { get; } = [];
    public List<bool> PlayerCanCombos { get; } = [];
    public List<ePlayerComboState> PlayerComboStates { get; } = [];
    public List<int> PlayerComboCounts { get; } = [];

    /// <summary>Real time of the last combo hit.</summary>
    public List<float> PlayerComboTimes { get; } = [];
    public List<bool> PlayerCanGraspHands { get; } = [];

    public int PlayerCount => Players.Count;

    /// <summary>Opens new books: whoever is spawned from here on is numbered from 0.</summary>
    public void BeginSpawning()
    {
        _spawningBegan = true;
        Players.Clear();
        PlayerPartStates.Clear();
        PlayerWeaponStates.Clear();
        CurrentPlayerLevel.Clear();
        PlayerCanCombos.Clear();
        PlayerComboStates.Clear();
        PlayerComboCounts.Clear();
        PlayerComboTimes.Clear();
        PlayerCanGraspHands.Clear();
    }

    public void AddPlayer(SceneObject body)
    {
        _spawningBegan = true;
        Players.Add(body);
        PlayerPartStates.Add(0);
        PlayerWeaponStates.Add(0);
        CurrentPlayerLevel.Add(0);
        PlayerCanCombos.Add(false);
        PlayerComboStates.Add(ePlayerComboState.EPWS_NONE);
        PlayerComboCounts.Add(0);
        PlayerComboTimes.Add(NoComboTime);
        PlayerCanGraspHands.Add(false);
    }

    public SceneObject? GetPlayer(int id) => Players.At(id);

    /// <summary>The body that something is part of: the top of its tree.</summary>
    public SceneObject? GetPlayer(Transform? tm) => tm == null ? null : tm.Root.SceneObject;

    /// <inheritdoc cref="GetPlayer(Transform)"/>
    public SceneObject? GetPlayer(SceneObject? go) => GetPlayer(go?.Transform);

    /// <summary>-1 for anything that is no part of a player's body.</summary>
    public int GetPlayerID(SceneObject? go) => GetPlayer(go) is { } body ? Players.IndexOf(body) : -1;

    /// <summary>-1 for an unknown player, and for anyone before the players are spawned.</summary>
    public int GetPlayerLevel(int id)
    {
        if (id == AnyPlayer && _spawningBegan)
            return PlayerCount == 0 ? 0 : CurrentPlayerLevel.Max();
        return CurrentPlayerLevel.HasIndex(id) ? CurrentPlayerLevel[id] : -1;
    }

    public void IncrementPlayerLevel(int id)
    {
        if (CurrentPlayerLevel.HasIndex(id))
            CurrentPlayerLevel[id]++;
    }

    public bool GetPlayerArmFull(SceneObject? goPlayer) => Has(PlayerPartStates, goPlayer, (int)EPPS_ARM_FULL);

    public bool GetPlayerWaistFull(SceneObject? goPlayer) => Has(PlayerPartStates, goPlayer, (int)EPPS_WAIST_FULL);

    public bool GetPlayerShoulderFull(SceneObject? goPlayer) =>
        Has(PlayerPartStates, goPlayer, (int)EPPS_SHOULDER_FULL);

    public bool GetPlayerLegFull(SceneObject? goPlayer) => Has(PlayerPartStates, goPlayer, (int)EPPS_LEG_FULL);

    /// <summary>All six arms are full, and the legs are not.</summary>
    public bool GetPlayerAllArmsFull(SceneObject? goPlayer) =>
        PlayerPartStates.At(GetPlayerID(goPlayer)) == (int)EPPS_ARMS_FULL;

    public bool GetPlayerAllFull(SceneObject? goPlayer) => PlayerPartStates.At(GetPlayerID(goPlayer)) == (int)EPPS_ALL;

    public bool GetPlayerAllGlovesFull(SceneObject? goPlayer) =>
        Has(PlayerWeaponStates, goPlayer, (int)EPWS_GLOVES_FULL);

    public bool GetPlayerAllBootsFull(SceneObject? goPlayer) => Has(PlayerWeaponStates, goPlayer, (int)EPWS_BOOTS_FULL);

    public void SetPlayerArmFull(SceneObject? goPlayer, bool full) =>
        Set(PlayerPartStates, goPlayer, (int)EPPS_ARM_FULL, full);

    public void SetPlayerWaistFull(SceneObject? goPlayer, bool full) =>
        Set(PlayerPartStates, goPlayer, (int)EPPS_WAIST_FULL, full);

    public void SetPlayerShoulderFull(SceneObject? goPlayer, bool full) =>
        Set(PlayerPartStates, goPlayer, (int)EPPS_SHOULDER_FULL, full);

    public void SetPlayerLegFull(SceneObject? goPlayer, bool full) =>
        Set(PlayerPartStates, goPlayer, (int)EPPS_LEG_FULL, full);

    public void SetPlayerAllGlovesFull(SceneObject? goPlayer, bool full) =>
        Set(PlayerWeaponStates, goPlayer, (int)EPWS_GLOVES_FULL, full);

    public void SetPlayerAllBootsFull(SceneObject? goPlayer, bool full) =>
        Set(PlayerWeaponStates, goPlayer, (int)EPWS_BOOTS_FULL, full);

    bool Has(List<int> states, SceneObject? goPlayer, int bit) => (states.At(GetPlayerID(goPlayer)) & bit) != 0;

    void Set(List<int> states, SceneObject? goPlayer, int bit, bool on)
    {
        int id = GetPlayerID(goPlayer);
        if (states.HasIndex(id))
            states[id] = on ? states[id] | bit : states[id] & ~bit;
    }

    public Transform? NearestPlayer(Vector2 point)
    {
        Transform? nearest = null;
        foreach (var player in Players)
        {
            if (player != null && (nearest == null || DistanceTo(player.Transform) < DistanceTo(nearest)))
                nearest = player.Transform;
        }
        return nearest;

        float DistanceTo(Transform body) => Vector2.Distance(body.Position, point);
    }
}
