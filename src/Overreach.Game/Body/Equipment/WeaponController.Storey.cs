namespace Overreach.Game.Body.Equipment;

// What a weapon keeps about its holder is drawn within the storey of the body that wields it.
public sealed partial class WeaponController
{
    /// <summary>Past any view to the sides and above, yet near enough for the clip to stay exact.</summary>
    const float Far = 1000;

    /// <summary>From a little above the soles, which sink into the floor as a step settles, to past a storey's height.</summary>
    const float ProbeHeight = 0.5f,
        ProbeLength = 12;

    static readonly List<Renderer> Drawn = [];
    static readonly RayHit[] Floors = new RayHit[4];

    PlayerMovementController? _bearer;

    /// <summary>
    /// A ring or aura that reaches deeper than a storey's floor under its holder would show in the storey below, so
    /// nothing of it is drawn below that floor's top: the floor hides what lies within it, and the clip what lies under
    /// it. Only the picture is kept in: the weapon reaches and hits as far as ever.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (weapon == null)
            return;
        var kept = weapon.Surroundings;
        if (kept.IsEmpty)
            return;
        var storey = Storey();
        foreach (var each in kept)
        {
            if (each == null)
                continue;
            Drawn.Clear();
            foreach (var renderer in each.GetAllInChildren(into: Drawn))
                renderer.ShownWithin = storey;
        }
    }

    /// <summary>
    /// All above the nearest floor under the body that runs out of the view on both sides, and so parts one storey from
    /// the next. Below a ledge with ends in sight lies the same room, where a ring may well be seen.
    /// </summary>
    Bounds? Storey()
    {
        _bearer ??= GetInParent<PlayerMovementController>();
        if (_bearer == null || Camera.Main is not { } camera)
            return null;
        var view = camera.View;
        var probe = _bearer.Transform.Position + new Vector2(0, ProbeHeight);
        int count = Physics2D.Raycast(probe, -Vector2.UnitY, ProbeLength, GameLayers.Ground, Floors);
        foreach (var hit in Floors.AsSpan(0, count))
        {
            var floor = hit.Collider.Bounds;
            if (floor.Min.X <= view.Min.X && floor.Max.X >= view.Max.X)
                return new Bounds(new(view.Min.X - Far, floor.Max.Y), new(view.Max.X + Far, floor.Max.Y + Far));
        }
        return null;
    }
}
