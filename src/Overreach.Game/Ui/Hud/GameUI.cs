namespace Overreach.Game.Ui.Hud;

/// <summary>One player's HUD: it turns gestures into commands for the body, shows notices and opens the pause menu.</summary>
public sealed partial class GameUI : Component
{
    /// <summary>A swipe counts up to about 45 degrees off the vertical.</summary>
    const float SwipeAlignment = 0.7f;

    public int PlayerId;
    public SceneObject? ComboingNotifyUI;
    public SceneObject? GraspHandNotifyUI;

    [Authored]
    GameEvent? _pauseEvent;

    SceneObject? _goPlayer;
    bool _touchDown;

    /// <summary>The body, unless gestures are meant for something else just now.</summary>
    SceneObject? SteeredBody =>
        _goPlayer == null
        || GameManager.GameState?.State == GameStateEnum.PAUSE
        || GameManager.Instance?.IsInEquiping == true
        || UiPointer.IsOverUi
            ? null
            : _goPlayer;

    public void OnScreenSwipe(Vector2 delta)
    {
        float upward = delta.Normalized().Y;
        if (upward < -SwipeAlignment)
            SteeredBody?.SendMessage(nameof(PlayerMovementController.PrepareComboing));
        else if (upward > SwipeAlignment)
            SteeredBody?.SendMessage(nameof(PlayerMovementController.StartComboing));
    }

    public void OnScreenTap(Vector2 worldPoint)
    {
        if (SteeredBody is { } body && !OfferTap(worldPoint))
            body.SendMessage(nameof(PlayerMovementController.CheckStop));
    }

    public void OnTouchDownScreen(Vector2 screenPoint)
    {
        if (SteeredBody is not { } body)
            return;
        _touchDown = true;
        body.SendMessage(
            screenPoint.X < Screen.Width / 2f
                ? nameof(PlayerMovementController.MoveLeft)
                : nameof(PlayerMovementController.MoveRight)
        );
    }

    public void OnTouchUpScreen(Vector2 screenPoint)
    {
        // The finger that set the body walking stops it wherever it is lifted, also over a button.
        if (_touchDown || SteeredBody != null)
            LiftFinger();
    }

    public void PauseGame() => PauseOverlay.Open(_pauseEvent);

    public void OnPauseGame()
    {
        if (_touchDown)
            LiftFinger();
    }

    public void GetPlayer()
    {
        if (_goPlayer == null)
            _goPlayer = PlayerBodies.Of(PlayerId);
    }

    protected override void OnCreated()
    {
        ComboingNotifyUI ??= Transform.Find("ComboNotify")?.SceneObject;
        GraspHandNotifyUI ??= Transform.Find("GraspHandNotify")?.SceneObject;
        ComboingNotifyUI?.SetActive(false);
        GraspHandNotifyUI?.SetActive(false);
        ComboingTutorialUI?.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        // A won level holds its players still: nothing is left to combo or grasp, and the guides' cards want the corner.
        bool playing = GameManager.Instance is not { LevelEnd: true };
        ComboingNotifyUI?.SetActive(playing && CanCombo);
        if (playing && CanCombo && !_comboingTutorialShowed)
        {
            _comboingTutorialShowed = true;
            ShowComboingNotifyTutorial();
        }
        GraspHandNotifyUI?.SetActive(playing && GameManager.GameState?.PlayerCanGraspHands.At(PlayerId) == true);
        GetPlayer();
    }

    static bool OfferTap(Vector2 worldPoint) =>
        GraspPoint.graspPoints.ToArray().Any(point => IsActive(point) && point.CheckTap(worldPoint))
        || StepPoint.stepPoints.ToArray().Any(point => IsActive(point) && point.CheckTap(worldPoint));

    static bool IsActive(Component point) => point != null && point.SceneObject.ActiveInHierarchy;

    void LiftFinger()
    {
        _touchDown = false;
        if (_goPlayer != null)
            _goPlayer.SendMessage(nameof(PlayerMovementController.CheckStop));
    }
}
