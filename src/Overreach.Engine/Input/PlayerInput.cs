using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>
/// One player's input. Each action of the play map sends its own object the message "On" + its name with an
/// <see cref="InputValue"/>; further responses are bound in data.
/// </summary>
public sealed class PlayerInput : Component, IContentCheck
{
    /// <summary>The map whose actions send messages; empty for none.</summary>
    public string PlayMap = "Gameplay";

    /// <summary>Heard in play, after the menu responses there; silent while the player is out of play.</summary>
    public ActionResponse[] PlayResponses = [];

    /// <summary>Heard where this input stands: on the screen that it lies in or steers, else in play.</summary>
    public ActionResponse[] MenuResponses = [];

    [Authored]
    ActionDocument? _actions;
    ActionSet? _set;
    Menus? _menus;
    Play? _play;
    bool _isListening;
    bool _deactivated;

    public ActionDocument? Actions
    {
        get => _actions;
        set
        {
            var wasListening = _isListening;
            StopListening();
            (_actions, _set, _menus, _play) = (value, null, null, null);
            if (wasListening)
                Listen();
        }
    }

    /// <summary>
    /// Whether play hears this player: not while the input is deactivated, nor while a screen keeps the player's keys.
    /// </summary>
    public bool IsPlayActive { get; private set; } = true;

    /// <summary>Lets play go on. A direction that is still held is reported again in the next frame.</summary>
    public void ActivateInput()
    {
        if (!_deactivated)
            return;
        _deactivated = false;
        _set?.RepeatInitialState();
        FollowPlay();
    }

    /// <summary>Silences play. Whatever was held ends as cancelled, so that the body does not walk on.</summary>
    public void DeactivateInput()
    {
        if (_deactivated)
            return;
        _deactivated = true;
        FollowPlay();
    }

    public IEnumerable<string> Check() =>
        from response in PlayResponses.Concat(MenuResponses)
        where _actions is not null && _actions.Find(response.Action) is null
        select $"{_actions!.AssetPath} has no action '{response.Action}', expected a path like Gameplay/Confirm";

    protected override void OnEnabled() => Listen();

    protected override void OnDisabled() => StopListening();

    void Listen()
    {
        _isListening = true;
        if (_actions is null)
            return;
        if (_set is null)
        {
            _set = new(_actions);
            (_menus, _play) = (new(this, _set), new(this, _set));
        }
        _set.Enable();
        _menus!.Listen();
        _play!.Listen();
    }

    void StopListening()
    {
        _isListening = false;
        _set?.Disable();
        _menus?.StopListening();
        _play?.StopListening();
    }

    // Out of play, play's held values end as cancelled; their listeners are not told of a release that never came.
    void FollowPlay()
    {
        var isActive = !_deactivated && Hearing.Stacking?.KeepsFromPlay(_actions?.Player ?? Devices.AnyPlayer) != true;
        if (isActive == IsPlayActive)
            return;
        IsPlayActive = isActive;
        if (isActive || _set is null)
            return;
        foreach (var action in _set.Actions)
        {
            if (action.Map == PlayMap && action.Definition.Kind == ActionKind.Value && action.Vector != default)
                SceneObject.SendMessage(action.Message, new InputValue(default, Cancelled: true));
        }
    }

    bool AnswerMenus()
    {
        var answered = false;
        foreach (var response in MenuResponses)
            answered |= response.Answer(_set!, SceneObject) != null;
        return answered;
    }

    bool AnswerPlay()
    {
        var answered = false;
        foreach (var action in _set!.Actions)
        {
            if (!IsPlayActive)
                return answered;
            if (!action.Change.Reports || action.Map != PlayMap)
                continue;
            SceneObject.SendMessage(action.Message, action.Change.Value);
            answered = true;
        }
        foreach (var response in PlayResponses)
            answered |= IsPlayActive && response.Answer(_set, SceneObject) != null;
        return answered;
    }

    /// <summary>The menu responses, where the input stands.</summary>
    sealed class Menus(PlayerInput input, ActionSet keys) : Hearer(input, keys)
    {
        internal override bool HasNews => input.MenuResponses.Length > 0 && base.HasNews;

        protected internal override bool Hear() => input.AnswerMenus();

        // Play follows first, while the held values still read as they did.
        internal override void Settle(IStacking? stacking)
        {
            input.FollowPlay();
            base.Settle(stacking);
        }
    }

    /// <summary>The play map's messages and the play responses, in play.</summary>
    sealed class Play(PlayerInput input, ActionSet keys) : Hearer(input, keys)
    {
        internal override bool IsPlay => true;

        internal override bool HasNews =>
            input.IsPlayActive && (input.PlayMap != "" || input.PlayResponses.Length > 0) && base.HasNews;

        protected internal override bool Hear() => input.AnswerPlay();

        internal override void Settle(IStacking? stacking) { }
    }
}
