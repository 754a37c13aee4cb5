namespace Overreach.Playtest.Bots;

// Out in the level: the chest if it can be had, else what the game is waiting for, else boxes and loot.
sealed partial class Bot
{
    const float CloseEnough = 0.45f;
    const float SecondsBetweenReaches = 2.5f;

    float _lastReach = float.NegativeInfinity;

    bool MayReach => Time.RealNow - _lastReach > SecondsBetweenReaches;

    void PlayField(SceneObject body)
    {
        var hand = LongestReach();
        if (hand != null && (UseCombo() || GraspEnemy()))
            return;
        if (careless && hand != null)
            hands.Walk(0);
        else if (hand != null && VictoryChest.Instance is { } chest && CanReach(hand, chest.Transform.Position))
            GoForChest(body, chest.Transform.Position);
        else if (hand == null || !Explore(body, hand))
            WalkTo(body, (Nearest(body, Tags.CollectiblesGrasp) ?? Nearest(body, Tags.Collectibles))?.Position.X);
    }

    /// <summary>The gloved arm that gets highest.</summary>
    PlayerArm? LongestReach() =>
        PlayerArm.sArmsNow.GetValueOrDefault(player)?.MaxBy(arm => arm.Transform.Position.Y + arm.GetTotalLength());

    static bool CanReach(PlayerArm hand, Vector2 chest) =>
        hand.Transform.Position.Y + hand.GetTotalLength() >= chest.Y - CloseEnough;

    static Transform? Nearest(SceneObject body, string holderTag) =>
        SceneObject
            .FindWithTag(holderTag)
            ?.Transform.Children.ToArray()
            .Where(pickup => pickup.SceneObject.ActiveSelf && Sight.IsOnScreen(pickup.Position))
            .MinBy(pickup => Vector2.Distance(pickup.Position, body.Transform.Position));

    /// <summary>Answers whether the body is there.</summary>
    bool WalkTo(SceneObject body, float? x)
    {
        float way = (x ?? VictoryChest.Instance?.Transform.Position.X ?? 0) - body.Transform.Position.X;
        bool there = MathF.Abs(way) < CloseEnough;
        hands.Walk(there ? 0 : MathF.Sign(way));
        return there;
    }

    void GoForChest(SceneObject body, Vector2 chest)
    {
        if (!WalkTo(body, chest.X) || !MayReach)
            return;
        _lastReach = Time.RealNow;
        hands.ReachForChest(chest);
    }

    bool UseCombo()
    {
        var state = GameManager.GameState!;
        if (!state.PlayerCanCombos.At(player))
            return false;
        if (state.PlayerComboStates[player] == ePlayerComboState.EPWS_PREPARE)
            hands.LaunchCombo();
        else
            hands.GatherCombo();
        return true;
    }

    bool GraspEnemy()
    {
        if (
            !MayReach
            || GraspPoint.graspPoints.Find(point =>
                point.Enemy != null && point.playerArm == null && Sight.IsOnScreen(point.GetCenter())
            )
                is not { } enemy
        )
            return false;
        _lastReach = Time.RealNow;
        hands.Reach(enemy.GetCenter());
        return true;
    }
}
