namespace Overreach.Game.Items.Pickups;

/// <summary>Colours a soul and its trail, in the stage or on its way to the experience bar.</summary>
public sealed class SoulColorController : Component
{
    [Authored]
    Gradient? _gradient;

    ITinted? _picture;
    Streak? _trailRenderer;

    /// <param name="value">The place on the gradient, from 0 to 1.</param>
    public void Init(float value)
    {
        if (!IsActiveAndEnabled || _gradient is null)
            return;
        _picture?.Color = _gradient.At(Maths.Clamp01(value));
        _trailRenderer?.Colors = _gradient;
    }

    public IEnumerator<Wait> StartTrail()
    {
        yield return Wait.Frame;
        _trailRenderer?.Enabled = true;
    }

    protected override void OnCreated()
    {
        _picture = (ITinted?)Get<SpriteRenderer>() ?? Get<Graphic>();
        _trailRenderer = GetInChildren<Streak>();
    }

    protected override void OnDisabled() => _trailRenderer?.Clear();
}
