namespace Overreach.Game.Ui.Routing;

/// <summary>One top-level screen, whose content is its first child. It is open while the latest event names it.</summary>
public sealed class UIWrapperController : Component
{
    [Authored]
    InterfaceElement _interfaceElement;

    [Authored]
    GameEventInterfaceElement? _openInterfaceElementEvent;

    [Authored]
    UiEventSystem? _eventSystem_P1,
        _eventSystem_P2;

    /// <summary>The whole content when left out.</summary>
    [Authored]
    SceneObject? _eventSystemPlayerRoot_P1,
        _eventSystemPlayerRoot_P2;

    [Authored]
    SceneObject? _firstSelected_P1,
        _firstSelected_P2;

    /// <summary>Each of these does what the screen's back button does.</summary>
    [Authored]
    ActionReference[] _backActions = [];

    InterfaceElement _currActiveElement;
    InterfaceElement _prevElement;
    SceneObject? _lastSelected;
    bool _isOpened;
    bool _isProcessing;

    SceneObject Content => Transform.GetChild(0).SceneObject;

    // Its back keys are heard where its content is drawn, as the screen's own, and not in play under every screen.
    Component BackOwner => Content.Get<Canvas>() ?? (Component)this;

    public void OnOpenInterfaceElement(InterfaceElement element, bool isCloseAction)
    {
        _isProcessing = true;
        if (element == _interfaceElement)
            Open(isCloseAction);
        else
            Close();
        _currActiveElement = element;
        _isProcessing = false;
    }

    public void Open(bool isCloseAction)
    {
        if (_isOpened)
            return;
        Content.SetActive(true);
        _eventSystem_P1 = PlayerBodies.Find<UiEventSystem>(0) ?? _eventSystem_P1;
        _eventSystem_P2 = PlayerBodies.Find<UiEventSystem>(1) ?? _eventSystem_P2;
        Admit(_eventSystem_P1, _eventSystemPlayerRoot_P1, _firstSelected_P1);
        Admit(_eventSystem_P2, _eventSystemPlayerRoot_P2, _firstSelected_P2);
        var selection = _lastSelected != null ? _lastSelected : _firstSelected_P1;
        if (selection != null)
            UiEventSystem.Current?.Select(selection);

        // Going back leaves no trail, or two screens would lead back to each other for ever.
        if (!isCloseAction)
            _prevElement = _currActiveElement;
        _isOpened = true;
    }

    public void Close()
    {
        if (!_isOpened)
            return;
        // A click selects and closes in one go, before this frame's tracking: what it pressed is what comes back.
        if (UiEventSystem.Current?.Selected is { } selected && selected.Transform.IsUnder(Content.Transform))
            _lastSelected = selected;
        Content.SetActive(false);
        _isOpened = false;
    }

    public void OpenPrevious() => _openInterfaceElementEvent?.Raise(_prevElement, true);

    protected override void OnEnabled()
    {
        foreach (var back in _backActions)
            back.Action.Listen(BackOwner, GoBack);
    }

    protected override void OnDisabled()
    {
        foreach (var back in _backActions)
            back.Action.Unlisten(BackOwner, GoBack);
    }

    protected override void OnFrame()
    {
        if (_isOpened && !_isProcessing)
            _lastSelected = UiEventSystem.Current?.Selected;
    }

    // Heard only while the content is on show; the press that opened it came before it listened.
    void GoBack(InputValue context)
    {
        if (!StageInfoController.IsStageChosen)
            OpenPrevious();
    }

    void Admit(UiEventSystem? player, SceneObject? root, SceneObject? firstSelected)
    {
        if (player == null)
            return;
        player.Root = root != null ? root : Content;
        if (firstSelected != null)
            player.Select(firstSelected);
    }
}
