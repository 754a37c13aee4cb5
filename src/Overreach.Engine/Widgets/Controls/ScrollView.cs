using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Layouts;
using Overreach.Engine.Widgets.Pointing;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>Slides a large box behind its parent, the window, by drag and wheel and to keep the selection in sight.</summary>
public sealed class ScrollView : Widget, IPointerDrag, IPointerWheel
{
    const float WheelStep = 60;
    const float ShortestThumb = 32;
    const float RevealMargin = 12;

    public Box Content = null!;
    public bool Horizontal;

    /// <summary>Runs along its parent, the track, which is hidden while everything fits. Anchor it to the track's start.</summary>
    public Box? Thumb;

    /// <summary>Off where another component keeps the selection in sight.</summary>
    public bool FollowsSelection = true;

    int _selectionsSeen;
    bool _isThumbHeld;

    int Axis => Horizontal ? Anchors.X : Anchors.Y;
    Box Window => Box.Of(Content.Transform.Parent!.SceneObject);
    Box? Track => Thumb != null ? Box.Of(Thumb.Transform.Parent!.SceneObject) : null;

    void IPointerDrag.OnBeginDrag(PointerInfo pointer) =>
        _isThumbHeld =
            Track is { SceneObject.ActiveSelf: true } track
            && track.Area.Contains(track.ScreenToLocal(pointer.PressPosition));

    void IPointerDrag.OnDrag(PointerInfo pointer)
    {
        var moved = (Window.ScreenToLocal(pointer.Position) - Window.ScreenToLocal(pointer.Position - pointer.Delta))[
            Axis
        ];
        Slide(_isThumbHeld ? -moved * Content.Area.Size[Axis] / Track!.Area.Size[Axis] : moved);
    }

    void IPointerWheel.OnWheel(float notches) => Slide((Horizontal ? notches : -notches) * WheelStep);

    /// <summary>Runs once the content has been laid out, since only then is a new child's place known.</summary>
    internal void Settle()
    {
        var selected = UiEventSystem.LatestSelected;
        var isNew = _selectionsSeen != UiEventSystem.Changes;
        _selectionsSeen = UiEventSystem.Changes;
        var reveals = FollowsSelection && isNew && selected != null && selected.Transform.IsUnder(Content.Transform);
        Slide(reveals ? DistanceToReveal(Box.Of(selected!)) : 0);
        PlaceThumb();
    }

    float DistanceToReveal(Box target)
    {
        var window = Window.Area;
        var (low, high) = SpanInWindow(target);
        return Math.Max(0, window.Min[Axis] - low + RevealMargin) - Math.Max(0, high + RevealMargin - window.Max[Axis]);
    }

    (float Low, float High) SpanInWindow(Box box)
    {
        var (area, pose) = (box.Area, box.Transform.LocalToWorld);
        return (
            Window.WorldToLocal(Vector2.Transform(area.Min, pose))[Axis],
            Window.WorldToLocal(Vector2.Transform(area.Max, pose))[Axis]
        );
    }

    void Slide(float distance)
    {
        var (hiddenBefore, slack) = Overhang();
        // Content is read from the left and from the top, which on the upright axis is the high end.
        var forward = Horizontal ? -1 : 1;
        var step = Math.Clamp(hiddenBefore + distance * forward, 0, slack) - hiddenBefore;
        if (Math.Abs(step) > 0.01f)
            Content.At += Along(step * forward);
    }

    /// <summary>How much content has slid out at the start, and how much can.</summary>
    (float HiddenBefore, float Slack) Overhang()
    {
        var (window, content) = (Window.Area, Content.Area);
        var offset = Content.Transform.LocalPosition;
        var hidden = Horizontal ? window.Min.X - content.Min.X - offset.X : content.Max.Y + offset.Y - window.Max.Y;
        return (hidden, Math.Max(0, content.Size[Axis] - window.Size[Axis]));
    }

    void PlaceThumb()
    {
        if (Thumb == null || Track is not { } track)
            return;
        var (hiddenBefore, slack) = Overhang();
        track.SceneObject.SetActive(slack > 0);
        if (slack <= 0)
            return;
        var run = track.Area.Size[Axis];
        Thumb.Size[Axis] = Math.Max(ShortestThumb, run * (1 - slack / Content.Area.Size[Axis]));
        Thumb.At = Along((run - Thumb.Size[Axis]) * hiddenBefore / slack * (Horizontal ? 1 : -1));
    }

    Vector2 Along(float distance) => Horizontal ? new(distance, 0) : new(0, distance);
}
