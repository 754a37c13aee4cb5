using Overreach.Engine.Effects.Feedbacks;
using Overreach.Engine.Effects.Tweening;

namespace Overreach.Engine.Effects;

/// <summary>The two moments of a frame at which effects run outside their components' own steps.</summary>
public static class EffectLoop
{
    /// <summary>Tweens and followers work on true positions, so the shakes come off first.</summary>
    public static void StepTweens()
    {
        PositionShaker.LiftAll();
        Tweens.Step(Time.Delta);
    }

    /// <summary>Runs once everything else has moved, before the limbs reach for their shaken targets.</summary>
    public static void ApplyShakes() => PositionShaker.ApplyAll();

    internal static float Delta(bool realTime) => realTime ? Time.RealDelta : Time.Delta;
}
