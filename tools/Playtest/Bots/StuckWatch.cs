namespace Overreach.Playtest.Bots;

/// <summary>Notices when a minute of input has changed nothing that a player could see changing.</summary>
sealed class StuckWatch
{
    const float Patience = 60;
    const int FramesBetweenLooks = 30;

    int _lastSeen;
    float _lastChange = Time.RealNow;

    public bool IsStuck => Time.RealNow - _lastChange > Patience;

    public void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;
        var seen = new HashCode();
        foreach (var scene in SceneDirector.Loaded)
            seen.Add(scene);
        foreach (var screen in Sight.Showing<PlayerScreen>())
            seen.Add(screen);
        foreach (var body in GameManager.GameState?.Players ?? [])
            seen.Add(
                (
                    Maths.RoundToInt(body.Transform.Position.X),
                    body.Get<PlayerHealth>()?.Health,
                    body.Get<PlayerGold>()?.Value
                )
            );
        seen.Add(GameStatistics.Instance?.EnemiesKilled.Sum());
        // Outside a level, moving the focus is all that a menu has to show.
        seen.Add(GameManager.Instance == null ? UiEventSystem.Current?.Selected : null);

        if (seen.ToHashCode() != _lastSeen)
            (_lastSeen, _lastChange) = (seen.ToHashCode(), Time.RealNow);
    }
}
