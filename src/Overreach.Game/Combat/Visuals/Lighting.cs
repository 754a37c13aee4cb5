namespace Overreach.Game.Combat.Visuals;

/// <summary>Borrows one of the level's gun lights for a flash.</summary>
public sealed class Lighting : Component, IOutlivesLevels
{
    public Color lightColor = Color.White;
    public float Range = 50;
    public float Intensity = 25;

    /// <summary>At 0 or less the light stays until this is disabled.</summary>
    public float duration;
    public FeedbackPlayer? Feedbacks;

    GunLight? _gunLight;

    public void lighting()
    {
        if (GameManager.Instance == null)
            return;
        Feedbacks ??= GetInChildren<FeedbackPlayer>();
        // A pooled flash may come round again before its last light is due back.
        Recycle();
        if (GameManager.Instance.GetGunLight() is not { } borrowed || borrowed.Get<Light3D>() is not { } light)
            return;
        Feedbacks?.First<LightFeedback>()?.Light = light;
        _gunLight = borrowed;
        (light.Intensity, light.Range, light.Color) = (Intensity, Range, lightColor);
        borrowed.Transform.SetParent(Transform);
        borrowed.Transform.LocalPosition = Vector2.Zero;
        borrowed.Enabled = true;
        if (duration > 0)
            CallLater(nameof(Recycle), duration);
    }

    /// <summary>Gives the light back, once: by a second time it may be somebody else's.</summary>
    public void Recycle()
    {
        CancelCalls(nameof(Recycle));
        // A pooled flash may carry its light out of the level that lent it.
        if (GameManager.Instance != null)
            GameManager.Instance.RecycleGunLight(_gunLight);
        else if (_gunLight != null)
            _gunLight.SceneObject.Destroy();
        _gunLight = null;
    }

    // The lights are the level's, and its flare keeps the last one it was lent until the next is.
    public void ForgetTheGone()
    {
        if (_gunLight is { IsDestroyed: true })
            _gunLight = null;
        if (Feedbacks?.First<LightFeedback>() is { Light.IsDestroyed: true } flare)
            flare.Light = null;
    }

    protected override void OnEnabled() => lighting();

    protected override void OnDisabled()
    {
        if (duration <= 0)
            Recycle();
    }
}
