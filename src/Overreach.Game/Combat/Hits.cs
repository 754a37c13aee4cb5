namespace Overreach.Game.Combat;

/// <summary>Addresses hits. A health keeps only those addressed to its own object, which for a jointed body is the top one.</summary>
static class Hits
{
    public static HitData At(this HitData hit, SceneObject target) =>
        hit with
        {
            instanceID = target.InstanceId,
            position = target.Transform.Position,
        };

    /// <summary>For the body that a part belongs to, naming the collider so that a shield worn there can answer.</summary>
    public static HitData AtBody(this HitData hit, SceneObject part, Collider collider) =>
        hit with
        {
            instanceID = Sides.RootOf(part).InstanceId,
            position = part.Transform.Position,
            hitTargetCollider = collider,
        };

    /// <summary>Hands a held weapon's hit to what it touched, or to the body of which that is a part.</summary>
    public static void SendTo(this HitData hit, SceneObject touched)
    {
        if (Sides.IsHiredBy(touched, hit.source))
            return;
        bool isBodyPart = GameManager.IsBossBody(touched) || GameManager.IsPlayerBody(touched);
        var receiver = isBodyPart ? Sides.RootOf(touched) : touched;
        receiver.SendMessage(nameof(BaseHealth.TakeDamage), hit with { instanceID = receiver.InstanceId });
    }
}
