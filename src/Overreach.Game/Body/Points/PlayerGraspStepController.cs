namespace Overreach.Game.Body.Points;

/// <summary>Lets a player without a pointer pick points: a press focuses the next one, a confirm sends a limb to it.</summary>
public sealed partial class PlayerGraspStepController : Component
{
    readonly FocusCycle<GraspPoint> _graspFocus = new(static (point, focus) => point.OnFocus(focus));
    readonly FocusCycle<StepPoint> _stepFocus = new(static (point, focus) => point.OnFocus(focus));
    int _playerId;
    Placeholder? _placeholderNow;
    GraspPoint? _graspPointChest;

    PlayerMovementController Movement => field ??= Get<PlayerMovementController>()!;
    Vector2 Center => (Transform.Find("Center") ?? Transform).Position;
    IEnumerable<GraspPoint> FreeGraspPoints =>
        GraspPoint.graspPoints.Where(point => !point.IsChest && !IsGraspInPlayerHand(point));
    IEnumerable<StepPoint> FreeStepPoints => StepPoint.stepPoints.Where(point => !IsStepUnderPlayerFeet(point));

    public void Init(int playerId, float handGraspChanceTime) =>
        (_playerId, _handGraspChanceTime) = (playerId, handGraspChanceTime);

    /// <summary>Goes for the next grasp point. It keeps the focus, since losing that would call the hand off again.</summary>
    public void OnGrasp()
    {
        ChooseGrasp();
        if (_graspFocus.Focused != null)
            _graspFocus.Focused.Select(Movement);
        else
            ChooseConfirm();
        SceneObject.SendMessage("OnGraspFocus");
    }

    /// <summary>Puts a foot on the next step point.</summary>
    public void OnStep()
    {
        _graspFocus.Drop();
        ChooseStep();
        ChooseConfirm();
    }

    /// <summary>Reaches for the chest.</summary>
    public void OnConfirm()
    {
        // A boss's talk halts the game with no screen over it, so play still hears confirm, which is not for the chest.
        if (GameManager.GameState?.State == GameStateEnum.PAUSE)
            return;
        if (_graspPointChest == null)
            _graspPointChest = SceneObject.FindWithTag(Tags.VictoryChest)?.Get<GraspPoint>();
        if (_graspPointChest == null)
            return;
        _graspPointChest.Enabled = true;
        _graspPointChest.Init();
        _graspPointChest.Select(Movement);
    }

    public void ChooseGrasp()
    {
        _time = 0;
        _graspFocus.Advance(FreeGraspPoints, Center);
    }

    /// <summary>One step at a time: not while one foot stands and the other is still on its way.</summary>
    public void ChooseStep()
    {
        if (Movement.OneSteppingAnotherNot)
            return;
        _time = 0;
        bool isClimbing = Movement.IsLeftLegAtStepPoint || Movement.IsRightLegAtStepPoint;
        _stepFocus.Advance(FreeStepPoints, isClimbing ? GetLegRootCenter() : Transform.Position);
    }

    public void ChooseConfirm()
    {
        if (_graspFocus.Focused is { } grasp)
        {
            // Only the mark goes: a point that loses its focus calls off the hand that has just been sent.
            grasp.Select(Movement);
            _graspFocus.Forget();
            grasp.ShowFocus(false);
        }
        else if (_placeholderNow != null)
        {
            _placeholderNow.Select(Movement);
            _placeholderNow.OnFocus(false);
            _placeholderNow = null;
        }
        else if (_stepFocus.Focused != null)
        {
            _stepFocus.Focused.Select(Movement);
            _stepFocus.Drop();
        }
    }

    public bool IsPlayerHasGraspInHand() => Movement.Hands.Exists(hand => hand.HasGraspInHand());

    public bool IsGraspInPlayerHand(GraspPoint gp) => Movement.Hands.Exists(hand => hand.IsGraspInHand(gp));

    public bool IsStepUnderPlayerFeet(StepPoint sp) => Movement.Legs.Exists(leg => leg.IsStepUnderFeet(sp));

    public Vector2 GetLegRootCenter() =>
        Movement.Legs.Aggregate(Vector2.Zero, (sum, leg) => sum + leg.Transform.Position) / Movement.Legs.Count;
}
