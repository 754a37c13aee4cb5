namespace Overreach.Playtest.Bots;

// What a stage offers beside the fight: locked chests, eggs and the way up.
sealed partial class Bot
{
    /// <summary>Far enough from a thing to be out of touch with it.</summary>
    const float StepBack = 3;

    bool _isBackingOff;

    /// <summary>Answers whether there was somewhere to go. A box comes first, except in mid-stair.</summary>
    bool Explore(SceneObject body, PlayerArm hand) =>
        (NearestPrize(body) == null || IsOnSteps(body))
        && (OpenLockedChest(body) || HatchEgg(body) || Climb(body, hand));

    bool OpenLockedChest(SceneObject body) =>
        body.Get<PlayerKey>() is { } keys
        && KeyController.Instance is { } keeper
        && keeper != null
        && Visit(
            body,
            keeper
                .SceneObject.GetAllInChildren<ChestInteractibleController>()
                .Where(chest => chest.IsLocked ? keys.HasKeyTo(chest) : !chest.IsEmpty)
                .MinBy(chest => Distance(body, chest))
        );

    bool HatchEgg(SceneObject body) =>
        player == 0
        && Visit(
            body,
            EggSpawnedController.Instance?.Eggs.Find(laid =>
                laid != null
                && laid is { IsActiveAndEnabled: true, egg: { } kind }
                && MathF.Abs(laid.Transform.Position.Y - body.Transform.Position.Y) < 1
                && body.Get<PlayerGold>()?.Value >= kind.goldConsumption
                && body.Get<PlayerPower>()?.Value >= kind.powerConsumption
                && body.Get<PlayerFame>()?.Value >= kind.fameConsumption
            )
        );

    /// <summary>Walks into a thing again and again, since only the first moment of a touch counts.</summary>
    bool Visit(SceneObject body, Component? thing)
    {
        if (thing == null)
            return false;
        float x = thing.Transform.Position.X;
        _isBackingOff = Distance(body, thing) < (_isBackingOff ? StepBack : 1);
        WalkTo(body, _isBackingOff ? x - MathF.CopySign(2 * StepBack, x) : x);
        return true;
    }

    static float Distance(SceneObject body, Component thing) =>
        MathF.Abs(thing.Transform.Position.X - body.Transform.Position.X);
}
