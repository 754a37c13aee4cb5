using Overreach.Engine.Drawing;
using Overreach.Engine.Widgets.Pointing;

namespace Overreach.Engine.Widgets;

/// <summary>
/// The ring around whatever has the focus. It is drawn only while no other screen lies over the middle of what it
/// rings, so that the screen on top alone shows a focus, and the one below shows its own again once it is on top.
/// </summary>
public sealed class FocusMark : Widget
{
    static readonly List<UiHit> Hits = [];

    /// <summary>On show, and not under another screen.</summary>
    public bool IsShown => IsActiveAndEnabled && !IsCovered();

    internal bool IsCovered()
    {
        if (Canvas.Above(Transform)?.Outermost is not { } own || ScreenPoint(own) is not { } point)
            return false;
        Canvas.Raycast(point, Hits);
        return Hits.Count > 0 && Stacking.IsAbove(Hits[0].SceneObject, SceneObject);
    }

    Vector2? ScreenPoint(Canvas canvas) =>
        canvas.InScreenSpace ? Box.Center
        : Camera.Main is { } camera ? camera.WorldToScreen(Box.Center)
        : null;
}
