namespace Overreach.Game.Body.Points;

// Keyboards and pads have one "up" for setting down, grasping and stepping: it does whichever makes sense here.
public sealed partial class PlayerGraspStepController
{
    // Something counts as near a little before a hand could really touch it, since the body may still be walking up.
    const float NearMargin = 2;
    const float StairsHalfWidth = 3;

    public void OnUp()
    {
        _placeholderNow = NearestPlaceholder();
        if (_placeholderNow != null)
        {
            _graspFocus.Drop();
            ChooseConfirm();
        }
        else if (FreeStepPoints.Any() && (IsAtStairs() || !FreeGraspPoints.Any(IsOffered)))
            StepUp();
        else
            SceneObject.SendMessage(nameof(OnGrasp));
    }

    static bool IsNear(PlayerArm hand, Component thing) =>
        hand.WornTip != null
        && Vector2.Distance(hand.Transform.Position, thing.Transform.Position) <= hand.GetTotalLength() + NearMargin;

    // A handle far overhead must not keep the player from the steps that lead up to it. An enemy comes nearer by itself.
    bool IsOffered(GraspPoint point) => point.Enemy != null || Movement.Hands.Exists(hand => IsNear(hand, point));

    // Late in a stage some enemy is always on offer, and would keep the player from a stair that they stand right at.
    bool IsAtStairs() =>
        Movement is { Flying: false, Legs: var legs }
        && legs.TrueForAll(leg => leg.WornTip != null)
        && NextRung() is { _activeEnemyStep: false } rung
        && MathF.Abs(rung.Transform.Position.X - Transform.Position.X) <= StairsHalfWidth
        && rung.Transform.Position.Y - legs.Max(leg => leg.SoleHeight) <= NearMargin;

    // In mid-climb the point nearest to the hips may well be straight above a foot, which swings the body out sideways
    // and gains no height. So up takes the very next rung, and at the top it does nothing.
    void StepUp()
    {
        if (!Movement.IsLeftLegAtStepPoint && !Movement.IsRightLegAtStepPoint)
            OnStep();
        else if (!Movement.OneSteppingAnotherNot && !Movement.IsClimbing)
            NextRung()?.Select(Movement);
    }

    StepPoint? NextRung()
    {
        float upperFoot = Movement.Legs.Max(leg => leg.SoleHeight);
        float reach = Movement.Legs.Max(leg => leg.GetTotalLength()) + NearMargin;
        var hips = GetLegRootCenter();
        return FreeStepPoints
            .Where(point =>
                point.Transform.Position is var place && place.Y >= upperFoot && Vector2.Distance(place, hips) <= reach
            )
            .MinBy(point => point.Transform.Position.Y);
    }

    Placeholder? NearestPlaceholder() =>
        Placeholder
            .placeholders.Where(spot => Movement.Hands.Exists(hand => hand.IsCarrying && IsNear(hand, spot)))
            .MinBy(spot => Vector2.DistanceSquared(Center, spot.Transform.Position));
}
