namespace Overreach.Game.Enemies.Movers;

/// <summary>
/// Keeps a thief skulking in view, and in the end lets its greed draw it to the player. Thieves would otherwise run for
/// ever with the loot, or gather out of reach by the dozen.
/// </summary>
public sealed class StayInView : Component
{
    /// <summary>The part of the view that it may roam: clear of the ground, and low enough for an arm to reach.</summary>
    public Bounds Viewport = new(new(0.06f, 0.14f), new(0.94f, 0.5f));

    /// <summary>More than its own, so that it cannot outrun the pull.</summary>
    public float Speed = 6;

    /// <summary>Seconds of running away over which that part closes in on the player.</summary>
    public float Patience = 20;

    float _fledFor;

    protected override void OnEnabled() => _fledFor = 0;

    protected override void OnFrame()
    {
        if (Get<SeekCollectibleController>() is not { Enabled: true, FleesFrom: { } player })
            return;
        if (Get<EnemyHealth>() is { IsDead: true } || Camera.Main is not { } camera)
            return;
        _fledFor += Time.Delta;
        var (here, goal) = (Transform.Position, ItemLookups.CenterOf(player.Transform).Position);
        float greed = MathF.Min(_fledFor / Patience, 1);
        var way = Vector2.Clamp(here, Corner(Viewport.Min), Corner(Viewport.Max)) - here;
        Transform.Position += way.Normalized() * MathF.Min(way.Length(), Speed * Time.Delta);

        Vector2 Corner(Vector2 point) => Vector2.Lerp(camera.ViewportToWorld(point), goal, greed * greed);
    }
}
