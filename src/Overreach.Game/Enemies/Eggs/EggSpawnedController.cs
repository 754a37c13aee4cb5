/*
 * Ties each egg to the child hatched from it by giving both the same slot index. SpawnEgg fills or
 * empties a slot, and SpawnChild later puts the body at the egg's index in Children. Whether wings
 * are worn is remembered in between, so that eggs and children made afterwards get them too.
 * OnStart must have found the spawn root before eggs can be laid.
 */
namespace Overreach.Game.Enemies.Eggs;

/// <summary>The level's two egg slots and the children hatched from them.</summary>
public sealed class EggSpawnedController : Component
{
    const string WingsChild = "Wings";

    Transform? _tmSpawnRoot;
    bool _shouldEquipWings;

    public static EggSpawnedController? Instance { get; private set; }

    /// <summary>A hatched egg keeps its slot, switched off, until the inventory takes it away.</summary>
    public List<Egg?> Eggs { get; } = [null, null];
    public List<SceneObject?> Children { get; } = [null, null];

    public int EggCount => Eggs.Count(egg => egg != null);
    public bool EggsFull => EggCount == Eggs.Count;

    public int GetEggId(Egg egg) => Eggs.IndexOf(egg);

    public bool IsEggUsedByPlayer(EggSO? egg) => Eggs.Exists(laid => laid != null && laid.egg == egg);

    public bool HasChildren() => Children.Exists(child => child != null);

    public bool HasChild(int childId) => Children.At(childId) != null;

    /// <summary>The slot of a living child, when there is one.</summary>
    public int PickChildSlot() =>
        Children.Contains(null) ? Children.FindIndex(child => child != null) : Rng.Play.Range(0, Children.Count);

    public void OnPlayerUseEgg(PlayerCollect? player, EggSO? egg, int eggId) => SpawnEgg(eggId, egg);

    /// <summary>Without an egg it empties the slot.</summary>
    public void SpawnEgg(int id, EggSO? egg)
    {
        // An index needs both a slot in the list and a child of the spawn root to stand at;
        // otherwise the call changes nothing.
        if (!Eggs.HasIndex(id) || _tmSpawnRoot == null || id >= _tmSpawnRoot.ChildCount)
            return;
        // The old egg's object is destroyed first, since overwriting the slot would drop this
        // list's reference to it.
        Eggs[id]?.SceneObject.Destroy();
        Eggs[id] = egg?.Spawn(_tmSpawnRoot.GetChild(id).Position);
        if (_shouldEquipWings)
            Eggs[id]?.Transform.SetChildActive(WingsChild, true);
    }

    public void SpawnChild(Egg egg)
    {
        int slot = GetEggId(egg);
        // An egg that is in no slot stops here before a body is made.
        if (slot < 0 || egg.egg?.SpawnCharacter(egg.Transform.Position, slot) is not { } body)
            return;
        Children[slot] = body;
        if (_shouldEquipWings)
        {
            if (egg.egg.character?.StartWings is { } wings)
                body.Get<PlayerCollect>()?.CollectWings(wings, true);
            body.Get<RigidBody>()?.GravityScale = 0;
        }
        // Switched off but not removed, so EggCount still includes it and the slot stays taken.
        egg.SceneObject.SetActive(false);
    }

    public void ShowChildEquipementUI(int childId, DataAsset? item)
    {
        if (HasChild(childId) && Children[childId]!.Get<PlayerCollect>() is { } collect)
            GameManager.Instance?.ShowEquipmentUI(item, collect, true);
    }

    public void OnEquipWings(PlayerCollect? player, WingsSO? wings)
    {
        _shouldEquipWings = wings != null;
        foreach (var egg in Eggs)
            egg?.Transform.SetChildActive(WingsChild, _shouldEquipWings);
    }

    public void OnPlayerDeath(int playerId)
    {
        // Child ids run downwards: FirstChildId gives slot 0 and the id one below it gives slot 1.
        // Ids that land outside the list are ignored, and after the level's end the children stay
        // listed.
        int slot = EggSO.FirstChildId - playerId;
        if (Children.HasIndex(slot) && GameManager.Instance is not { LevelEnd: true })
            Children[slot] = null;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => _tmSpawnRoot = SceneObject.FindWithTag(Tags.EggSpawn)?.Transform;

    protected override void OnDestroyed()
    {
        // A later instance may have taken over, and its reference must survive this one's
        // destruction.
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }
}
