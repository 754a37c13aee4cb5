/*
 * Checks a running game for states that must not last. Look picks its frames by the frame count,
 * so it should be called on every frame. Breach returns the first broken rule it finds, which is
 * reported only after several equal looks in a row, while a position that is not finite is
 * reported at once.
 */
using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Monkeys;

/// <summary>What must hold whatever is pressed. Each breach is logged as an error, once.</summary>
sealed class Invariants
{
    const int FramesBetweenLooks = 10;

    /// <summary>Screens and scenes take a frame or two to change hands, so a breach must be seen this often in a row.</summary>
    const int LooksOfGrace = 3;
    const int FramesBetweenSurveys = 300;
    const float BelowTheWorld = -40;

    readonly HashSet<string> _reported = [];
    string? _suspicion;
    int _looks;

    public void Look()
    {
        if (Time.FrameCount % FramesBetweenSurveys == 0 && SceneDirector.AllObjects().Find(IsNowhere) is { } lost)
            Report($"The position of {lost} is not a number");
        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;
        // A scene change counts as no breach, and so starts the count over.
        string? breach = SceneDirector.IsChanging ? null : Breach();
        (_looks, _suspicion) = (breach == _suspicion ? _looks + 1 : 1, breach);
        // The same breach three times running counts 1, 2, 3 and is reported; a clean look in
        // between sends it back to 1. At ten frames a look, it has then stood for some 20 frames.
        if (breach != null && _looks == LooksOfGrace)
            Report(breach);
    }

    /// <summary>
    /// One NaN or infinite coordinate makes the whole sum so, which spares testing each.
    /// </summary>
    static bool IsNowhere(SceneObject each) =>
        each.ActiveInHierarchy && !float.IsFinite(each.Transform.Position.LengthSquared());

    static string? Breach()
    {
        // Outside a level, or before any player has joined, stopped time is the one thing to
        // check.
        if (GameManager.Instance is not { } level || GameManager.GameState is not { PlayerCount: > 0 } state)
            return Time.Scale == 0 ? $"Time stands still in {SceneDirector.Active.Name}" : null;
        if (Time.Scale == 0 && !level.IsScreenOpen && !AIBoss.InConversation)
            return "The game is paused with nothing showing";
        // Matches only when two or more scenes are loaded, and names the last.
        if (Time.Scale > 0 && SceneDirector.Loaded is [_, .., var overlay] && !level.LevelEnd)
            return $"The game runs on under {overlay.Name}";
        if (Time.Scale > 0 && !state.CurrentLevelLM && (level.IsInEquiping || level.IsBlindBoxOpen(0)))
            return $"The game runs on under {Sight.Showing<PlayerScreen>()[0]}";
        // The rules for bodies below hold only while the level is being played.
        if (level.LevelEnd)
            return null;
        foreach (var body in state.Players.Where(body => body.Get<PlayerHealth>() is { IsDead: false }))
        {
            // A body without a PlayerInput fails this pattern too, not just one whose input is
            // off.
            if (!level.IsScreenOpen && body.Get<PlayerInput>() is not { IsActiveAndEnabled: true, IsPlayActive: true })
                return $"{body} has no input with nothing showing";
            if (body.Transform.Position.Y < BelowTheWorld)
                return $"{body} has fallen out of the world";
        }
        return null;
    }

    void Report(string breach)
    {
        if (_reported.Add(breach))
            Log.Error($"{breach} (frame {Time.FrameCount})");
    }
}
