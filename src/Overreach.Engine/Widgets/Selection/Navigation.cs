using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Widgets.Selection;

/// <summary>Moves a selection to the nearest control in a direction, within the player's root or else its canvas.</summary>
static class Navigation
{
    // Straying sideways costs more than going further, so that rows and columns are kept to.
    const float SidewaysCost = 3;
    const float ShortestStep = 1;

    /// <summary>
    /// Presses what is selected for a player, once a frame however many players confirm it. Says whether there was a
    /// control to press.
    /// </summary>
    public static bool Submit(UiEventSystem system, int player)
    {
        if (Submittable(system) is not { } control)
            return false;
        control.PressByKeys(player);
        return true;
    }

    static Selectable? Submittable(UiEventSystem system) =>
        system.Selected is { ActiveInHierarchy: true } selected && IsInRoot(system, selected)
            ? selected.Get<Selectable>()
            : null;

    /// <summary>
    /// Steps the selection once an event, however many of the inputs that steer it heard the push: an overlay hears
    /// each key set and every pad, and a pad's push is heard by its player's keys and by everyone's.
    /// </summary>
    public static void Move(UiEventSystem system, Vector2 direction)
    {
        if (system.ChangedInWalk == Hearing.Walks)
            return;
        var from =
            system.Selected is { ActiveInHierarchy: true } selected && IsInRoot(system, selected) ? selected : null;
        var scope = system.Root != null ? system.Root.Transform : Canvas.Above(from?.Transform)?.Transform;
        if (scope == null)
            return;

        (Selectable? Control, float Cost) best = (null, float.PositiveInfinity);
        Search(scope, from != null ? Box.Of(from).Center : null, direction, ref best);
        if (best.Control != null)
            system.Select(best.Control.SceneObject);
    }

    static bool IsInRoot(UiEventSystem system, SceneObject target) =>
        system.Root == null || target.Transform.IsUnder(system.Root.Transform);

    static void Search(Transform at, Vector2? from, Vector2 direction, ref (Selectable? Control, float Cost) best)
    {
        if (!at.SceneObject.ActiveInHierarchy)
            return;
        if (at.SceneObject.Get<Selectable>() is { CanBeSelected: true } control)
        {
            // With nothing selected all cost the same, and the first wins.
            var cost = from is { } start ? Cost(control.Box.Center - start, Vector2.Normalize(direction)) : 0;
            if (cost < best.Cost)
                best = (control, cost);
        }
        for (var i = 0; i < at.ChildCount; i++)
            Search(at.Children[i], from, direction, ref best);
    }

    static float Cost(Vector2 step, Vector2 direction)
    {
        var ahead = Vector2.Dot(step, direction);
        return ahead < ShortestStep
            ? float.PositiveInfinity
            : ahead + SidewaysCost * (step - ahead * direction).Length();
    }
}
