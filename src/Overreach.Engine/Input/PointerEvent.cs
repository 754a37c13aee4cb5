namespace Overreach.Engine.Input;

/// <summary>A cancelled press was taken away rather than let go: it ends, but is no click, tap or swipe.</summary>
public enum PointerPhase
{
    Down,
    Moved,
    Up,
    Cancelled,
}

/// <summary>What one finger, or the mouse with its left button, did at a screen point.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position);
