namespace Overreach.Playtest.Bots;

// Staying alive: where to stand, when to throw an enemy, and when a combo is worth launching.
sealed partial class Bot
{
    /// <summary>Waves come in at the edges of the view, with no time to strike first.</summary>
    const float EdgeMargin = 4;

    /// <summary>How far either side of the body a threat makes it give way.</summary>
    const float PersonalSpace = 1.8f;

    /// <summary>A trail of loot must not lead it down the road farther past the chest than this.</summary>
    const float Leash = 16;

    const float HazardBerth = 2;
    const float SideOffset = 7;

    /// <summary>Loot this far above or below the body's centre still flies to it.</summary>
    const float PullHeight = 3;

    const int CrowdForCombo = 6;
    const float ComboLookAhead = 2;

    List<PlayerArm> GlovedArms =>
        PlayerArm.sArmsNow.GetValueOrDefault(player)?.FindAll(arm => arm is { IsLeg: false, WornTip: not null }) ?? [];

    /// <summary>Each of two players keeps to the side that their own enemies come from, out of the rival's reach.</summary>
    float? OwnSide => GameManager.GameState is { CurrentLevelLM: true } ? (player == 0 ? -1 : 1) * SideOffset : null;

    static bool IsLessonUp => GameUI.IsInNotifyComboTutorial || EnemyManager.Instance is { IsInNotifyGrasp: true };

    static IEnumerable<Transform> Everything(string holderTag) =>
        SceneObject.FindWithTag(holderTag)?.Transform.Children.ToArray().Where(thing => thing.SceneObject.ActiveSelf)
        ?? [];

    static IEnumerable<Vector2> LivingEnemies() =>
        Everything(Tags.Enemies)
            .Where(enemy => enemy.SceneObject.Get<EnemyHealth>() is { IsDead: false })
            .Select(enemy => enemy.Position);

    static bool IsWithin(PlayerArm arm, Vector2 point, float margin) =>
        Vector2.Distance(arm.Transform.Position, point) <= arm.GetTotalLength() + margin;

    /// <summary>Where to stand for the sake of a boss, of enemies that have got too close, or of loot.</summary>
    float? FightingSpot(SceneObject body, PlayerArm hand)
    {
        var view = Camera.Main!.View;
        float left = ShortOfHazards(view.Min.X + EdgeMargin, body, hand);
        float right = ShortOfHazards(view.Max.X - EdgeMargin, body, hand);
        float? spot =
            SpotAgainstBoss(body, hand) ?? SpotOutOfHarm(body, hand) ?? RichestSpot(body, left, right) ?? OwnSide;
        if (OwnSide is { } side && spot / side < 1)
            return side;
        return spot is { } x ? MathF.Min(MathF.Max(x, left), right) : null;
    }

    /// <summary>Hazards stand toward the walls, so it keeps to the middle side of each. A blade needs room to swing.</summary>
    static float ShortOfHazards(float x, SceneObject body, PlayerArm hand)
    {
        foreach (var harm in SceneObject.FindAll<ApplyDamage>())
        {
            var place = harm.Transform.Position;
            bool atOwnHeight = place.Y > body.Transform.Position.Y && place.Y < hand.Transform.Position.Y + HazardBerth;
            if (!harm.damagePlayerP1 || !atOwnHeight || harm.Transform.Parent?.Position is not { } pivot)
                continue;
            float room = MathF.Abs(pivot.X) - Vector2.Distance(pivot, place) - HazardBerth;
            if (room > 0 && x * pivot.X > 0)
                x = Math.Clamp(x, -room, room);
        }
        return x;
    }

    /// <summary>At the very end of its own reach.</summary>
    static float? SpotAgainstBoss(SceneObject body, PlayerArm hand)
    {
        var boss = BossSpawnedController.Instance?.CurrentBosses.Values.FirstOrDefault(boss =>
            boss != null
            && boss.GetInChildren<PlayerArm>() is { IsFriendly: false }
            && Sight.IsOnScreen(boss.Transform.Position + Vector2.UnitY)
        );
        float? x = boss?.Transform.Position.X;
        return x + (body.Transform.Position.X < x ? -1 : 1) * hand.GetTotalLength();
    }

    static float? SpotOutOfHarm(SceneObject body, PlayerArm hand)
    {
        float x = body.Transform.Position.X;
        var torso = new Vector2(x, hand.Transform.Position.Y);
        int pressure = LivingEnemies()
            .Where(enemy => Vector2.Distance(enemy, torso) < PersonalSpace)
            .Sum(enemy => MathF.Sign(x - enemy.X));
        return pressure == 0 ? null : x + MathF.Sign(pressure) * PersonalSpace;
    }

    /// <summary>The nearest loot of the side that has more, counting near things for more than far ones.</summary>
    static float? RichestSpot(SceneObject body, float left, float right)
    {
        float x = body.Transform.Position.X;
        float center = body.Transform.Find("Center")!.Position.Y;
        float chest = VictoryChest.Instance?.Transform.Position.X ?? x;
        return Everything(Tags.Collectibles)
                .Where(loot =>
                    Sight.IsOnScreen(loot.Position)
                    && MathF.Abs(loot.Position.Y - center) < PullHeight
                    && loot.SceneObject.Get<RigidBody>() is { IsKinematic: true }
                )
                .Concat(Stashes())
                .Where(loot => loot.Position.X > left - 1 && loot.Position.X < MathF.Min(right + 1, chest + Leash))
                .Select(loot => loot.Position.X - x)
                .GroupBy(MathF.Sign)
                .MaxBy(side => side.Sum(way => 1 / (1 + MathF.Abs(way))))
                ?.MinBy(MathF.Abs) + x;
    }

    static IEnumerable<Transform> Stashes() =>
        SceneObject
            .FindAll<ChestInteractibleController>()
            .Where(chest => chest is { destroyAfterLoot: true, IsEmpty: false })
            .Select(stash => stash.Transform)
            .Where(stash => Sight.IsOnScreen(stash.Position));

    // Gathering draws the hands in, so it waits for a crowd that is near but not yet biting.
    bool UseCombo(PlayerArm? hand)
    {
        var state = GameManager.GameState!;
        if (!state.PlayerCanCombos.At(player))
            return false;
        if (state.PlayerComboStates[player] == ePlayerComboState.EPWS_PREPARE)
            hands.LaunchCombo();
        else if (IsLessonUp || LivingEnemies().Count(enemy => IsWithin(hand!, enemy, ComboLookAhead)) >= CrowdForCombo)
            hands.GatherCombo();
        else
            return false;
        return true;
    }

    // A hand sent to what it cannot reach yet stops fighting meanwhile. The lesson on grasping waits for no reach.
    bool GraspEnemy()
    {
        var arms = GlovedArms;
        var offer = GraspPoint.graspPoints.Find(point =>
            point.Enemy != null
            && point.playerArm == null
            && Sight.IsOnScreen(point.GetCenter())
            && !arms.Exists(arm => arm.graspPoint == point && !IsLessonUp)
            && (IsLessonUp || arms.Count(arm => IsWithin(arm, point.GetCenter(), 1)) >= point.pullHandsThreshold)
        );
        if (offer == null || !MayReach)
            return false;
        _lastReach = Time.RealNow;
        hands.Reach(offer.GetCenter());
        return true;
    }
}
