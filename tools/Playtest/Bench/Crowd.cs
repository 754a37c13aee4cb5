using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Bench;

/// <summary>
/// Two fully grown bodies in a fight whose numbers are kept steady: whatever dies, lands or is picked up is replaced.
/// It sets the scene by calling into the game, which a bot never does.
/// </summary>
sealed class Crowd
{
    public const int Enemies = 300;
    public const int Projectiles = 500;
    public const int Pickups = 300;

    /// <summary>Ten deaths a second.</summary>
    public const int FramesBetweenDeaths = 6;

    // So many shots would leave nobody standing, and the dead neither chase nor jostle. So all kinds are made sturdy
    // enough to shrug off every hit.
    const float SturdyHealth = 10_000;

    // Kinds are picked at random, so one kind's share wanders about its mean. Twice the mean and a few more are as many
    // as a long fight ever holds of one kind at once.
    const int SpareCopiesOfAKind = 16;

    // Stocked copies wait here, far from the fight and from one another, for the one frame that readies them.
    const float StockSpacing = 10;
    const int StockRow = 100;
    static readonly Vector2 StockCorner = new(-10_000, -10_000);

    // The stock lies in a block a few hundred across at its corner, and the fight ten thousand away.
    const float StockReach = 2_000;

    // Enough to fell one brought to death's door, as the oldest are.
    const float StockHitDamage = 10;

    const int Stage = 2;
    const int TargetPoints = 6;

    static readonly string[] Gloves = ["Crossbow", "Frost", "Ember", "Gale", "Storm", "Boxer"];

    // What the crowd's kills and the bench drop, up to the whole pickup count of each.
    static readonly string[] Drops = ["Soul", "Coin", "Power", "Fame", "Heart"];

    readonly List<EnemySO> _kinds = Resources
        .LoadAll<EnemySO>("ScriptableObjects/Enemies")
        .FindAll(kind => kind.BehaviorType == EnemyBehavior.FollowPlayer);
    readonly BaseCollectibleSO _coins = Resources.Load<BaseCollectibleSO>("ScriptableObjects/Collectibles/Coin")!;
    readonly List<WeaponSO> _launchers = [];
    readonly GameEventHitData _hits = Resources.Load<GameEventHitData>("ScriptableObjects/Events/EnemyHit")!;
    readonly List<EnemyHealth> _living = [];
    readonly List<SceneObject> _players = GameManager.GameState!.Players;
    readonly Transform _enemies = Holder(Tags.Enemies),
        _projectiles = Holder(Tags.Projectiles),
        _pickups = Holder(Tags.Collectibles);

    /// <param name="size">How many times the usual crowd.</param>
    public Crowd(int size)
    {
        Size = size;
        EnemySpeed = _kinds.Average(kind => kind.Speed);
        _kinds.ForEach(kind => kind.health = SturdyHealth);
        // Nothing may stop the fight: no box, no boss, no level-up.
        Holder(Tags.CollectiblesGrasp).SceneObject.SetActive(false);
        VictoryChest.Instance?.SceneObject.Destroy();
        foreach (var (id, player) in _players.Index())
        {
            Grow(player, id);
            player.Get<PlayerXp>()!.MaxXP = float.MaxValue;
        }
    }

    public static StageSetUp SetUp => new(Stage, Players: 2);

    /// <summary>Where things are put: all that is in view above the ground.</summary>
    public Bounds Field => Camera.Main!.View with { Min = Camera.Main.View.Min with { Y = 1 } };

    /// <summary>How many times the usual crowd.</summary>
    public int Size { get; }

    public float EnemySpeed { get; }

    /// <summary>Only living enemies count; those still falling come on top.</summary>
    public (int Enemies, int Projectiles, int Pickups) Numbers =>
        (_living.Count, Active(_projectiles, depth: 2), Active(_pickups));

    /// <summary>The field and the points on the two bodies that enemies make for, as they stand now.</summary>
    public Chase Chase => new(Field, [.. Enumerable.Range(0, _players.Count * TargetPoints).Select(Prey)]);

    Vector2 Prey(int number) =>
        _players[number % 2].Transform.Find("Targets")!.GetChild(number / 2 % TargetPoints).Position;

    /// <summary>Before every frame.</summary>
    public void TopUp()
    {
        CountTheLiving();
        if (Time.FrameCount % FramesBetweenDeaths == 0)
            DoomTheOldest();
        var (enemies, projectiles, pickups) = Numbers;
        for (int i = Missing(Enemies, enemies); i > 0; i--)
            AddEnemy();
        for (int i = Missing(Projectiles, projectiles); i > 0; i--)
            Rng.Play.Pick(_launchers).Use(Anywhere(), Rng.Play.Direction, -1);
        for (int i = Missing(Pickups, pickups); i > 0; i--)
            _coins.SpawnPickup(Anywhere());
        // The kills drop more than the players pick up.
        for (int extra = pickups - Pickups * Size; extra > 0; extra--)
            _pickups.GetChild(0).SceneObject.DestroyAPS();
        foreach (var player in _players)
            player.Get<PlayerHealth>()!.Health = player.Get<PlayerHealth>()!.MaxHealth;
    }

