namespace Overreach.Game.Combat.Skills;

// A skill may raise the body and hold it in the air.
public partial class Skill
{
    /// <summary>The rising speed, times the length of a frame. With 0 or less there is no lift.</summary>
    public float LiftForce;
    public float LiftDelay;

    /// <summary>With 0 or less the body hangs until the skill stops.</summary>
    public float LiftDuration;
    public float LiftHeight;

    RigidBody? _playerRigidBody2d;
    float _playerPosYBeforeLift;

    public void Lift()
    {
        if (PlayerOwner == null || PlayerOwner.Get<RigidBody>() is not { } body)
            return;
        _playerRigidBody2d = body;
        _playerPosYBeforeLift = body.Transform.Position.Y;
        body.IsKinematic = false;
        if (LiftDuration > 0)
            CallLater(nameof(Down), LiftDuration);
    }

    public void Down()
    {
        if (_playerRigidBody2d != null)
            _playerRigidBody2d.IsKinematic = false;
        _playerRigidBody2d = null;
    }

    protected override void OnAfterFrame() => UpdateLift();

    void UpdateLift()
    {
        if (LiftForce <= 0 || _playerRigidBody2d == null || _playerRigidBody2d.IsKinematic)
            return;
        _playerRigidBody2d.Get<PlayerMovementController>()?.LetGoOfGround();
        if (_playerRigidBody2d.Transform.Position.Y - _playerPosYBeforeLift >= LiftHeight)
            _playerRigidBody2d.IsKinematic = true;
        else
            _playerRigidBody2d.Velocity = new(0, LiftForce * Time.Delta);
    }

    void CallOffLift()
    {
        CancelCalls(nameof(Lift));
        CancelCalls(nameof(Down));
        Down();
    }
}
