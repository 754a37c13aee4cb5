namespace Overreach.Game.Session.Worlds;

/// <summary>While its object is out of sight, holds a badge at the edge of the view that points the way there.</summary>
public sealed class OffScreenPointer : Component
{
    /// <summary>The share of the view that the badge keeps within, clear of the HUD.</summary>
    static readonly Vector2 Frame = new(0.92f, 0.62f);

    public Transform? badge;

    /// <summary>The part of the badge that turns. It is drawn pointing right.</summary>
    public Transform? arrow;

    protected override void OnAfterFrame()
    {
        if (badge == null || Camera.Main is not { View: var view })
            return;
        bool lost = !view.Contains(Transform.Position);
        badge.SceneObject.SetActive(lost);
        if (!lost)
            return;
        var way = Transform.Position - view.Center;
        var frames = Vector2.Abs(way) / (view.Extents * Frame);
        badge.Position = view.Center + way / MathF.Max(frames.X, frames.Y);
        arrow?.Rotation = (Transform.Position - badge.Position).Angle();
    }
}