    /// <summary>
    /// Stocks the pool with as many copies as a long fight of this size would have made, each handed out once, so that
    /// the timed frames find every copy ready as in a steady fight: each has been run through a <paramref name="frame"/>,
    /// and each enemy has also been in the fight (its body has run), has been hit and has died. It all happens far from
    /// the fight, and whatever the stock's deaths drop is taken back with it.
    /// </summary>
    public void Stock(Action frame)
    {
        List<SceneObject> stock = [];
        List<EnemyHealth> enemies = [];
        Vector2 Place() => StockCorner + new Vector2(stock.Count % StockRow, stock.Count / StockRow) * StockSpacing;
        int perKind = 2 * Enemies * Size / _kinds.Count + SpareCopiesOfAKind;
        foreach (var kind in _kinds)
        {
            for (int i = 0; i < perKind; i++)
            {
                var enemy = kind.GetEnemy(Vector2.One, out _, 0, 0, false);
                enemy.Transform.Position = Place();
                stock.Add(enemy);
                enemies.Add(enemy.Get<EnemyHealth>()!);
            }
        }
        foreach (var name in Drops)
        {
            var drop = Resources.Load<BaseCollectibleSO>($"ScriptableObjects/Collectibles/{name}")!;
            for (int i = 0; i < Pickups * Size; i++)
                stock.Add(drop.SpawnPickup(Place())!);
        }
        // A copy's first frame starts it, which puts it back out of the fight.
        frame();
        foreach (var enemy in enemies)
            EnterTheFight(enemy.SceneObject);
        frame();
        // Once shrugged off, as the sturdy do, then felled at death's door, as the doomed are.
        foreach (var enemy in enemies)
        {
            Hit(enemy);
            enemy.Health = 1;
            Hit(enemy);
        }
        frame();
        foreach (var copy in stock)
            copy.DestroyAPS();
        TakeBackNear(StockCorner, _pickups);
        TakeBackNear(StockCorner, _projectiles);
    }

    // What the timed fight does to an enemy when it reaches the fight zone, done where it stands.
    static void EnterTheFight(SceneObject enemy)
    {
        EnemyManager.Instance!.SetEnemyLayer(enemy, true);
        enemy.Get<RigidBody>()!.Simulated = true;
        enemy.Broadcast(nameof(GraspPoint.OnEnemyEnterFightZone));
    }

    // A bolt's hit, as the players' launchers deal it.
    void Hit(EnemyHealth enemy) =>
        _hits.Raise(
            new()
            {
                damage = StockHitDamage,
                instanceID = enemy.SceneObject.InstanceId,
                position = enemy.Transform.Position,
                source = _players[0],
                status = _launchers[0].weaponStatus,
                weapon = _launchers[0],
            }
        );

    // Whatever is still out near the stock after it is taken back, such as what its deaths dropped. Projectiles are
    // kept in groups, one level further down.
    static void TakeBackNear(Vector2 corner, Transform holder)
    {
        List<SceneObject> strays = [];
        void Gather(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                if (child.SceneObject.Components.IsEmpty)
                    Gather(child);
                else if (child.SceneObject.ActiveSelf && Vector2.Distance(child.Position, corner) < StockReach)
                    strays.Add(child.SceneObject);
            }
        }
        Gather(holder);
        strays.ForEach(stray => stray.DestroyAPS());
    }

    static Transform Holder(string tag) => SceneObject.FindWithTag(tag)!.Transform;

    static int Active(Transform holder, int depth = 1)
    {
        int count = 0;
        foreach (var child in holder.Children)
            count +=
                depth > 1 && child.SceneObject.Components.IsEmpty ? Active(child)
                : child.SceneObject.ActiveSelf ? 1
                : 0;
        return count;
    }

    Vector2 Anywhere() => new(Rng.Play.Range(Field.Min.X, Field.Max.X), Rng.Play.Range(Field.Min.Y, Field.Max.Y));

    void CountTheLiving()
    {
        _living.Clear();
        foreach (var enemy in _enemies.Children)
        {
            if (enemy.SceneObject.Get<EnemyHealth>() is { SceneObject.ActiveSelf: true, IsDead: false } living)
                _living.Add(living);
        }
    }

    // The oldest are only brought to death's door, so that it is a real hit that fells them.
    void DoomTheOldest()
    {
        foreach (var enemy in _living.Where(enemy => enemy.Health > 1).Take(Size))
            enemy.Health = 1;
    }

    int Missing(int wanted, int present) => wanted * Size - present;

    void Grow(SceneObject player, int id)
    {
        var collect = player.Get<PlayerCollect>()!;
        var bone = Resources.Load<BoneSO>("ScriptableObjects/Bones/Plain");
        foreach (
            var (limb, name) in GameManager.gloves.Zip(Gloves).Concat(GameManager.boots.Select(leg => (leg, "Leather")))
        )
        {
            collect.CollectWeapon(
                Resources.Load<WeaponSO>($"ScriptableObjects/Weapons/P{id}/{name}"),
                (int)limb,
                false
            );
            int bones = GameManager.boots.Contains(limb)
                ? PlayerParts.Player.BonesPerLeg
                : PlayerParts.Player.BonesPerArm;
            for (int slot = bones - 1; slot >= 0; slot--)
                collect.CollectBone(bone, (int)limb, slot, false);
        }
        _launchers.AddRange(
            player
                .GetAllInChildren<WeaponController>()
                .Select(tip => tip.weapon!)
                .Where(weapon => weapon.AssetName == Gloves[0])
        );
    }

    void AddEnemy()
    {
        var (kind, target) = (Rng.Play.Pick(_kinds), Rng.Play.Range(0, TargetPoints));
        var enemy = kind.GetEnemy(Vector2.One, out bool isNew, 0, target, false);
        enemy.Transform.SetParent(_enemies);
        enemy.Transform.Position = Anywhere();
        if (!isNew)
            enemy.SendMessage(nameof(EnemyHealth.SetupEnemy), new sEnemy(kind, target, false));
    }
}
