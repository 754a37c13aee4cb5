/*
 * Turns a player's contact or trigger entry into one step: an attempt on the lock, or the opening.
 * SetKey creates the lock if needed, remembers the key and tints the lock to match it. Unlocking
 * uses up that contact, so the prop opens on a later one. Subclasses supply the opening, which is
 * called directly only where the prop has no animator.
 */
namespace Overreach.Game.Items.Props;

/// <summary>A prop that a player opens by walking into it. If it is locked, a first visit with its key unlocks it.</summary>
public abstract class InteractibleController : Component, IContactListener, ITriggerListener
{
    const string LockPath = "Prefabs/Particles/lock_1";
    const string OpenProp = "interract";
    const string OpenLock = "open";
    const string RattleLock = "no_open";

    public GameEventCollectible? OnUseKeyEvent;

    [Authored]
    bool _isLocked;

    SceneObject? _lock;
    Animator? _lockAnimator;
    KeyCollectible? _key;

    public bool IsLocked => _isLocked;

    public void InitLock()
    {
        // A repeated call keeps the first lock, so SetKey can always call this.
        if (_lock != null)
            return;
        _lock = Resources.Load<SceneObject>(LockPath)?.Copy(Transform);
        _lockAnimator = _lock?.Get<Animator>();
    }

    public void SetKey(KeyCollectible key)
    {
        InitLock();
        _key = key;
        _lock?.GetInChildren<SpriteRenderer>(includeInactive: true)?.Color = key.Color;
    }

    public void SetIsUsable(bool isUsable) =>
        GetInChildren<SpriteRenderer>(includeInactive: true)
            ?.Material.SetNumber(MaterialProperty.Unusable, isUsable ? 0 : 1);

    /// <summary>The opening itself. A prop with an animator calls it from its opening animation.</summary>
    public abstract void TriggerAnimation();

    public void OnTriggerBegan(Collider other) => OnContactBegan(other);

    public void OnContactBegan(Collider other)
    {
        if (!GameManager.IsPlayer(other.SceneObject))
            return;
        if (_isLocked && _lockAnimator != null)
            _lockAnimator.SetTrigger(TryUnlock(other.SceneObject) ? OpenLock : RattleLock);
        else if (Get<Animator>() is { } animator)
            animator.SetTrigger(OpenProp);
        else
            TriggerAnimation();
    }

    bool TryUnlock(SceneObject player)
    {
        // A player without a PlayerKey component is refused just like one without the right key.
        if (player.Get<PlayerKey>()?.canUnlock(this) != true)
            return false;
        _isLocked = false;
        if (_key is not null)
        {
            // Raised before the key object is destroyed, so listeners still receive the key they
            // know.
            OnUseKeyEvent?.Raise(_key);
            PoolingSystem.DestroyAPS(_key.SceneObject);
        }
        return true;
    }
}
