namespace Overreach.Engine.Input;

/// <summary>The live actions of one document. Each user makes a set of its own, and switches it without touching others.</summary>
public sealed class ActionSet
{
    static readonly List<ActionSet> Listening = [];
    static readonly List<ActionSet> Reporting = [];

    readonly InputAction[] _actions;
    bool _owesInitialState;

    public ActionSet(ActionDocument document)
    {
        Document = document;
        _actions =
        [
            .. document.Maps.SelectMany(map =>
                map.Actions.Select(action => new InputAction(this, map.Name, action, document.Player))
            ),
        ];
    }

    public ActionDocument Document { get; }
    public bool Enabled { get; private set; }

    internal ReadOnlySpan<InputAction> Actions => _actions;

    /// <summary>
    /// Whose presses it reads: those of its place, and those that nobody owns. Another place's presses read as at rest.
    /// </summary>
    internal object Reader { get; private set; } = Hearing.InPlay;

    /// <summary>Whether the event being walked is reported to it.</summary>
    internal bool IsReporting { get; private set; }

    /// <summary>Whether the event being walked changed any of its actions.</summary>
    internal bool HasNews
    {
        get
        {
            foreach (var action in _actions)
            {
                if (action.Change.IsNews)
                    return true;
            }
            return false;
        }
    }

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
            action.Wake(afresh: true);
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

    /// <summary>Reads as another place from now on, taking in what it then holds without reporting it.</summary>
    internal void ReadAs(object reader)
    {
        if (ReferenceEquals(reader, Reader))
            return;
        Reader = reader;
        foreach (var action in _actions)
            action.Wake(afresh: true);
    }

    internal static void BeginFrame()
    {
        Hearing.Settle();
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

    /// <summary>
    /// Has every set that reads as another place take in again what it holds, without the presses that the owner
    /// now owns.
    /// </summary>
    internal static void HideOwnedFrom(object owner)
    {
        foreach (var set in Listening)
        {
            if (ReferenceEquals(set.Reader, owner))
                continue;
            foreach (var action in set._actions)
            {
                if (action.BindsOwnedControl())
                    action.Wake();
            }
        }
    }

    // Walks a list of its own, since stops switch sets on and off.
    static void ReportAll()
    {
        foreach (var set in Reporting)
            set.IsReporting = true;
        Hearing.Walk();
        foreach (var set in Reporting)
            set.IsReporting = false;
        Reporting.Clear();
    }
}
