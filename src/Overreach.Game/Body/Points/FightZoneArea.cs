using Overreach.Game.Enemies.Waves;

namespace Overreach.Game.Body.Points;

/// <summary>The part of the level around the players, outside which no point is offered.</summary>
static class FightZoneArea
{
    /// <summary>No answer while the level has no zone.</summary>
    public static bool? Overlaps(Bounds bounds) => FightZone.Area is { } area ? area.Overlaps(bounds) : null;
}
