namespace Overreach.Game.Body.Equipment;

/// <summary>Shows a helmet or armour, which absorbs the hits aimed at it, tears, and drops off when it is spent.</summary>
/// <param name="itemChild">The name of the child that shows the item.</param>
/// <param name="tearSpread">The share of the picture over which tears appear.</param>
public abstract class ShieldHolder(string itemChild, float tearSpread) : Component
{
    const float SpentBelow = 1;
    const float DropDelaySeconds = 0.75f;

    public SceneObject? tearingParticle;

    float _fullShield;

    /// <summary>The points left; zero when bare.</summary>
    public float Shield { get; private set; }

    SceneObject? ItemObject => field ??= Transform.Find(itemChild)?.SceneObject;
    SpriteRenderer? Look => field ??= ItemObject?.GetInChildren<SpriteRenderer>(includeInactive: true);

    public void SetAppearance(Sprite? sprite)
    {
        Look?.Sprite = sprite;
        ItemObject?.SetActive(sprite != null);
    }

    /// <summary>A hit that names no collider is taken by helmet and armour alike.</summary>
    public void OnTakeShield(HitData hit)
    {
        if (Look == null || Shield == 0)
            return;
        if (hit.hitTargetCollider != null && hit.hitTargetCollider.SceneObject != SceneObject)
            return;

        var health = GetInParent<PlayerHealth>();
        Shield -= hit.damage;
        health?.Shield -= hit.damage;
        if (Shield < SpentBelow)
        {
            Shield = 0;
            if (health != null)
                StopCounting(health);
            CallLater(nameof(Destory), DropDelaySeconds);
        }
        ShowTear(Look.Bounds, hit);
    }

    /// <summary>Drops the spent item.</summary>
    public void Destory()
    {
        if (GetInParent<PlayerCollect>() is { } collect)
            TakeOff(collect);
    }

    protected override void OnCreated() => ItemObject?.SetActive(_fullShield > 0);

    /// <summary>Starts afresh with another item, which must not be dropped in place of a spent one.</summary>
    protected void ResetShield(float points)
    {
        CancelCalls(nameof(Destory));
        Shield = _fullShield = points;
    }

    /// <summary>Makes the body's health forget the item.</summary>
    protected abstract void StopCounting(PlayerHealth health);

    protected abstract void TakeOff(PlayerCollect collect);

    void ShowTear(Bounds picture, HitData hit)
    {
        if (PoolingSystem.Instance == null || tearingParticle == null)
            return;
        var place = picture.Center + picture.Extents * Rng.Cosmetic.InsideUnitCircle * tearSpread;
        var (tear, _) = PoolingSystem.Instance.InstantiateAPS(tearingParticle, place, 0, Vector2.One);

        // The effect reads the share of the shield that is left from the damage.
        tear?.SendMessage("Tearing", hit with { position = picture.Center, damage = Shield / _fullShield });
    }
}
