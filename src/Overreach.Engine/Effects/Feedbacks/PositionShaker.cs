using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>
/// Shakes its object on top of whatever else moves it, and leaves no trace: the offset is taken off before tweens and
/// followers run and put back after them.
/// </summary>
public sealed class PositionShaker : Component
{
    // An odd ratio keeps the sideways swing from settling into a tidy figure.
    const float WobbleSpeedRatio = 1.37f;

    static readonly List<PositionShaker> Shaking = [];

    Shake _shake;
    float _elapsed;
    Vector2 _truePosition;
    Vector2? _shakenPosition;

    public bool IsShaking => Shaking.Contains(this);

    /// <summary>
    /// A shake under way gives way only to a wider or longer one. A glove asks anew on every frame of contact, and
    /// would otherwise never get past the first instant of its jab.
    /// </summary>
    public void Play(Shake shake)
    {
        if (!IsShaking)
            Shaking.Add(this);
        else if (shake.Range <= _shake.Range && shake.Duration <= _shake.Duration)
            return;
        _shake = shake;
        _elapsed = 0;
    }

    public void Stop()
    {
        Lift();
        Shaking.Remove(this);
    }

    protected override void OnDisabled() => Stop();

    internal static void LiftAll()
    {
        foreach (var shaker in Shaking)
            shaker.Lift();
    }

    internal static void ApplyAll() => Shaking.RemoveAll(static shaker => !shaker.Apply());

    void Lift()
    {
        // When someone has placed the object since, that place is the true one.
        if (this != null && Transform.LocalPosition == _shakenPosition)
            Transform.LocalPosition = _truePosition;
        _shakenPosition = null;
    }

    bool Apply()
    {
        _elapsed += EffectLoop.Delta(_shake.RealTime);
        if (this == null || _elapsed >= _shake.Duration)
            return false;

        float phase = _shake.Speed * _elapsed;
        var across = new Vector2(-_shake.Direction.Y, _shake.Direction.X);
        Vector2 swing =
            _shake.Direction * MathF.Sin(phase) + across * _shake.Wobble * MathF.Sin(phase * WobbleSpeedRatio);
        float swell = MathF.Sin(MathF.PI * _elapsed / _shake.Duration);

        _truePosition = Transform.LocalPosition;
        Transform.Position += swing * _shake.Range * swell;
        _shakenPosition = Transform.LocalPosition;
        return true;
    }
}

/// <summary>A swing to and fro along a unit direction, which swells and dies away.</summary>
/// <param name="Speed">Radians of the swing a second.</param>
/// <param name="Wobble">The share of the range that is also swung sideways.</param>
public readonly record struct Shake(
    float Range,
    float Duration,
    float Speed,
    Vector2 Direction,
    float Wobble = 0,
    bool RealTime = false
);
