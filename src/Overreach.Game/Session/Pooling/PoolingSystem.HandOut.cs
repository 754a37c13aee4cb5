/*
 * Hands out pooled copies, found by template or by name through GetPooledItem. Every
 * InstantiateAPS overload only packs its arguments and ends in one of two helpers: HandOut for a
 * parent given by tag, HandOutUnder for a parent given as an object. Both pass on the Fresh flag
 * they were given, so the caller can tell whether first-use setup is still due. The two differ in
 * when the parent changes: after activation in HandOut, before it in HandOutUnder.
 */
namespace Overreach.Game.Session.Pooling;

// Handing out, by template or by its name. A fresh copy still needs what its first use adds; a reused one is re-armed.
public sealed partial class PoolingSystem
{
    /// <summary>
    /// Without a placement the copy keeps the position, rotation and scale it had when
    /// GetPooledItem returned it.
    /// </summary>
    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        SceneObject? template,
        string parentTag = "",
        bool activate = true
    ) => HandOut(GetPooledItem(template), null, parentTag, activate);

    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        SceneObject? template,
        Vector2 itemPosition,
        float itemRotation,
        string parentTag = "",
        bool activate = true
    ) => HandOut(GetPooledItem(template), new(itemPosition, itemRotation), parentTag, activate);

    /// <summary>
    /// The parent has no default here, so a call that stops after the rotation binds to the tag
    /// overload.
    /// </summary>
    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        SceneObject? template,
        Vector2 itemPosition,
        float itemRotation,
        SceneObject? myParent,
        bool activate = true
    ) => HandOutUnder(GetPooledItem(template), new(itemPosition, itemRotation), myParent, activate);

    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        SceneObject? template,
        Vector2 itemPosition,
        float itemRotation,
        Vector2 itemScale,
        string parentTag = "",
        bool activate = true
    ) => HandOut(GetPooledItem(template), new(itemPosition, itemRotation, itemScale), parentTag, activate);

    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        SceneObject? template,
        Vector2 itemPosition,
        float itemRotation,
        Vector2 itemScale,
        SceneObject? myParent,
        bool activate = true
    ) => HandOutUnder(GetPooledItem(template), new(itemPosition, itemRotation, itemScale), myParent, activate);

    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        string itemType,
        string parentTag = "",
        bool activate = true
    ) => HandOut(GetPooledItem(itemType), null, parentTag, activate);

    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        string itemType,
        Vector2 itemPosition,
        float itemRotation,
        string parentTag = "",
        bool activate = true
    ) => HandOut(GetPooledItem(itemType), new(itemPosition, itemRotation), parentTag, activate);

    /// <summary>
    /// A bare null as the fourth argument fits both a tag and a parent object, so the compiler
    /// needs a typed null to choose.
    /// </summary>
    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        string itemType,
        Vector2 itemPosition,
        float itemRotation,
        SceneObject? myParent,
        bool activate = true
    ) => HandOutUnder(GetPooledItem(itemType), new(itemPosition, itemRotation), myParent, activate);

    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        string itemType,
        Vector2 itemPosition,
        float itemRotation,
        Vector2 itemScale,
        string parentTag = "",
        bool activate = true
    ) => HandOut(GetPooledItem(itemType), new(itemPosition, itemRotation, itemScale), parentTag, activate);

    /// <summary>
    /// With activate false the copy comes back switched off, placed and parented, and the caller
    /// has to switch it on.
    /// </summary>
    public (SceneObject? Item, bool Fresh) InstantiateAPS(
        string itemType,
        Vector2 itemPosition,
        float itemRotation,
        Vector2 itemScale,
        SceneObject? myParent,
        bool activate = true
    ) => HandOutUnder(GetPooledItem(itemType), new(itemPosition, itemRotation, itemScale), myParent, activate);

    static (SceneObject? Item, bool Fresh) HandOut(
        (SceneObject? Item, bool Fresh) found,
        Placement? placement,
        string parentTag,
        bool activate
    )
    {
        // Nothing was found to hand out, so the caller must check Item before using it.
        if (found.Item is not { } item)
            return found;
        // Placed while its active state is still unchanged, so whatever reacts to the activation
        // below sees the new position and not the last one.
        placement?.Apply(item.Transform);
        item.SetActive(activate);
        // Comes after SetActive, so code that runs on activation still sees the earlier parent.
        HangUnderTag(item, parentTag);
        return found;
    }

    static (SceneObject? Item, bool Fresh) HandOutUnder(
        (SceneObject? Item, bool Fresh) found,
        Placement placement,
        SceneObject? parent,
        bool activate
    )
    {
        if (found.Item is not { } item)
            return found;
        // Applied before the parent changes, so the local scale is written while the item hangs
        // under its earlier parent.
        placement.Apply(item.Transform);
        // A null parent leaves the item where it hangs; it is not moved to the top of the scene.
        if (parent != null)
            item.Transform.SetParent(parent.Transform);
        item.SetActive(activate);
        return found;
    }

    readonly record struct Placement(Vector2 Position, float Rotation, Vector2? Scale = null)
    {
        public void Apply(Transform transform)
        {
            transform.Position = Position;
            transform.Rotation = Rotation;
            // Without a scale the copy keeps its own: one that came at 2 stays at 2 and is not
            // reset to 1.
            transform.LocalScale = Scale ?? transform.LocalScale;
        }
    }
}
