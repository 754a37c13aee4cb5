namespace Overreach.Engine.Effects.Tweening;

/// <summary>How a movement spends its time: In starts gently, Out lands gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its In form, and mirrored.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at a share of the time. Exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear)
            return Math.Clamp(time, 0, 1);

        // The members come in threes: In, Out, InOut.
        int form = (ease - Ease.InSine) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
            _ => 1 - Bounce(1 - t),
        };

    // One fall and three rebounds, each a parabola half as long as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float middle, float top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + top;
    }
}
