namespace Overreach.Game.Enemies.Movers;

/// <summary>Keeps a thief skulking at the edge of the view. It would otherwise run for ever, and the loot with it.</summary>
public sealed class StayInView : Component
{
    /// <summary>The part of the view that it may roam: clear of the ground, and low enough for an arm to reach.</summary>
    public Bounds Viewport = new(new(0.06f, 0.14f), new(0.94f, 0.5f));

    /// <summary>More than its own, so that it cannot outrun the pull.</summary>
    public float Speed = 6;

    protected override void OnFrame()
    {
        bool isOnTheRun = Get<SeekCollectibleController>() is { Enabled: true, IsFleeing: true };
        if (!isOnTheRun || Get<EnemyHealth>() is { IsDead: true } || Camera.Main is not { } camera)
            return;
        var here = Transform.Position;
        var way =
            Vector2.Clamp(here, camera.ViewportToWorld(Viewport.Min), camera.ViewportToWorld(Viewport.Max)) - here;
        if (way != Vector2.Zero)
            Transform.Position += way.Normalized() * MathF.Min(way.Length(), Speed * Time.Delta);
    }
}
