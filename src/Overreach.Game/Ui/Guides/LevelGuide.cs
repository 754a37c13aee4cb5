/*
 * Moves a guide body along one axis to its target and passes focus and choice between the guidance
 * and the card it carries. Init must run first, since the frame step does nothing without a
 * guidance. Focus and Select go down to the way back if there is one, otherwise to the stage,
 * while OnSelected and OnMouseFocus report up to the guidance, which answers through Focus and
 * OnChosedFinal.
 */
namespace Overreach.Game.Ui.Guides;

/// <summary>A body that walks or flies to its place after a win, carrying a stage's card or the way back.</summary>
public sealed class LevelGuide : Component
{
    public StageInfoController? stage;
    public BackToMainMenu? back;
    public float flyingSpeed = 30;
    public float targetX;
    public float targetY;

    LevelGuidance? _guidance;
    PlayerMovementController? _movementController;
    RigidBody? _rb2D;
    Vector2 _startDir;
    bool _moving;

    public bool IsFocused { get; private set; }

    public bool CanBeSelected => back != null || stage is { IsLocked: false };

    /// <summary>
    /// Only one axis is ever non-zero: vertical with wings, horizontal without, so the final snap
    /// leaves the other coordinate alone.
    /// </summary>
    Vector2 WayLeft =>
        _guidance is { ShouldEquipWings: true }
            ? new(0, targetY - Transform.Position.Y)
            : new(targetX - Transform.Position.X, 0);

    /// <summary>The guide who leads back has no stage.</summary>
    public void Init(LevelGuidance guidance, StageSO? stage)
    {
        _guidance = guidance;
        _movementController = Get<PlayerMovementController>();
        // Stays null for a walker, so Stop leaves its body's kind unchanged.
        _rb2D = guidance.ShouldEquipWings ? Get<RigidBody>() : null;
        _startDir = WayLeft;
        _moving = true;
        ((Component?)back ?? this.stage)?.Transform.Parent?.LocalScale *= guidance.Zoom;
        if (stage != null)
            this.stage?.Init(stage, focus: false);
    }

    public void Focus(bool focus)
    {
        if (IsFocused == focus)
            return;
        IsFocused = focus;
        if (back != null)
            back.Focus(focus);
        else
            stage?.Focus(focus);
    }

    /// <summary>False for a stage that is still closed.</summary>
    public bool Select()
    {
        if (back != null)
            back.OnClick();
        else
            stage?.OnClick();
        return CanBeSelected;
    }

    public void OnChosedFinal(bool chosen) => Play(chosen ? "SelectFeedbacks" : "UnselectFeedbacks");

    public void OnFocus(bool focus) => Play(focus ? "FocusFeedbacks" : "UnfocusFeedbacks");

    public void OnSelected() => _guidance?.Select(this);

    public void OnMouseFocus() => _guidance?.OnMouseFocusGuide(this);

    protected override void OnAfterFrame()
    {
        if (_guidance == null)
            return;
        if (_guidance.ShouldEquipWings)
            _movementController?.Flying = true;
        var way = WayLeft;
        // The dot product turns zero or negative once the target is reached or passed: from 0 to 5
        // the start is 5, and at 5.2 the way left is -0.2, giving -1. A guide that starts on its
        // target stops at once.
        if (_moving && Vector2.Dot(_startDir, way) <= 0)
        {
            // Its last stride would leave its card lapping over a neighbour's.
            Transform.Position += way;
            _moving = false;
        }

        if (!_moving)
            Stop();
        else if (_guidance.ShouldEquipWings)
            _rb2D?.Velocity = new(0, Math.Sign(way.Y) * flyingSpeed * Time.Delta);
        else
            _movementController?.OnMovementVector2(new(Math.Sign(way.X), 0));
    }

    void Stop()
    {
        _movementController?.OnMovementVector2(Vector2.Zero);
        // Stop runs each frame after arrival, so a body already static is left alone.
        if (_rb2D == null || _rb2D.Kind == BodyKind.Static)
            return;
        _rb2D.Velocity = Vector2.Zero;
        _rb2D.Kind = BodyKind.Static;
    }

    void Play(string feedbacks) => SceneObject.Child<FeedbackPlayer>(feedbacks)?.Play();
}
