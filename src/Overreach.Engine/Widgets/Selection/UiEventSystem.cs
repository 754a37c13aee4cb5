using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;

namespace Overreach.Engine.Widgets.Selection;

/// <summary>One player's place in the menus: what is selected, and the root that the player is kept within.</summary>
public sealed class UiEventSystem : Component
{
    static readonly List<UiEventSystem> All = [];
    static UiEventSystem? _acting;

    /// <summary>While set, the player's pointer and navigation reach only this object and what is below it.</summary>
    public SceneObject? Root;

    /// <summary>Selected at the start, unless something else already is.</summary>
    public SceneObject? FirstSelected;

    /// <summary>Becomes the current event system for as long as it is enabled, as an overlay's should.</summary>
    public bool TakesOver;

    SceneObject? _selected;

    /// <summary>
    /// The one whose click or confirm is being answered; otherwise the latest to take over, or else the first.
    /// </summary>
    public static UiEventSystem? Current =>
        _acting != null ? _acting
        : All.Count > 0 ? All[0]
        : null;

    public SceneObject? Selected => _selected != null ? _selected : null;

    /// <summary>Every event system that is enabled, the latest to take over first.</summary>
    internal static IReadOnlyList<UiEventSystem> AllEnabled => All;

    /// <summary>Counts every change of anyone's selection.</summary>
    internal static int Changes { get; private set; }

    /// <summary>What was selected last, by anyone.</summary>
    internal static SceneObject? LatestSelected { get; private set; }

    /// <summary>The walk of the device event in which the selection last changed.</summary>
    internal int ChangedInWalk { get; private set; } = -1;

    /// <summary>
    /// Selects an object, or nothing. Players kept within one root share one place there: a screen that they steer
    /// together shows one focus, whoever moved it, a click as much as a key.
    /// </summary>
    public void Select(SceneObject? target)
    {
        if (target == Selected)
            return;
        var before = Selected;
        Change(target);
        foreach (var other in All)
        {
            if (other != this && Root != null && other.Root == Root)
                other.Change(target);
        }
        if (before?.ActiveInHierarchy == true)
            Selected?.Get<Selectable>()?.AnnounceSelection();
    }

    void Change(SceneObject? target)
    {
        var before = Selected;
        if (target == before)
            return;
        LatestSelected = _selected = target;
        ChangedInWalk = Hearing.Walks;
        Changes++;
        before?.Get<Selectable>()?.Refresh();
        Selected?.Get<Selectable>()?.Refresh();
    }

    internal static bool AnySelects(SceneObject target)
    {
        foreach (var system in All)
        {
            if (system._selected == target)
                return true;
        }
        return false;
    }

    internal static bool AnyReaches(SceneObject target) =>
        All.Count == 0 || PointerOwnerOf(target) != null || AnyRootless();

    /// <summary>Whose selection a press moves: the player in whose root it lands, else the current one if free.</summary>
    internal static UiEventSystem? PointerOwnerOf(SceneObject target)
    {
        foreach (var system in All)
        {
            if (system.Root != null && target.Transform.IsUnder(system.Root.Transform))
                return system;
        }
        return Current is { } current && current.Root == null ? current : null;
    }

    protected override void OnEnabled()
    {
        // What was selected last may have gone with a scene that was left, and it would keep the whole of that scene.
        // Destroyed, it already reads as nothing.
        if (LatestSelected is { IsDestroyed: true })
            LatestSelected = null;
        All.Insert(TakesOver ? 0 : All.Count, this);
        Selected?.Get<Selectable>()?.Refresh();
    }

    protected override void OnStart()
    {
        if (Selected == null)
            Select(FirstSelected);
    }

    protected override void OnDisabled()
    {
        All.Remove(this);
        Selected?.Get<Selectable>()?.Refresh();
    }

    static bool AnyRootless() => All.Exists(static system => system.Root == null);

    /// <summary>Makes an event system the current one while its player's action is answered.</summary>
    internal readonly ref struct Turn
    {
        readonly UiEventSystem? _before = _acting;

        public Turn(UiEventSystem? system) => _acting = system;

        public void Dispose() => _acting = _before;
    }
}
