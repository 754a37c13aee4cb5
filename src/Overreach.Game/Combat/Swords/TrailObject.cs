/*
 * Initiate records a pose and a duration and shows the sprite. OnAfterFrame then reapplies that
 * pose, ages the image and, once its time is up, gives the object back to its Trail for another
 * showing. SetInUse keeps the flag and the renderer's visibility in step.
 */
namespace Overreach.Game.Combat.Swords;

/// <summary>One after-image of a <see cref="Trail"/>. It stays where it was left, though its parent moves on, and fades.</summary>
public sealed class TrailObject : Component
{
    public SpriteRenderer? mRenderer;
    public Color mStartColor = Color.White;
    public Color mEndColor = Color.Clear;

    Trail? mSpawner;
    Vector2 mPosition;
    float mRotation;
    Vector2 mScale;
    float mDisplayTime;
    float mTimeDisplayed;

    public bool mbInUse { get; private set; }

    public void Initiate(
        Sprite? sprite,
        Trail trail,
        float displayTime,
        Vector2 position,
        float rotation,
        Vector2 scale
    )
    {
        (mSpawner, mDisplayTime, mTimeDisplayed) = (trail, displayTime, 0);
        (mPosition, mRotation, mScale) = (position, rotation, scale);
        mRenderer?.Sprite = sprite;
        SetInUse(true);
    }

    protected override void OnCreated()
    {
        mRenderer ??= Get<SpriteRenderer>();
        SetInUse(false);
    }

    /// <summary>
    /// Only hides the image; the Trail requeues its images in its own OnDisabled.
    /// </summary>
    protected override void OnDisabled() => SetInUse(false);

    protected override void OnAfterFrame()
    {
        if (!mbInUse)
            return;
        (Transform.Position, Transform.Rotation, Transform.LocalScale) = (mPosition, mRotation, mScale);
        mTimeDisplayed += Time.Delta;
        // At 0.1 s of a 0.4 s showing the blend is 0.25, a quarter of the way to mEndColor.
        mRenderer?.Color = Color.Lerp(mStartColor, mEndColor, mTimeDisplayed / mDisplayTime);
        if (mTimeDisplayed < mDisplayTime)
            return;
        mSpawner?.RemoveTrailObject(SceneObject);
        SetInUse(false);
    }

    void SetInUse(bool inUse)
    {
        mbInUse = inUse;
        mRenderer?.Enabled = inUse;
    }
}
