using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets.Pointing;

/// <summary>
/// Turns the mouse and the fingers into hovers, presses, clicks and drags on widgets. A press that lands on a widget
/// that answers it is one stop of the walk, first at the place where the widget stands.
/// </summary>
public static class UiPointer
{
    const float DragThreshold = 8;

    static readonly List<UiHit> Hits = [];
    static readonly List<Grip> Grips = [];
    static readonly List<SceneObject> Hovered = [];
    static bool _isHovering;

    // The press of the event being walked, and the widget that it landed on, until its turn comes or passes.
    static PointerEvent _landing;
    static SceneObject? _landedOn;

    /// <summary>The widgets' stop, which the host hands to the devices.</summary>
    public static IPointing Stop { get; } = new PointerStop();

    /// <summary>A widget is under the pointer, so a press there is not meant for the world.</summary>
    public static bool IsOverUi => TopAt(Pointer.Position) != null;

    /// <summary>After the frame's device events, each of which has been followed as it came.</summary>
    internal static void Update()
    {
        // Things also come and go under a pointer that lies still.
        Hover(_isHovering ? TargetAt(Pointer.Position) : null, Pointer.Position);
        if (Pointer.Wheel.Y != 0)
            Tell<IPointerWheel, float>(
                Nearest<IPointerWheel>(TargetAt(Pointer.Position)),
                Pointer.Wheel.Y,
                static (h, n) => h.OnWheel(n)
            );
    }

    /// <summary>Follows one pointer event as it comes; a press on a widget that answers it waits for its turn.</summary>
    internal static void Follow(PointerEvent happened)
    {
        _isHovering = happened.Id == Pointer.Mouse || happened.Phase is PointerPhase.Down or PointerPhase.Moved;
        var index = Grips.Count - 1;
        while (index >= 0 && Grips[index].Id != happened.Id)
            index--;

        if (happened.Phase == PointerPhase.Down)
            Land(happened);
        else if (index >= 0 && happened.Phase == PointerPhase.Moved)
            Grips[index] = Move(Grips[index], happened.Position);
        else if (index >= 0)
        {
            var grip = Grips[index];
            Grips.RemoveAt(index);
            Release(grip, happened);
        }
    }

    static void Land(PointerEvent down)
    {
        _landedOn = null;
        var target = TargetAt(down.Position);
        Hover(target, down.Position);
        if (target == null)
            return;
        // A picture keeps the press from the world; a control that answers it takes it from the actions too.
        if ((Nearest<IPointerPress>(target) ?? Nearest<IPointerClick>(target) ?? Nearest<IPointerDrag>(target)) != null)
            (_landing, _landedOn) = (down, target);
        else
            Pointer.ClaimPress();
    }

    static void Press(PointerEvent down, SceneObject target)
    {
        Pointer.Use(down.Id);
        var grip = new Grip(
            down.Id,
            target,
            UiEventSystem.PointerOwnerOf(target),
            new(down.Position, down.Position, default)
        );
        Grips.Add(grip);
        using var turn = new UiEventSystem.Turn(grip.Owner);
        if (Nearest<Selectable>(target)?.Get<Selectable>() is { CanBeSelected: true } control)
            grip.Owner?.Select(control.SceneObject);
        Tell<IPointerPress, PointerInfo>(
            Nearest<IPointerPress>(target),
            grip.Info,
            static (h, p) => h.OnPointerDown(p)
        );
    }

    static Grip Move(Grip grip, Vector2 to)
    {
        grip = grip with { Info = grip.Info with { Position = to, Delta = to - grip.Info.Position } };
        if (!grip.IsDragging && Vector2.Distance(to, grip.Info.PressPosition) > DragThreshold)
        {
            var dragged = Nearest<IPointerDrag>(grip.Target);
            grip = grip with { Dragged = dragged };
            Tell<IPointerDrag, PointerInfo>(dragged, grip.Info, static (h, p) => h.OnBeginDrag(p));
        }
        if (grip.Dragged?.ActiveInHierarchy == true)
            Tell<IPointerDrag, PointerInfo>(grip.Dragged, grip.Info, static (h, p) => h.OnDrag(p));
        return grip;
    }

    static void Release(Grip grip, PointerEvent up)
    {
        var info = grip.Info with { Position = up.Position, Delta = default };
        using var turn = new UiEventSystem.Turn(grip.Owner);
        Tell<IPointerPress, PointerInfo>(Nearest<IPointerPress>(grip.Target), info, static (h, p) => h.OnPointerUp(p));
        if (grip.IsDragging)
        {
            if (grip.Dragged!.ActiveInHierarchy)
                Tell<IPointerDrag, PointerInfo>(grip.Dragged, info, static (h, p) => h.OnEndDrag(p));
            return;
        }
        var clicked = Nearest<IPointerClick>(grip.Target);
        if (up.Phase == PointerPhase.Up && clicked == Nearest<IPointerClick>(TargetAt(up.Position)))
            Tell<IPointerClick, PointerInfo>(clicked, info, static (h, p) => h.OnPointerClick(p));
    }

    static void Hover(SceneObject? target, Vector2 position)
    {
        var info = new PointerInfo(position, position, default);
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (left != null && target != null && target.Transform.IsUnder(left.Transform))
                continue;
            Hovered.RemoveAt(i);
            if (left != null && left.ActiveInHierarchy)
                Tell<IPointerHover, PointerInfo>(left, info, static (h, p) => h.OnPointerExit(p));
        }
        for (var over = target?.Transform; over != null; over = over.Parent)
        {
            if (Hovered.Contains(over.SceneObject))
                continue;
            Hovered.Add(over.SceneObject);
            Tell<IPointerHover, PointerInfo>(over.SceneObject, info, static (h, p) => h.OnPointerEnter(p));
        }
    }

    static SceneObject? TopAt(Vector2 point)
    {
        Canvas.Raycast(point, Hits);
        return Hits.Count > 0 ? Hits[0].SceneObject : null;
    }

    static SceneObject? TargetAt(Vector2 point) =>
        TopAt(point) is { } top && UiEventSystem.AnyReaches(top) ? top : null;

    static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (var at = start != null ? start.Transform : null; at != null; at = at.Parent)
        {
            if (at.SceneObject.Get<T>() is Component { Enabled: true })
                return at.SceneObject;
        }
        return null;
    }

    static void Tell<T, TArgument>(SceneObject? receiver, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; receiver != null && i < receiver.Components.Length; i++)
        {
            var component = receiver.Components[i];
            if (!component.Enabled || component is not T handler)
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception fault)
            {
                Log.Fault(component, fault);
            }
        }
    }

    [Lasting]
    sealed class PointerStop : IPointing
    {
        public Standpoint? PressPlace =>
            _landedOn != null && _landedOn.ActiveInHierarchy ? Stacking.Screens.PlaceOf(_landedOn) : null;

        public void Press()
        {
            var target = _landedOn;
            _landedOn = null;
            if (target != null)
                UiPointer.Press(_landing, target);
        }

        public void Pass()
        {
            // A screen above kept the press from its control, which still lies under the pointer, as a picture does:
            // letting go is no tap on the world.
            if (_landedOn != null)
                Pointer.ClaimPress();
            _landedOn = null;
        }
    }

    /// <summary>One finger or the mouse, from going down on a widget to coming up.</summary>
    readonly record struct Grip(
        int Id,
        SceneObject Target,
        UiEventSystem? Owner,
        PointerInfo Info,
        SceneObject? Dragged = null
    )
    {
        public bool IsDragging => Dragged is not null;
    }
}
