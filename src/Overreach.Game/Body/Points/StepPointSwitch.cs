namespace Overreach.Game.Body.Points;

/// <summary>Offers the level's step point on its object while that lies in the fight zone or bears a foot.</summary>
public sealed class StepPointSwitch : Component
{
    const int CheckFrameInterval = 10;

    StepPoint? _point;

    protected override void OnStart() => _point = Get<StepPoint>();

    protected override void OnFrame()
    {
        if (_point == null || Time.FrameCount % CheckFrameInterval != 0)
            return;
        var place = new Bounds(Transform.Position, Transform.Position);
        _point.Enabled = _point.SteppedCount > 0 || FightZoneArea.Overlaps(place) != false;
    }
}
