using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>The live actions of one document. Each user makes a set of its own, and switches it without touching others.</summary>
public sealed class ActionSet(ActionDocument document)
{
    static readonly List<ActionSet> Listening = [];
    static readonly List<ActionSet> Reporting = [];

    readonly InputAction[] _actions =
    [
        .. document.Maps.SelectMany(map =>
            map.Actions.Select(action => new InputAction(map.Name, action, document.Player))
        ),
    ];
    bool _owesInitialState;

    public ActionDocument Document { get; } = document;
    public bool Enabled { get; private set; }

    internal ReadOnlySpan<InputAction> Actions => _actions;

    /// <summary>Called first for each device event, once every action of every set is up to date.</summary>
    internal Action? Arrived { get; init; }

    /// <summary>
    /// Hears each device event on behalf of <see cref="Hearer"/>, before play, and says whether it answered it. See
    /// <see cref="Hearing"/> for the order.
    /// </summary>
    internal Func<bool>? Menus { get; init; }

    /// <summary>The object for which <see cref="Menus"/> hears, whose place among the screens sets its turn.</summary>
    internal Func<SceneObject?>? Hearer { get; init; }

    /// <summary>Play's hearing of each device event, after every screen.</summary>
    internal Action? Refreshed { get; init; }

    /// <summary>An action that has to be there, by a path like "Gameplay/Movement".</summary>
    public InputAction this[string path] =>
        Find(path) ?? throw new KeyNotFoundException($"{Document.AssetPath} has no action '{path}'");

    public InputAction? Find(string path)
    {
        foreach (var action in _actions)
        {
            if (action.Path == path)
                return action;
        }
        return null;
    }

    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = _owesInitialState = true;
        Listening.Add(this);
        foreach (var action in _actions)
            action.Wake();
    }

    public void Disable()
    {
        Enabled = false;
        Listening.Remove(this);
        foreach (var action in _actions)
            action.Rest();
    }

    /// <summary>Has the values that are being held reported at the start of the next frame.</summary>
    internal void RepeatInitialState() => _owesInitialState = true;

    internal static void BeginFrame()
    {
        foreach (var set in Listening)
        {
            foreach (var action in set._actions)
                action.BeginFrame();
            if (!set._owesInitialState)
                continue;
            set._owesInitialState = false;
            foreach (var action in set._actions)
                action.CheckInitialState();
            Reporting.Add(set);
        }
        ReportAll();
    }

    internal static void RefreshAll()
    {
        foreach (var set in Listening)
        {
            foreach (var action in set._actions)
                action.Refresh();
            Reporting.Add(set);
        }
        ReportAll();
    }

    /// <summary>Has every action but the user take in what it holds again, without the presses that it used.</summary>
    internal static void HideUsedFrom(InputAction? user)
    {
        foreach (var set in Listening)
        {
            foreach (var action in set._actions)
            {
                if (action != user && action.HearsUsedControl())
                    action.Wake();
            }
        }
    }

    // Walks a list of its own, since listeners switch sets on and off.
    static void ReportAll()
    {
        Hearing.Hear(Reporting);
        Reporting.Clear();
    }
}
