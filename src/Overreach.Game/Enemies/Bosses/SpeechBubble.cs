namespace Overreach.Game.Enemies.Bosses;

/// <summary>Holds a bubble on the screen over its speaker's head, and in view even when that head is not.</summary>
public sealed class SpeechBubble : Component
{
    /// <summary>What it keeps clear at the sides, and of the HUD above and below.</summary>
    static readonly Vector2 Margin = new(12, 120);
    const float TailLength = 24;
    const float CornerWidth = 44;

    public Transform? Speaker;
    public Box? Tail;

    protected override void OnAfterFrame()
    {
        if (Speaker == null || Camera.Main is not { } camera)
            return;
        var box = Box.Of(SceneObject);
        var half = box.Size / 2;
        var head = camera.WorldToScreen(Speaker.Position) - Screen.Size / 2;
        var room = Screen.Size / 2 - Margin - half;
        box.At = Vector2.Clamp(head + new Vector2(0, half.Y + TailLength), -room, room);
        Tail?.At = Tail.At with { X = Math.Clamp(head.X - box.At.X, CornerWidth - half.X, half.X - CornerWidth) };
    }
}
