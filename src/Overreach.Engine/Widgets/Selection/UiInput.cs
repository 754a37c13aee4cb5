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

    protected override void OnFrame()
    {
        // The press that has just brought the selection here is not meant for it as well.
        if (
            _set == null
            || Get<UiEventSystem>() is not { Enabled: true } system
            || system.ChangedInFrame == Time.FrameCount
        )
            return;

        using var turn = new UiEventSystem.Turn(system);
        var list = Dropdown.OpenFor(system);
        if (list != null && (Pressed(Pause) ?? Pressed(Cancel)) is { } back)
        {
            list.Close();
            back.Use();
        }
        else if ((Submits || list != null) && (Pressed(Confirm) ?? Pressed(Submit)) is { } confirm)
        {
            if (Navigation.Submit(system))
                confirm.Use();
        }
        // A direction only moves the selection, and stays held for whatever steers with it next.
        else if ((Navigates || list != null) && (Pushed(Movement) ?? Pushed(Navigate)) is { } direction)
            Navigation.Move(system, direction);
    }

    void Listen(ActionDocument? document)
    {
        _set?.Disable();
        _set = document != null ? new ActionSet(document) : null;
        _set?.Enable();
    }

    InputAction? Pressed(string action) => _set?.Find(action) is { WasPressed: true } pressed ? pressed : null;

    Vector2? Pushed(string action) => _set?.Find(action)?.Pushed is { } way && way != Vector2.Zero ? way : null;
}
