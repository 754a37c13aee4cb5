namespace Overreach.Game.Combat.Swords;

/// <summary>Leaves fading after-images of a sprite behind it at a steady rate. The same few images are used over and over.</summary>
public sealed class Trail : Component
{
    public SpriteRenderer? mLeadingSprite;
    public int mTrailSegments;

    /// <summary>Seconds that each after-image lasts.</summary>
    public float mTrailTime;

    /// <summary>The pattern of the after-images. Each is left where this stands at that moment.</summary>
    public SceneObject? mTrailObject;

    readonly List<SceneObject> mTrailObjectsInUse = [];
    readonly Queue<SceneObject> mTrailObjectsNotInUse = [];
    float mSpawnTimer;

    public bool mbEnabled { get; private set; }

    float mSpawnInterval => mTrailTime / mTrailSegments;

    /// <summary>The first after-image is left on the very next frame.</summary>
    public void SetEnabled(bool enabled)
    {
        mbEnabled = enabled;
        if (enabled)
            mSpawnTimer = mSpawnInterval;
    }

    public void RemoveTrailObject(SceneObject obj)
    {
        if (mTrailObjectsInUse.Remove(obj))
            mTrailObjectsNotInUse.Enqueue(obj);
    }

    protected override void OnStart()
    {
        mbEnabled = false;
        if (mTrailObject == null)
            return;
        for (int i = 0; i < mTrailSegments; i++)
        {
            var image = mTrailObject.Copy(mTrailObject.Transform.Position, mTrailObject.Transform.Rotation, Transform);
            image.SetActive(true);
            mTrailObjectsNotInUse.Enqueue(image);
        }
    }

    protected override void OnFrame()
    {
        if (!mbEnabled)
            return;
        mSpawnTimer += Time.Delta;
        if (mSpawnTimer < mSpawnInterval || !mTrailObjectsNotInUse.TryDequeue(out var image))
            return;
        var pattern = mTrailObject!.Transform;
        image
            .Get<TrailObject>()
            ?.Initiate(
                mLeadingSprite?.Sprite,
                this,
                mTrailTime,
                pattern.Position,
                pattern.Rotation,
                pattern.LocalScale
            );
        mTrailObjectsInUse.Add(image);
        mSpawnTimer = 0;
    }

    protected override void OnDisabled()
    {
        while (mTrailObjectsInUse is [var image, ..])
            RemoveTrailObject(image);
    }
}
