/*
 * Plays with the left mouse button, which both walks and clicks. Walking means holding it down to
 * one side of the middle, so Drag ends the walk before it uses the button for anything else.
 * Clicks are drags that end where they begin, and so pass through the same step.
 */
namespace Overreach.Playtest.Bots;

/// <summary>The mouse alone.</summary>
sealed class PointerHands(SimulatedDevices devices) : Hands
{
    static readonly Vector2 Middle = Screen.Size / 2;
    static readonly Vector2 Swipe = new(0, 220);
    const float WalkingOffset = 520;

    /// <summary>
    /// Not zero exactly while Walk is holding the button down.
    /// </summary>
    int _walking;

    public override void Walk(int direction)
    {
        if (direction == _walking)
            return;
        // Turning from 1 to -1 lets go first, then presses again 520 left of the middle.
        if (_walking != 0)
            devices.Release(MouseButton.Left);
        _walking = direction;
        if (direction == 0)
            return;
        devices.MoveMouse(Middle + new Vector2(direction * WalkingOffset, 0));
        devices.Press(MouseButton.Left);
    }

    public override void Reach(Vector2 worldPoint) => Click(Camera.Main!.WorldToScreen(worldPoint));

    public override void ReachForChest(Vector2 worldPoint) => Reach(worldPoint);

    public override void GatherCombo() => Drag(Middle, Middle - Swipe);

    public override void LaunchCombo() => Drag(Middle, Middle + Swipe);

    public override void Choose(Component wanted, Component? focused) => Click(Sight.ScreenPointOf(wanted));

    public override void Acknowledge() =>
        Click(Sight.ForemostButton() is { } button ? Sight.ScreenPointOf(button) : Middle);

    public override void Close(Component screen)
    {
        // A close button that is absent or covered cannot be clicked, so the foremost button is
        // tried instead.
        var close = screen.SceneObject.GetAllInChildren<Button>().Find(button => button.SceneObject.Name == "Close");
        if (close != null && Sight.CanClick(close))
            Choose(close, null);
        else
            Acknowledge();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Walk(0);
        devices.Drag(from, to);
    }

    void Click(Vector2 point) => Drag(point, point);
}
