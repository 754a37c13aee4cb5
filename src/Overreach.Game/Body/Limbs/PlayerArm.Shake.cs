namespace Overreach.Game.Body.Limbs;

// One shake of the limb's target serves as jab, sword swing and wind-up for a throw.
public sealed partial class PlayerArm
{
    // A throw leaves the hand just before the shake dies away, while it still has a direction.
    const float ReleaseLeadSeconds = 0.1f;

    public float PositionShakeRangeNormal = 2;
    public float PositionShakeDurationNormal = 0.1f;
    public float PositionShakeSpeedNormal = 10;

    FeedbackPlayer? _feedbacks;
    ShakeFeedback? _shake;
    Swing _defaultSwing;

    /// <summary>The jab of a glove that has just struck.</summary>
    public void NormalAttack()
    {
        if (_throwableGrasped != null || HoldsGun || Weapon == null)
            return;
        var hand = Weapon.Transform.Children is [var trigger, ..] ? trigger : Weapon.Transform;
        PlayShake(new(PositionShakeRangeNormal, PositionShakeDurationNormal, PositionShakeSpeedNormal, hand.Up));
    }

    /// <summary>A sword's swing ends like a throw: whatever else the hand holds goes flying.</summary>
    public void Waving(Sword sword)
    {
        if (_feedbacks == null)
            return;
        sword.WavingStart();
        var swing = new Swing(sword.WavingRange, sword.WavingDuration, sword.WavingSpeed, sword.Transform.Right);
        StartRoutine(WindUpAndThrow(0, swing));
    }

    void FindShake()
    {
        _feedbacks = Get<FeedbackPlayer>();
        _shake = _feedbacks?.First<ShakeFeedback>();
        if (_shake is not null)
            _defaultSwing = new(_shake.Range, _shake.Duration, _shake.Speed);
    }

    void ShakeWith(Transform target) => _shake?.Shaker = target.SceneObject.GetOrAdd<PositionShaker>();

    /// <summary>Answers the wait until the moment to let go.</summary>
    Wait PlayShake(Swing swing)
    {
        if (_shake is null)
            return Wait.Frame;
        _shake.Range = swing.Range > 0 ? swing.Range : _defaultSwing.Range;
        _shake.Duration = swing.Duration > 0 ? swing.Duration : _defaultSwing.Duration;
        _shake.Speed = swing.Speed > 0 ? swing.Speed : _defaultSwing.Speed;
        _shake.Direction = swing.Direction;
        _shake.RandomDirection = swing.Direction.IsZero();
        _feedbacks?.Play();
        return Wait.Seconds(_shake.Duration - ReleaseLeadSeconds);
    }

    /// <summary>A number that is not above zero means the limb's own; no direction means a random one.</summary>
    readonly record struct Swing(float Range, float Duration, float Speed, Vector2 Direction = default);
}
