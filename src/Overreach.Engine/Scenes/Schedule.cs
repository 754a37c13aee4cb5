using System.Reflection;

namespace Overreach.Engine.Scenes;

/// <summary>The life-cycle methods of a component, by name.</summary>
enum Callback
{
    OnCreated,
    OnEnabled,
    OnStart,
    OnPhysicsStep,
    OnFrame,
    OnAfterFrame,
    OnDisabled,
    OnDestroyed,
}

/// <summary>Who is called in each phase of a frame: the live components that override it, in order of enabling.</summary>
static class Schedule
{
    // A roll for each phase that components are called in, from OnStart to OnAfterFrame.
    static readonly ComponentList<Component>[] Rolls = [new(), new(), new(), new()];

    [Lasting]
    static readonly Dictionary<Type, Callback[]> PhasesByType = [];

    public static void Set(Component component, bool live)
    {
        foreach (var phase in PhasesOf(component))
        {
            if (!live)
                Roll(phase).Remove(component);
            else if (phase != Callback.OnStart || !component.Started)
                Roll(phase).Add(component);
        }
    }

    /// <summary>Keeps a live component out of the steps of a frame, or brings it back. It wakes when it is next enabled.</summary>
    public static void SetDozing(Component component, bool dozing)
    {
        foreach (var phase in PhasesOf(component))
        {
            if (phase != Callback.OnStart)
                Roll(phase).SetDozing(component, dozing);
        }
    }

    /// <summary>The same for one phase alone, if the component takes part in it.</summary>
    public static void SetDozing(Component component, Callback phase, bool dozing)
    {
        if (Array.IndexOf(PhasesOf(component), phase) >= 0)
            Roll(phase).SetDozing(component, dozing);
    }

    public static void Run(Callback phase)
    {
        StartNewcomers();
        foreach (var component in Roll(phase))
        {
            Sections.SwitchTo(component);
            component.Run(phase);
        }
    }

    public static void StartNewcomers()
    {
        var waiting = Roll(Callback.OnStart);
        while (waiting.Count > 0)
        {
            foreach (var component in waiting)
            {
                waiting.Remove(component);
                Sections.SwitchTo(component);
                component.Started = true;
                component.Run(Callback.OnStart);
            }
        }
    }

    static ComponentList<Component> Roll(Callback phase) => Rolls[phase - Callback.OnStart];

    static Callback[] PhasesOf(Component component) => PhasesOf(component.GetType());

    static Callback[] PhasesOf(Type type) =>
        PhasesByType.TryGetValue(type, out var phases) ? phases : PhasesByType[type] = Overridden(type);

    static Callback[] Overridden(Type type)
    {
        Callback[] phases = [Callback.OnStart, Callback.OnPhysicsStep, Callback.OnFrame, Callback.OnAfterFrame];
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return Array.FindAll(phases, phase => type.GetMethod($"{phase}", any, [])!.DeclaringType != typeof(Component));
    }
}
