/*
 * Turns a character asset into a body in the scene. Init copies the template, switches the copy
 * off, adds the shared core and then either the player's or the self-driven parts, marks the
 * limbs, settles input and damage side, and activates last. The player id and the asset's flags
 * together choose the path through these steps.
 */
namespace Overreach.Game.Body.Characters;

// Building a body. The template brings the limbs, the loadout and the input; everything that thinks is added here, while
// the body is inactive, so that no event reaches it half made.
public sealed partial class PlayableCharacterSO
{
    /// <summary>Players have ids from 0, bosses from -1 down, children -100 and -101, and every guide -1.</summary>
    public SceneObject Init(Vector2 spawnPoint, int playerId, bool dynamicCollider, bool initialActivate)
    {
        var template = Prefab ?? throw new InvalidOperationException($"{this} has no body template");
        var body = template.Copy(spawnPoint, template.Transform.Rotation);
        body.SetActive(false);

        // A negative id alone makes no boss. With id -1, an asset that is AI but not boss is
        // self-driven, loses its input and joins neither side; one that is neither AI nor child
        // gets the player's parts and keeps the template's input untouched.
        bool isBoss = playerId < 0 && _isAI && _isBoss;
        bool isSelfDriven = _isChild || (playerId < 0 && _isAI);
        if (isBoss)
            body.Tag = _isAIEquipable ? Tags.BossEquipable : Tags.Boss;

        var core = AddCore(body, playerId, dynamicCollider);
        if (isSelfDriven)
            AddSelfDrivenParts(body, core, playerId);
        else
            AddPlayerParts(body, core, playerId);
        // A child flagged as a boss still gets the boss tag above, but its limbs are not marked as
        // a boss's, and below it is enlisted with the players because that test comes first.
        MarkLimbs(body, playerId, isBoss && !_isChild);

        if (playerId >= 0)
            HandOverInput(body, playerId);
        else if (isSelfDriven)
            RemoveInput(body);
        if (playerId >= 0 || _isChild)
            Enlist(body, GameManager.Instance?.PlayerDamageColliders);
        else if (isBoss)
            TakeBossSide(body);

        body.SetActive(initialActivate);
        return body;
    }

    static void HandOverInput(SceneObject body, int playerId)
    {
        // Both components come from the template; if either is missing, the template's own actions
        // stay.
        if (body.Get<MultiplayerInputManager>() is not { } documents || body.Get<PlayerInput>() is not { } input)
            return;
        // The menus get the same document as play. As the body is inactive, UiInput only stores it
        // here and starts listening once enabled.
        input.Actions = documents.GetPlayerAction(playerId);
        body.GetInChildren<UiInput>(includeInactive: true)?.Actions = input.Actions;
    }

    // They are switched off as well, since removal waits for the end of the frame.
    static void RemoveInput(SceneObject body)
    {
        foreach (var part in body.Components)
        {
            if (
                part
                is not (
                    MultiplayerInputManager
                    or PlayerInput
                    or UIInputController
                    or PlayerUIInputHandler
                    or UiInput
                    or UiEventSystem
                )
            )
                continue;
            // Init may activate the body within this same frame, and a part that is merely
            // awaiting removal would otherwise be enabled with it.
            part.Enabled = false;
            part.Remove();
        }
    }

    /// <summary>
    /// With no side list nothing is looked up or added; body parts without a collider are dropped
    /// by OfType.
    /// </summary>
    static void Enlist(SceneObject body, List<Collider>? side) =>
        side?.AddRange(body.GetAllInChildren<PlayerBody>().Select(part => part.Collider).OfType<Collider>());

    static void TakeBossSide(SceneObject body)
    {
        foreach (var part in body.GetAllInChildren<PlayerBody>())
            part.SceneObject.Layer = GameLayers.PlayerBodyBoss;
        // Inactive hands are included so that a glove shown later already has its blocker on the
        // boss layer. Hands without such a child are passed over.
        foreach (var hand in body.GetAllInChildren<Gunkit.CharacterHandleWeapon>(includeInactive: true))
            hand.Transform.Find("Projectile_Blocker")?.SceneObject.Layer = GameLayers.GloveBoss;
        Enlist(body, GameManager.Instance?.BossDamageColliders);
    }

    void MarkLimbs(SceneObject body, int playerId, bool isBoss)
    {
        foreach (var limb in body.GetAllInChildren<PlayerArm>(includeInactive: true))
        {
            limb.PlayerOwnerID = playerId;
            limb.IsAIBoss = isBoss;
            limb.IsAIBossEquipable = _isAIEquipable;
            limb.IsChild = _isChild;
            limb.IsFriendly = false;
        }
    }
}
