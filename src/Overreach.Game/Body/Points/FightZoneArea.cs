namespace Overreach.Game.Body.Points;

/// <summary>The part of the level around the players, outside which no point is offered.</summary>
static class FightZoneArea
{
    static Collider? sFightZone;

    /// <summary>No answer while the level has no zone.</summary>
    public static bool? Overlaps(Bounds bounds)
    {
        if (sFightZone == null)
            sFightZone = SceneObject.FindWithTag(Tags.FightZone)?.Get<Collider>();
        return sFightZone == null ? null : sFightZone.Bounds.Overlaps(bounds);
    }
}
