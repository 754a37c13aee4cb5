namespace Overreach.Game.Combat.Projectiles;

/// <summary>
/// Makes a projectile a small state machine assembled from parts: it holds the state, whose projectile it is, and two
/// ordered lists of behaviours, one for ticks and one for contacts.
/// </summary>
public abstract class BaseBehaviourOrchestrator : Component
{
    bool _isEnemyHost = true;
    bool _sharesBehaviours;

    public ProjectileState currentState { get; set; } = ProjectileState.Start;

    /// <summary>The object that held the weapon when it fired.</summary>
    public SceneObject? parent { get; set; }
    public WeaponSO? parentWeapon { get; set; }
    public List<BaseBehaviour<Collider>> onCollisionBehaviours { get; } = [];
    public List<BaseBehaviour<float>> onEachFrameBehaviours { get; } = [];
    public Transform transformCached => Transform;
    public Transform? transformCachedParent => parent != null ? parent.Transform : null;
    public RigidBody? rb2D { get; private set; }
    public Animator? animator { get; private set; }

    /// <summary>The body that fired it; none for an enemy's.</summary>
    public SceneObject? PlayerOwner { get; private set; }

    /// <summary>Whether it is turned against the players. It keeps its side when the weapon has left the hand that fired.</summary>
    public bool IsEnemyHost
    {
        get
        {
            if (parentWeapon == null)
                _isEnemyHost = true;
            else if (parentWeapon.Parent == parent)
                _isEnemyHost = parentWeapon.IsHostile;
            return _isEnemyHost;
        }
    }

    /// <summary>False when it has none yet, or when they belong to a family of splinters that may still be in the air.</summary>
    public bool HasOwnBehaviours => onEachFrameBehaviours.Count > 0 && !_sharesBehaviours;

    public void addOnCollisionBehaviour(BaseBehaviour<Collider> behaviour) => onCollisionBehaviours.Add(behaviour);

    public void addOnEachFrameBehaviour(BaseBehaviour<float> behaviour) => onEachFrameBehaviours.Add(behaviour);

    public T? getCollisionBehaviourByType<T>()
        where T : BaseBehaviour<Collider> => First<T, Collider>(onCollisionBehaviours);

    public T? getEachFrameBehaviourByType<T>()
        where T : BaseBehaviour<float> => First<T, float>(onEachFrameBehaviours);

    /// <summary>Takes over another projectile's side and its very behaviour objects, with whatever they keep count of.</summary>
    public void copyAllBehaviours(BaseBehaviourOrchestrator copy)
    {
        (parent, parentWeapon, _isEnemyHost) = (copy.parent, copy.parentWeapon, copy.IsEnemyHost);
        ClearBehaviours();
        onCollisionBehaviours.AddRange(copy.onCollisionBehaviours);
        onEachFrameBehaviours.AddRange(copy.onEachFrameBehaviours);
        _sharesBehaviours = copy._sharesBehaviours = true;
    }

    public void ClearBehaviours()
    {
        onCollisionBehaviours.Clear();
        onEachFrameBehaviours.Clear();
        _sharesBehaviours = false;
    }

    public void TriggerNewState(ProjectileState newState) => currentState = newState;

    public void GetPlayerOwner() =>
        PlayerOwner =
            parentWeapon == null || parent == null || GameManager.IsEnemy(parent) ? null : Sides.RootOf(parent);

    /// <summary>The factor that the firing limb's body puts on a percentage statistic.</summary>
    public float Influence(WeaponStatisticEnum percentage) => parentWeapon?.Influence(percentage) ?? 1;

    protected override void OnCreated()
    {
        rb2D = Get<RigidBody>();
        animator = GetInChildren<Animator>();
    }

    /// <summary>Reads side and owner from the weapon while it is still in the hand that fired.</summary>
    protected virtual void SettleOwner()
    {
        _isEnemyHost = IsEnemyHost;
        GetPlayerOwner();
    }

    static T? First<T, TPayload>(List<BaseBehaviour<TPayload>> behaviours)
        where T : BaseBehaviour<TPayload>
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }
}
