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
    Ear? _ear;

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

    // It hears each device event in its turn, where its player's root stands: an open list before the screen that
    // opened it, and that screen before play. It acts there and then.
    bool Hear()
    {
        if (Get<UiEventSystem>() is not { Enabled: true } system)
            return false;

        using var turn = new UiEventSystem.Turn(system);
        var list = Dropdown.OpenFor(system);
        if (list != null && (IsPressed(Pause) || IsPressed(Cancel)))
        {
            list.Close();
            return true;
        }
        if ((Submits || list != null) && (IsPressed(Confirm) || IsPressed(Submit)))
            return Navigation.Submit(system, Presser);
        if ((Navigates || list != null) && (Pushed(Movement) ?? Pushed(Navigate)) is { } direction)
        {
            Navigation.Move(system, direction);
            return true;
        }
        return false;
    }

    void Listen(ActionDocument? document)
    {
        _ear?.StopListening();
        _set?.Disable();
        (_set, _ear) = (null, null);
        if (document is null)
            return;
        _set = new ActionSet(document);
        _ear = new Ear(this, _set);
        _set.Enable();
        _ear.Listen();
    }

    // Keys open to every player are one player's, unless a pad says whose.
    int Presser =>
        _actions is { Player: not Devices.AnyPlayer } own ? own.Player : Devices.ActingPad ?? Devices.AnyPlayer;

    bool IsPressed(string action) => _set?.Find(action) is { Change.Pressed: true };

    Vector2? Pushed(string action) => _set?.Find(action)?.Change.Pushed is { } way && way != Vector2.Zero ? way : null;

    sealed class Ear(UiInput input, ActionSet keys) : Hearer(input, keys)
    {
        protected internal override bool Hear() => input.Hear();
    }
}
