namespace Overreach.Playtest.Bots;

// Out in the level: the chest if it can be had, else what the game is waiting for, else boxes and loot.
sealed partial class Bot
{
    const float CloseEnough = 0.45f;
    const float SecondsBetweenReaches = 1;

    float _lastReach = float.NegativeInfinity;

    bool MayReach => Time.RealNow - _lastReach > SecondsBetweenReaches;

    void PlayField(SceneObject body)
    {
        var hand = LongestReach();
        var chest = VictoryChest.Instance;
        bool canWin =
            !careless && hand != null && chest != null && !IsOnSteps(body) && CanReach(hand, chest.Transform.Position);
        // A lesson may wait for the second player, who has not always found a glove by then.
        if ((IsLessonUp || (hand != null && !canWin)) && (UseCombo(hand) || GraspEnemy()))
            return;
        // A pause stops the body, and a key that was held through it has to be pressed anew.
        if ((careless && hand != null) || GameManager.GameState?.State == GameStateEnum.PAUSE)
            hands.Walk(0);
        else if (canWin)
            GoForChest(body, hand!, chest!.Transform.Position);
        else if (hand == null || !Explore(body, hand))
            WalkTo(
                body,
                NearestPrize(body)?.Position.X ?? (hand == null ? body.Transform.Position.X : FightingSpot(body, hand))
            );
    }

    /// <summary>The gloved arm that gets highest.</summary>
    PlayerArm? LongestReach() =>
        PlayerArm.sArmsNow.GetValueOrDefault(player)?.MaxBy(arm => arm.Transform.Position.Y + arm.GetTotalLength());

    static bool CanReach(PlayerArm hand, Vector2 chest) =>
        hand.Transform.Position.Y + hand.GetTotalLength() >= chest.Y - CloseEnough;

    /// <summary>A box, gun or skill that lies between the feet and the highest hand.</summary>
    Transform? NearestPrize(SceneObject body) =>
        Everything(Tags.CollectiblesGrasp)
            .Where(prize =>
                Sight.IsOnScreen(prize.Position)
                && (
                    LongestReach() is not { } hand
                    || (CanReach(hand, prize.Position) && prize.Position.Y > body.Transform.Position.Y - 1)
                )
            )
            .MinBy(prize => Vector2.Distance(prize.Position, body.Transform.Position));

    /// <summary>Answers whether the body is there.</summary>
    bool WalkTo(SceneObject body, float? x)
    {
        float way = (x ?? VictoryChest.Instance?.Transform.Position.X ?? 0) - body.Transform.Position.X;
        bool there = MathF.Abs(way) < CloseEnough;
        hands.Walk(there ? 0 : MathF.Sign(way));
        return there;
    }

    void GoForChest(SceneObject body, PlayerArm hand, Vector2 chest)
    {
        // Long legs stride right past the spot under the chest, so anywhere within reach will do.
        bool inReach = Vector2.Distance(hand.Transform.Position, chest) <= hand.GetTotalLength();
        if (!WalkTo(body, inReach ? body.Transform.Position.X : chest.X) || !MayReach)
            return;
        _lastReach = Time.RealNow;
        hands.ReachForChest(chest);
    }
}
