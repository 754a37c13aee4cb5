/*
 * Gives the tearing hand a pooled rope dressed with this limb's sprites, then takes the bones and
 * glove from the wearer's inventories. Dressing reads the live segments, so it must come before
 * the stripping.
 */
namespace Overreach.Game.Body.Limbs;

// Losing this limb to another body's hand.
public sealed partial class PlayerArm
{
    const string RopeTemplate = "Arm_Rope";

    /// <summary>Strips the limb of its bones and glove, and answers a loose likeness of it for the other hand to throw.</summary>
    public SceneObject? Tear()
    {
        if (PoolingSystem.Instance == null || Weapon == null)
            return null;
        var tip = Weapon.Transform;
        var (rope, _) = PoolingSystem.Instance.InstantiateAPS(RopeTemplate, tip.Position, tip.Rotation);
        if (rope == null)
            return null;
        MakeLikeness(rope.Transform, tip);
        BodyFeedbacks.Of(this)?.Tear?.PlayAt(Transform.Position);
        StripBare();
        return rope;
    }

    void MakeLikeness(Transform rope, Transform tip)
    {
        var segment = tip;
        foreach (var link in rope.Children)
        {
            // Links fill from the tip toward the root. The first inactive segment, or the limb's
            // own root, hides all remaining links because segment stops advancing: three visible
            // segments on five links leave two off.
            bool shows = segment != null && segment != Transform && segment.SceneObject.ActiveSelf;
            link.SceneObject.SetActive(shows);
            if (!shows)
                continue;
            link.SceneObject.Get<SpriteRenderer>()?.Sprite = segment!.SceneObject.Get<SpriteRenderer>()?.Sprite;
            link.LocalScale = segment!.LocalScale;
            segment = segment.Parent;
        }
    }

    void StripBare()
    {
        if (TmPlayer?.SceneObject.Get<PlayerCollect>() is not { } collect)
            return;
        int part = GetCharmPartId();
        if (collect.Get<BoneInventoryManager>()?.Inventory.GetValueOrDefault(part) is { } bones)
        {
            // Walks a copy, last bone first, so CollectBone may change the inventory list during
            // the loop.
            foreach (var bone in Enumerable.Reverse(bones).ToList())
                collect.CollectBone(null, part, bone.boneId, true);
        }
        collect.CollectWeapon(null, part, true);
    }
}
