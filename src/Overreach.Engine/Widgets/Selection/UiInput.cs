using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;

namespace Overreach.Engine.Widgets.Selection;

/// <summary>Lets a player's keys and pad move the selection of the event system beside it, and press what is selected.</summary>
public sealed class UiInput : Component
{
    // The actions of play work in menus too: they are the ones that a player has learnt, and may have rebound.
    const string Movement = "Gameplay/Movement";
    const string Confirm = "Gameplay/Confirm";
    const string Pause = "Gameplay/Pause";
    const string Navigate = "UI/Navigate";
    const string Submit = "UI/Submit";
    const string Cancel = "UI/Cancel";

    /// <summary>Off where a screen moves the selection itself.</summary>
    public bool Navigates = true;

    /// <summary>Off where a screen answers confirm itself, or the control would be pressed twice.</summary>
    public bool Submits = true;

    [Authored]
    ActionDocument? _actions;

    ActionSet? _set;
    bool _heardBack;
    bool _heardConfirm;
    Vector2? _heardDirection;

    public ActionDocument? Actions
    {
        get => _actions;
        set
        {
            _actions = value;
            if (IsActiveAndEnabled)
                Listen(value);
        }
    }

    protected override void OnEnabled() => Listen(_actions);

    protected override void OnDisabled() => Listen(null);

    // It hears each device event in its turn among the screens, as high as its player's root stands: an open list
    // before the screen that opened it, and that screen before play. What it will answer it takes there, and it answers
    // in the frame, with the screen's other work.
    bool Hear()
    {
        if (Get<UiEventSystem>() is not { Enabled: true } system || IsBroughtHere(system))
            return false;

        var list = Dropdown.OpenFor(system);
        if (list != null && (Pressed(Pause) ?? Pressed(Cancel)) is { } back)
        {
            _heardBack = true;
            Hearing.TakePress(back);
            return true;
        }
        if ((Submits || list != null) && (Pressed(Confirm) ?? Pressed(Submit)) is { } confirm)
        {
            if (!Navigation.CanSubmit(system))
                return false;
            _heardConfirm = true;
            Hearing.TakePress(confirm);
            return true;
        }
        // A direction only moves the selection, and stays held for whatever steers with it next.
        if ((Navigates || list != null) && (Pushed(Movement) ?? Pushed(Navigate)) is { } direction)
        {
            _heardDirection = direction;
            return true;
        }
        return false;
    }

    protected override void OnFrame()
    {
        var (back, confirm, direction) = (_heardBack, _heardConfirm, _heardDirection);
        (_heardBack, _heardConfirm, _heardDirection) = (false, false, null);
        if (Get<UiEventSystem>() is not { Enabled: true } system || IsBroughtHere(system))
            return;

        using var turn = new UiEventSystem.Turn(system);
        var list = Dropdown.OpenFor(system);
        if (back)
            list?.Close();
        else if (confirm)
            Navigation.Submit(system);
        else if (direction is { } way)
            Navigation.Move(system, way);
    }

    // The press that has just brought the selection here is not meant for it as well.
    static bool IsBroughtHere(UiEventSystem system) => system.ChangedInFrame == Time.FrameCount;

    void Listen(ActionDocument? document)
    {
        _set?.Disable();
        _set = document != null ? new ActionSet(document) { Menus = Hear, Hearer = () => SceneObject } : null;
        _set?.Enable();
    }

    InputAction? Pressed(string action) => _set?.Find(action) is { Change.Pressed: true } pressed ? pressed : null;

    Vector2? Pushed(string action) => _set?.Find(action)?.Change.Pushed is { } way && way != Vector2.Zero ? way : null;
}
