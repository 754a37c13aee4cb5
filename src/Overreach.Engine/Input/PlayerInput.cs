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

    /// <summary>Silent while play is deactivated.</summary>
    public ActionResponse[] PlayResponses = [];

    /// <summary>Heard whether or not play is deactivated.</summary>
    public ActionResponse[] MenuResponses = [];

    [Authored]
    ActionDocument? _actions;
    ActionSet? _set;
    bool _isListening;
    bool _wasPlayActive;

    public ActionDocument? Actions
    {
        get => _actions;
        set
        {
            var wasListening = _isListening;
            StopListening();
            (_actions, _set) = (value, null);
            if (wasListening)
                Listen();
        }
    }

    public bool IsPlayActive { get; private set; } = true;

    /// <summary>Lets play go on. A direction that is still held is reported again in the next frame.</summary>
    public void ActivateInput()
    {
        if (IsPlayActive)
            return;
        IsPlayActive = true;
        _set?.RepeatInitialState();
    }

    /// <summary>Silences play. Whatever was held is reported as let go, so that the body does not walk on.</summary>
    public void DeactivateInput()
    {
        if (!IsPlayActive)
            return;
        IsPlayActive = false;
        foreach (var action in _set is null ? [] : _set.Actions)
        {
            if (action.Map == PlayMap && action.Definition.Kind == ActionKind.Value && action.Vector != default)
                SceneObject.SendMessage(action.Message, default(InputValue));
        }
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
        if (_actions is not null)
            (
                _set ??= new(_actions)
                {
                    Arrived = () => _wasPlayActive = IsPlayActive,
                    Menus = AnswerMenus,
                    Hearer = () => SceneObject,
                    Refreshed = AnswerPlay,
                }
            ).Enable();
    }

    void StopListening()
    {
        _isListening = false;
        _set?.Disable();
    }

    // Menus come first and play must have been on before them: the press that closes a screen does nothing in the
    // level, and the press that opens one does nothing in the screen.
    bool AnswerMenus()
    {
        var answered = false;
        if (_set is not { } set)
            return false;
        foreach (var response in MenuResponses)
        {
            if (response.Answer(set, SceneObject) is not { } action)
                continue;
            answered = true;
            // A screen that has taken the player out of play owns what it hears, directions too. Otherwise the
            // selection's own input may steer with a direction next.
            if (IsPlayActive)
                Hearing.TakePress(action);
            else
                Hearing.Take(action);
        }
        return answered;
    }

    void AnswerPlay()
    {
        if (_set is not { } set || !_wasPlayActive)
            return;
        foreach (var action in set.Actions)
        {
            if (!IsPlayActive || !action.Change.Reports || action.Map != PlayMap)
                continue;
            using var turn = new InputAction.Turn(action);
            SceneObject.SendMessage(action.Message, action.Change.Value);
        }
        // A response bound in data answers the press, which is taken then, as a screen's is; the body's own
        // messages above are heard by every part of it alike.
        foreach (var response in PlayResponses)
        {
            if (
                IsPlayActive
                && response.Answer(set, SceneObject)
                    is { Change.Pressed: true, Definition.Kind: ActionKind.Button } answered
            )
                answered.Use();
        }
    }
}
