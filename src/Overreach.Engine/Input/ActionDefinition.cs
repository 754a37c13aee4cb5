namespace Overreach.Engine.Input;

/// <summary>When an action reports.</summary>
public enum ActionKind
{
    /// <summary>On each press.</summary>
    Button,

    /// <summary>On letting go.</summary>
    ButtonRelease,

    /// <summary>On each change of its strongest binding.</summary>
    Value,

    /// <summary>On each change of any binding, with that binding's value.</summary>
    PassThrough,
}

/// <summary>An action as its document describes it.</summary>
public sealed class ActionDefinition
{
    public string Name = "";
    public ActionKind Kind;

    /// <summary>Reports what is already held when it is switched on. Value actions always do.</summary>
    public bool InitialStateCheck;
    public Binding[] Bindings = [];

    /// <summary>Makes this entry stand for all actions of the same map in another document.</summary>
    public ActionDocument? Include;

    /// <summary>The bindings as a list shows them: each composite followed by its parts.</summary>
    public IEnumerable<Binding> BindingsAndParts => Bindings.SelectMany(binding => binding.Parts.Prepend(binding));
}

/// <summary>A named group of actions in a document.</summary>
public sealed class ActionMap
{
    public string Name = "";

    [Authored]
    ActionDefinition[] _actions = [];

    public IEnumerable<ActionDefinition> Actions =>
        _actions.SelectMany(entry => entry.Include?.FindMap(Name)?.Actions ?? [entry]);
}

/// <summary>A way to play, and the devices that it takes.</summary>
public sealed class ControlScheme
{
    public string Name = "";
    public DeviceKind[] Devices = [];
}
