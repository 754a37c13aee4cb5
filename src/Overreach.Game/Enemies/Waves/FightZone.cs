namespace Overreach.Game.Enemies.Waves;

/// <summary>The area in view, where the fighting is. Enemies outside it glide past the physics, and bosses keep quiet.</summary>
static class FightZone
{
    // Held weakly, so that the zone of a level left behind does not keep that level. Made anew for each level's zone.
    static WeakReference<Collider>? sFightZone;

    /// <summary>None in a scene without one.</summary>
    public static Bounds? Area
    {
        get
        {
            if (sFightZone is null || !sFightZone.TryGetTarget(out var zone) || zone == null)
            {
                if (SceneObject.FindWithTag(Tags.FightZone)?.Get<Collider>() is not { } found)
                    return null;
                sFightZone = new(zone = found);
            }
            return zone.Bounds;
        }
    }

    /// <summary>Stretches the zone's unit box over what the camera shows now.</summary>
    public static void FitToCamera()
    {
        if (SceneObject.FindWithTag(Tags.FightZone) is not { } zone || Camera.Main is not { } camera)
            return;
        zone.Transform.Position = camera.View.Center;
        zone.Transform.LocalScale = camera.View.Size;
    }
}
