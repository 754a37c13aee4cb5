namespace Overreach.Game.Session.Pooling;

/// <summary>
/// Ready-made copies of what comes and goes all the time, kept for the whole run. A copy is free while it is not active,
/// and fresh (never handed out) while it is still a direct child of the pool.
/// </summary>
public sealed partial class PoolingSystem : Component
{
    static readonly Vector2 ParkingPlace = new(10000, 10000);
    static readonly HashSet<string> _hashNames = [];
    static readonly HashSet<SceneObject> _setAside = [];

    public PoolingItems[] poolingItems = [];
    public int defaultPoolAmount = 100;
    public bool poolExpand = true;
    public int LevelId;
    public bool IncludeEnemyWeapon;

    readonly OrderedDictionary<SceneObject, Shelf> pooledItems = [];
    readonly Dictionary<string, SceneObject> _templatesByName = [];
    readonly HashSet<string> _missed = [];
    readonly List<IOutlivesLevels> _rememberers = [];

    public static PoolingSystem? Instance { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>Returns an object to the pool, or destroys one that is not of a pooled kind.</summary>
    public static void DestroyAPS(SceneObject? myObject, string parentTag = "")
    {
        if (myObject == null)
            return;
        if (_setAside.Remove(myObject) && myObject.SwitchOffWatcher is Shelf shelf)
            shelf.SwitchedOff(myObject.SwitchOffTicket);
        if (!_hashNames.Contains(myObject.Name))
        {
            myObject.Destroy();
            return;
        }
        HangUnderTag(myObject, parentTag);
        myObject.Transform.Position = ParkingPlace;
        myObject.SetActive(false);
    }

    /// <summary>Switches off an object that is still someone's, so that it is not handed out until it is returned.</summary>
    public static void SetAside(SceneObject item)
    {
        _setAside.Add(item);
        item.SetActive(false);
    }

    public static void PlayEffect(SceneObject particleEffect, int particlesAmount) =>
        particleEffect.Get<ParticleEmitter>()?.Emit(particlesAmount);

    public static void PlaySound(SceneObject soundSource) => SoundManager.Play(soundSource.Get<SoundSource>()?.Clip);

    public (SceneObject? Item, bool Fresh) GetPooledItem(string itemType) =>
        _templatesByName.TryGetValue(itemType, out var template) ? GetPooledItem(template) : Miss(itemType);

    public (SceneObject? Item, bool Fresh) GetPooledItem(SceneObject? template)
    {
        if (template is null)
            return (null, false);
        if (!pooledItems.TryGetValue(template, out var shelf))
            return Miss(template.Name);
        if (shelf.FirstFree() is { } copy)
            return (copy, copy.Transform.Parent == Transform);
        return poolExpand ? (AddCopy(template, shelf), true) : (null, false);
    }

    /// <summary>Takes back every copy and weapon clone, so that none goes down with the scene.</summary>
    public void RecycleAll()
    {
        var used = Transform.Find("Used") ?? new SceneObject("Used", Transform).Transform;
        // Taken first, since a copy that is switched off may take others from the pool as it goes.
        foreach (var copy in pooledItems.Values.SelectMany(shelf => shelf.Copies).Where(copy => copy != null).ToList())
        {
            if (copy.Transform.Parent != Transform)
                copy.Transform.SetParent(used);
            copy.SetActive(false);
            // A pickup remembers who collected it, and that body goes down with the scene.
            copy.Get<CollectibleItem>()?.Renew();
        }
        _setAside.Clear();
        foreach (var shelf in pooledItems.Values)
            shelf.AllMayBeFree();
        RecycleWeapons();
    }

    protected override void OnCreated()
    {
        if (Instance != null && Instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossLoads();
        SceneDirector.SceneUnloaded += ForgetTheGone;
        _hashNames.Clear();
        foreach (var entry in poolingItems)
        {
            foreach (var template in entry.Templates)
                Stock(template, entry.amount < 1 ? defaultPoolAmount : entry.amount);
        }
    }

    protected override void OnFrame()
    {
        Initialized = true;
        Enabled = false;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            SceneDirector.SceneUnloaded -= ForgetTheGone;
    }

    // By now every copy is back here, and what went down with the scene is destroyed. A copy destroyed in play, with
    // the hand that held it, would keep what it last knew of that level.
    void ForgetTheGone(Scene gone)
    {
        foreach (var shelf in pooledItems.Values)
            shelf.DropDestroyed();
        SceneObject.GetAllInChildren(includeInactive: true, into: _rememberers);
        foreach (var each in _rememberers)
            each.ForgetTheGone();
        _rememberers.Clear();
    }

    static void HangUnderTag(SceneObject item, string tag) =>
        item.Transform.SetParent(Lookups.HolderTagged(tag.Length == 0 ? Tags.PooledItems : tag).Transform);

    // Whoever asked goes without and says nothing, so this is the only trace of a template left out of the pool.
    (SceneObject? Item, bool Fresh) Miss(string name)
    {
        if (_missed.Add(name))
            Log.Warning($"The pool holds no \"{name}\"");
        return (null, false);
    }

    void Stock(SceneObject template, int amount)
    {
        Shelf shelf = new();
        if (!pooledItems.TryAdd(template, shelf))
            return;
        template.SetActive(false);
        for (int i = 0; i < amount; i++)
            AddCopy(template, shelf);
        _templatesByName.TryAdd(template.Name, template);
        _hashNames.Add(template.Name);
    }

    SceneObject AddCopy(SceneObject template, Shelf shelf)
    {
        var copy = template.Copy(Transform);
        copy.Name = template.Name;
        shelf.Add(copy);
        return copy;
    }

    /// <summary>One template to keep copies of, or every template in a folder.</summary>
    public sealed class PoolingItems
    {
        public SceneObject? template;
        public string? folder;

        /// <summary>Copies of each to make at the start; below 1 for the pool's default.</summary>
        public int amount;

        public List<SceneObject> Templates =>
            template != null ? [template]
            : folder is null ? []
            : Resources.LoadAll<SceneObject>(folder);
    }
}
