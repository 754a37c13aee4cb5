using Overreach.Engine.Drawing;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>Hands the gestures of fingers and the mouse to responses. Going up comes before the tap or swipe it ends.</summary>
public sealed class TouchGestures : Component
{
    static readonly ComponentList<TouchGestures> Listening = new(seated: false);

    /// <summary>Given the screen point.</summary>
    public Response<Vector2> FingerDown = new();

    /// <summary>Given the screen point.</summary>
    public Response<Vector2> FingerUp = new();

    /// <summary>Given the world point under the main camera.</summary>
    public Response<Vector2> Tap = new();

    /// <summary>Given the way travelled on the screen.</summary>
    public Response<Vector2> Swipe = new();

    internal static void Announce(in Press press, PointerPhase phase)
    {
        foreach (var gestures in Listening)
            gestures.Answer(press, phase);
    }

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);

    void Answer(in Press press, PointerPhase phase)
    {
        (phase == PointerPhase.Down ? FingerDown : FingerUp).Invoke(press.Position);
        if (phase != PointerPhase.Up)
            return;
        if (press.IsSwipe)
            Swipe.Invoke(press.Travel);
        else if (press.IsTap && Camera.Main is { } camera)
            Tap.Invoke(camera.ScreenToWorld(press.Position));
    }
}
