namespace Overreach.Game.Ui.Guides;

/// <summary>After a win, brings in a guide for every stage and one for the way back, and lets the player choose.</summary>
public sealed partial class LevelGuidance : Component
{
    static readonly List<UiHit> hits = [];

    readonly List<LevelGuide> _levelGuides = [];

    /// <summary>Shown while the focused guide can be chosen.</summary>
    public SceneObject? ConfirmButton;

    LevelGuide? _backToMainMenuGuide;
    LevelGuide? _focusGuideNow;

    /// <summary>Where left and right go on from. The pointer leaves it alone.</summary>
    int _currentId;
    bool _mouseFocused;
    Vector2 _pointerWasAt;
    bool _hasChosen;

    // Its keys are heard on its own screen, so a screen over it keeps them; the pointer's hover goes by the raycast.
    bool IsListening => !_hasChosen;

    public void OnMoveLeftAndRight(InputValue context)
    {
        int next = _currentId + Math.Sign(context.Vector.X);
        if (!IsListening || next == _currentId || !_levelGuides.HasIndex(next))
            return;
        _currentId = next;
        FocusOn(_levelGuides[next]);
    }

    public void OnMoveDown(InputValue context)
    {
        if (IsListening && _levelGuides.Count > 0 && _backToMainMenuGuide != null)
            FocusOn(_backToMainMenuGuide);
    }

    public void OnMoveUp(InputValue context)
    {
        if (!IsListening || _levelGuides.Count == 0 || _backToMainMenuGuide == null)
            return;
        // Everyone has arrived by now, and progress may lie beyond the last guide.
        _currentId = Math.Min(_currentId, _levelGuides.Count - 1);
        FocusOn(_levelGuides[_currentId]);
    }

    public void OnConfirmStart(InputValue context) => ConfirmSelection();

    public void OnClick(InputValue context)
    {
        if (!context.Began || !IsListening)
            return;
        Log.Debug(" ==================== OnClick ======================");
        FocusUnderPointer();
        if (_mouseFocused)
            ConfirmSelection();
    }

    public void ConfirmSelection()
    {
        if (!IsListening || _focusGuideNow == null)
            return;
        _focusGuideNow.Select();
    }

    public void OnMouseFocusGuide(LevelGuide guide)
    {
        _mouseFocused = true;
        FocusOn(guide);
    }

    public void Select(LevelGuide guide)
    {
        if (_hasChosen)
            return;
        _hasChosen = true;
        if (guide == _backToMainMenuGuide)
            BackToMainMenu();
        else
            EnterStage();
        foreach (var other in _levelGuides)
            other.OnChosedFinal(other == guide);
        _backToMainMenuGuide?.OnChosedFinal(_backToMainMenuGuide == guide);
    }

    public void BackToMainMenu() => Transform.SetChildActive(nameof(BackToMainMenu), true);

    public void EnterStage() => Transform.SetChildActive(nameof(EnterStage), true);

    protected override void OnCreated()
    {
        Transform.SetChildActive(nameof(BackToMainMenu), false);
        Transform.SetChildActive(nameof(EnterStage), false);
    }

    // A pointer at rest over a guide must not take the focus back from the keys.
    protected override void OnFrame()
    {
        if (IsListening && Pointer.Position != _pointerWasAt)
            FocusUnderPointer();
    }

    void FocusUnderPointer()
    {
        _mouseFocused = false;
        _pointerWasAt = Pointer.Position;
        Canvas.Raycast(_pointerWasAt, hits);
        if (hits is [var topmost, ..])
            topmost.SceneObject.SendUpwards(nameof(LevelGuide.OnMouseFocus));
    }

    void FocusOn(LevelGuide guide)
    {
        if (guide == _focusGuideNow)
            return;
        _focusGuideNow?.Focus(false);
        _focusGuideNow = guide;
        guide.Focus(true);
        ConfirmButton?.SetActive(guide.CanBeSelected);
    }
}
