namespace Overreach.Game.Combat.Projectiles;

// Which contacts count. A projectile passes through its own side.
public sealed partial class OnAllBehaviourOrchestrator : IContactListener
{
    readonly List<SceneObject> _ownExclusions = [];
    bool _targetsAreLent;

    public OnAllBehaviourOrchestrator() => excludedTargets = _ownExclusions;

    /// <summary>Every enemy and body touched on this flight, once each.</summary>
    public List<SceneObject> alreadyTargeted { get; private set; } = [];

    /// <summary>What it passes through: its owner, and for a splinter all that its parent has touched.</summary>
    public List<SceneObject> excludedTargets { get; private set; }

    public static SceneObject GetPlayer(SceneObject goBody) => Sides.RootOf(goBody);

    public void OnContactBegan(Collider other)
    {
        bool levelEnded = GameManager.Instance != null && GameManager.Instance.LevelEnd;
        if (SceneObject.ActiveInHierarchy && !levelEnded && Accept(other.BodyObject, other.SceneObject))
            HandleAllOnCollisionBehaviour(other);
    }

    protected override void SettleOwner()
    {
        base.SettleOwner();
        if (PlayerOwner != null)
            AddOnce(excludedTargets, PlayerOwner);
    }

    static void AddOnce(List<SceneObject> targets, SceneObject target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    /// <summary>Whether the contact counts. One with a target is also put on record; walls and ground are not.</summary>
    bool Accept(SceneObject touched, SceneObject part)
    {
        if (excludedTargets.Contains(touched))
            return false;
        if (GameManager.IsEnemy(touched))
            return !IsEnemyHost && Record(touched);
        if (IsAlly(touched, part))
            return false;
        if (GameManager.IsPlayerBody(part) || GameManager.IsProjectileBlocker(part))
            return Record(GetPlayer(touched));
        return !GameManager.IsBossBody(part) || (!IsEnemyHost && Record(GetPlayer(touched)));
    }

    /// <summary>Two players are rivals, but children and befriended bosses neither take nor give friendly fire.</summary>
    bool IsAlly(SceneObject touched, SceneObject part) =>
        !IsEnemyHost
        && (
            part.Layer == GameLayers.PlayerBody
            || part.Layer == GameLayers.Glove && GameManager.IsProjectileBlocker(part)
        )
        && (Sides.PlayerIdOf(PlayerOwner) < 0 || Sides.PlayerIdOf(touched) < 0);

    bool Record(SceneObject target)
    {
        if (target == PlayerOwner)
            return false;
        AddOnce(alreadyTargeted, target);
        return true;
    }

    List<SceneObject> LendTargets()
    {
        _targetsAreLent = true;
        return alreadyTargeted;
    }

    // A list that splinters still go by is left to them.
    void ForgetTargets()
    {
        if (_targetsAreLent)
            (alreadyTargeted, _targetsAreLent) = ([], false);
        alreadyTargeted.Clear();
        excludedTargets = _ownExclusions;
        excludedTargets.Clear();
    }
}
