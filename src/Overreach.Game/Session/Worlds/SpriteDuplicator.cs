namespace Overreach.Game.Session.Worlds;

/// <summary>
/// Tiles a scrolling background endlessly: a row of copies, of which the one that falls behind goes to the front.
/// Places count from the parent, so a row under something that follows the camera stays in view.
/// </summary>
public sealed class SpriteDuplicator : Component
{
    public int poolSize = 5;

    /// <summary>A copy has fallen behind once it is this many widths to the left.</summary>
    public int spriteRepositionIndex = 2;

    /// <summary>Neighbours overlap by a hair, or the sky shows between them.</summary>
    public float spriteRepositionCorrection = 0.03f;

    /// <summary>This lets neighbours overlap by up to a unit, so turn it off for a picture whose ends must meet.</summary>
    public bool snapToWholeUnits = true;

    // The row's left end never stays to the right of this.
    float _leftEndLimit;

    /// <summary>Itself first, then its copies.</summary>
    public Transform[] duplicatesPool { get; private set; } = [];
    public float spriteWidth { get; private set; }

    float Overlap => spriteRepositionCorrection * Transform.LossyScale.Length();
    float FallenBehind => -spriteWidth * spriteRepositionIndex;

    /// <summary>The place of the copy that comes after the one at x.</summary>
    public float CalculateX(float x) => (snapToWholeUnits ? MathF.Floor(x + spriteWidth) : x + spriteWidth) - Overlap;

    public Transform GetRightMostSprite() => Outermost(side: 1);

    protected override void OnStart()
    {
        spriteWidth = (Get<SpriteRenderer>()?.LocalBounds.Size.X ?? 0) * MathF.Abs(Transform.LocalScale.X);
        _leftEndLimit = MathF.Max(Transform.LocalPosition.X, FallenBehind + spriteWidth);
        duplicatesPool = new Transform[Math.Max(poolSize, 1)];
        duplicatesPool[0] = Transform;
        for (int i = 1; i < duplicatesPool.Length; i++)
        {
            duplicatesPool[i] = PlainCopy();
            PutAfter(duplicatesPool[i - 1], duplicatesPool[i]);
        }
    }

    // After the frame, since every copy scrolls by itself and all must have moved before one is lined up with another.
    protected override void OnAfterFrame()
    {
        foreach (var slot in duplicatesPool)
        {
            if (slot.LocalPosition.X < FallenBehind)
                PutAfter(GetRightMostSprite(), slot);
        }

        // The way back needs a backdrop too.
        var leftEnd = Outermost(side: -1).LocalPosition;
        if (leftEnd.X > _leftEndLimit)
            GetRightMostSprite().LocalPosition = leftEnd with { X = leftEnd.X - spriteWidth + Overlap };
    }

    Transform PlainCopy()
    {
        var copy = SceneObject.Copy(Transform.Parent);
        copy.Transform.Rotation = 0;
        var duplicator = copy.Get<SpriteDuplicator>()!;
        // It would otherwise start a row of its own before the frame's end removes it.
        duplicator.Enabled = false;
        duplicator.Remove();
        return copy.Transform;
    }

    void PutAfter(Transform last, Transform slot) =>
        slot.LocalPosition = last.LocalPosition with { X = CalculateX(last.LocalPosition.X) };

    Transform Outermost(int side)
    {
        var outermost = Transform;
        foreach (var slot in duplicatesPool)
        {
            if (side * slot.LocalPosition.X > side * outermost.LocalPosition.X)
                outermost = slot;
        }
        return outermost;
    }
}
