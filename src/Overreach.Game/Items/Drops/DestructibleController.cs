namespace Overreach.Game.Items.Drops;

/// <summary>Gives an enemy or a prop its death look: a red tint and a burst of its own pieces.</summary>
public sealed class DestructibleController : Component
{
    const int k_splitPixelSize = 4;
    const float GibSize = 0.25f;
    const float RadiusPerPixel = 0.0625f;

    /// <summary>How long the burst outlives an owner that is destroyed rather than pooled.</summary>
    const float GibSeconds = 5;

    static readonly Color Dead = new(1, 0, 0);
    static readonly Color Armed = new(0, 1, 0);

    [Authored]
    ParticleEmitter? m_GibEffect;

    SpriteRenderer? _renderer;

    /// <summary>Where the burst sat on the body, once it has been taken off it.</summary>
    Vector2? _gibOffset;

    SpriteRenderer? Picture => _renderer ??= GetInChildren<SpriteRenderer>();

    public void OnDestruction()
    {
        Picture?.Color = Dead;
        if (m_GibEffect == null)
            return;
        var gibs = m_GibEffect.Transform;
        _gibOffset ??= Transform.InverseTransformPoint(gibs.Position);
        // Off the body, which is about to vanish, yet with the pool, so that it is still there for the next life.
        gibs.SetParent(PoolingSystem.Instance?.Transform);
        gibs.Position = Transform.TransformPoint(_gibOffset.Value);
        gibs.LocalScale = Vector2.One;
        m_GibEffect.Play();
    }

    public void OnEquipWeapon() => Picture?.Color = Armed;

    /// <summary>Makes the burst out of little squares of the sprite.</summary>
    public void buildMaterial()
    {
        if (m_GibEffect == null || Picture is not { Sprite: { } sprite } picture)
            return;
        var pixels = sprite.PixelSize;
        m_GibEffect.Sprite = sprite;
        m_GibEffect.TilesAcross = Math.Max(1, (int)pixels.X / k_splitPixelSize);
        m_GibEffect.TilesUp = Math.Max(1, (int)pixels.Y / k_splitPixelSize);
        m_GibEffect.Size = GibSize;
        m_GibEffect.Color = picture.Color;
        m_GibEffect.SizeOverLife = Keys.Parse("1 0");
        m_GibEffect.Burst = 2 * (m_GibEffect.TilesAcross + m_GibEffect.TilesUp);
        m_GibEffect.Radius *= Math.Max(pixels.X, pixels.Y) * RadiusPerPixel;
    }

    protected override void OnEnabled() => Picture?.Color = Color.White;

    protected override void OnDestroyed()
    {
        if (_gibOffset != null && m_GibEffect != null)
            m_GibEffect.SceneObject.Destroy(GibSeconds);
    }
}
