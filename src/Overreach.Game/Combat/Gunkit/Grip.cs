namespace Overreach.Game.Combat.Gunkit;

/// <summary>
/// Turns what a hand holds along the line from the shoulder to the arm's target. An arm is never quite straight, so a gun
/// that simply followed the last bone would miss what the arm points at.
/// </summary>
public sealed class Grip : Component
{
    PlayerArm? _arm;

    protected override void OnCreated() => _arm = GetInParent<PlayerArm>();

    protected override void OnFrame()
    {
        if (Transform.ChildCount > 0 && _arm != null && _arm.Target != null)
            Transform.Rotation = (_arm.Target.Position - _arm.Transform.Position).Angle();
    }
}
