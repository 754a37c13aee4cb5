using System.Runtime.InteropServices;

namespace Overreach.Engine.Input;

/// <summary>The mouse and the fingers as one: a mouse is a finger that can also hover.</summary>
public static class Pointer
{
    /// <summary>The id of the mouse in a <see cref="PointerEvent"/>.</summary>
    public const int Mouse = -1;

    static readonly List<PointerEvent> ThisFrame = [];
    static readonly List<Press> Presses = [];
    static readonly List<int> UsedThisFrame = [];

    /// <summary>The screen point of whichever pointer acted last.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the mouse is, whatever the fingers do.</summary>
    public static Vector2 MousePosition => Devices.Desk[Controls.MousePosition];

    public static bool IsDown => Presses.Count > 0;

    /// <summary>The notches turned this frame.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>Everything that pointers did this frame, in order.</summary>
    public static ReadOnlySpan<PointerEvent> Events => CollectionsMarshal.AsSpan(ThisFrame);

    /// <summary>Marks the latest press as answered, so that letting go does not make it a tap as well.</summary>
    public static void ClaimPress()
    {
        if (IsDown)
            Presses[^1] = Presses[^1] with { MayTap = false };
    }

    /// <summary>
    /// Gives a press to the widget under it, which answers it: letting go makes no tap. The button or the screen is
    /// then the place's where the widget stands, as any press that a stop answers is.
    /// </summary>
    public static void Use(int id)
    {
        var index = IndexOf(id);
        if (index >= 0)
            Presses[index] = Presses[index] with { MayTap = false };
        if (!UsedThisFrame.Contains(id))
            UsedThisFrame.Add(id);
    }

    /// <summary>Whether a widget took the pointer that did this, in this frame.</summary>
    public static bool IsUsed(in PointerEvent happened) => UsedThisFrame.Contains(happened.Id);

    internal static void BeginFrame()
    {
        ThisFrame.Clear();
        UsedThisFrame.Clear();
        Wheel = default;
    }

    internal static void FollowMouse(Control control, Vector2 value)
    {
        if (control == Controls.MousePosition)
            Follow(new(Mouse, PointerPhase.Moved, value));
        else if (control == Controls.Of(MouseButton.Left))
            Follow(new(Mouse, value.X > 0 ? PointerPhase.Down : PointerPhase.Up, MousePosition));
    }

    internal static void FollowFinger(PointerEvent touch)
    {
        Follow(touch);
        var fingers = Presses.Count - (IndexOf(Mouse) < 0 ? 0 : 1);
        Devices.Desk.Set(Controls.TouchPosition, touch.Position);
        Devices.Desk.Set(Controls.TouchPress, new(fingers > 0 ? 1 : 0, 0));
    }

    internal static void CancelAll()
    {
        while (IsDown)
            Follow(new(Presses[^1].Id, PointerPhase.Cancelled, Presses[^1].Position));
    }

    static void Follow(PointerEvent happened)
    {
        var index = IndexOf(happened.Id);
        // The click that brings the window to the front ends here without having begun here.
        var isOutOfTurn =
            happened.Phase == PointerPhase.Down ? index >= 0 : index < 0 && happened.Phase != PointerPhase.Moved;
        if (isOutOfTurn)
            return;

        Position = happened.Position;
        ThisFrame.Add(happened);
        if (happened.Phase == PointerPhase.Down)
        {
            Presses.Add(new(happened.Id, Position, Time.PreciseRealNow));
            TouchGestures.Announce(Presses[^1], happened.Phase);
        }
        else if (index >= 0)
        {
            var press = Presses[index] = Presses[index].MovedTo(Position);
            if (happened.Phase == PointerPhase.Moved)
                return;
            Presses.RemoveAt(index);
            TouchGestures.Announce(press, happened.Phase);
        }
    }

    static int IndexOf(int id)
    {
        var index = Presses.Count - 1;
        while (index >= 0 && Presses[index].Id != id)
            index--;
        return index;
    }
}
