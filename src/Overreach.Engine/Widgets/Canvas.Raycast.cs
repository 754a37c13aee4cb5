/*
 * Finds the widgets under a point by walking each enabled canvas in the order it is drawn, then
 * reversing the result. Raycast sorts the list that OnEnabled and OnDisabled maintain, and Collect
 * descends from each canvas without entering nested ones, which take their own turn in that list.
 */
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Pointing;

namespace Overreach.Engine.Widgets;

public sealed partial class Canvas
{
    /// <summary>
    /// False sorts before true, so world canvases come before screen ones; the id settles ties, as
    /// List.Sort is not stable.
    /// </summary>
    static readonly Comparison<Canvas> DrawingOrder = (a, b) =>
        (a.InScreenSpace, a.SortingOrder, a.InstanceId).CompareTo((b.InScreenSpace, b.SortingOrder, b.InstanceId));

    /// <summary>The canvas that this one lies in, or itself.</summary>
    internal Canvas Outermost => Above(Transform.Parent)?.Outermost ?? this;

    /// <summary>Replaces the contents of <paramref name="hits"/> with the widgets under a screen point, topmost first.</summary>
    public static void Raycast(Vector2 screenPoint, List<UiHit> hits)
    {
        hits.Clear();
        BackToFront.Sort(DrawingOrder);
        foreach (var canvas in BackToFront)
        {
            if (LetsPointerIn(canvas.Transform.Parent))
                Collect(canvas.Transform, canvas.FromScreen(screenPoint), hits);
        }
        hits.Reverse();
    }

    /// <summary>
    /// Collect starts at the canvas itself, so groups above it are checked here.
    /// </summary>
    static bool LetsPointerIn(Transform? transform) =>
        transform == null || (GroupOn(transform)?.BlocksPointer != false && LetsPointerIn(transform.Parent));

    static void Collect(Transform transform, Vector2 point, List<UiHit> hits)
    {
        // Either case drops the whole subtree, children outside the clip's area included.
        if (GroupOn(transform)?.BlocksPointer == false || (ClipOn(transform) is { } clip && !Covers(clip, point)))
            return;
        // Added before its children: a parent numbered 0 and its child 1 end up child first after
        // the reversal.
        if (Catcher(transform.SceneObject) is { } catcher && Covers(catcher, point))
            hits.Add(new UiHit(transform.SceneObject, hits.Count));
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (IsDrawnWithParent(transform.Children[i]))
                Collect(transform.Children[i], point, hits);
        }
    }

    // A control needs no picture of its own to be hit.
    static Widget? Catcher(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Length; i++)
        {
            // The first match wins, so an object yields at most one hit.
            if (
                components[i]
                is Widget { Enabled: true } widget
                    and (Graphic { BlocksPointer: true } or IPointerPress or IPointerDrag)
            )
                return widget;
        }
        return null;
    }

    static bool Covers(Widget widget, Vector2 point) => widget.Box.PlacedArea.Contains(widget.Box.WorldToLocal(point));
}
