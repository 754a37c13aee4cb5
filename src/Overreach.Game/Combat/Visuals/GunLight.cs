/*
 * Passes a 3D lamp's colour, intensity and range to a 2D light each frame, the last two scaled.
 * Borrowers set the lamp through Get3DLight, place this object and enable it. Disabling darkens
 * both lights.
 */
namespace Overreach.Game.Combat.Visuals;

/// <summary>A light that the stage lends to guns and skills. They drive its lamp, and its pool of light follows.</summary>
public sealed class GunLight : Component
{
    public float IntensityRatio = 0.02f;
    public float RangeRatio = 0.125f;

    Light3D? _light3D;
    Light2D? _light2D;
    float _innerOuterRatio;

    static Vector2 OutOfSight => new(10000, 0);

    public Light3D? Get3DLight() => _light3D;

    public float GetIntensity() => _light3D?.Intensity ?? 0;

    public void ResetIntensity()
    {
        _light3D?.Intensity = 0;
        _light2D?.Intensity = 0;
    }

    protected override void OnCreated()
    {
        _light3D = GetInChildren<Light3D>();
        _light2D = GetInChildren<Light2D>();
        // The ratio stays 0 without a positive outer radius, which avoids dividing by zero.
        if (_light2D is { OuterRadius: > 0 })
            _innerOuterRatio = _light2D.InnerRadius / _light2D.OuterRadius;
        PutAway();
        Enabled = false;
    }

    protected override void OnEnabled() => _light2D?.Enabled = true;

    protected override void OnDisabled() => PutAway();

    protected override void OnFrame()
    {
        if (_light3D == null || _light2D == null)
            return;
        _light2D.Color = _light3D.Color;
        _light2D.Intensity = _light3D.Intensity * IntensityRatio;
        // A range of 40 gives 5 at the default ratio; the inner radius then follows from it.
        _light2D.OuterRadius = _light3D.Range * RangeRatio;
        _light2D.InnerRadius = _light2D.OuterRadius * _innerOuterRatio;
    }

    void PutAway()
    {
        // Counted from the current parent, so a borrower must reset it after reparenting.
        Transform.LocalPosition = OutOfSight;
        ResetIntensity();
        _light2D?.Enabled = false;
    }
}
