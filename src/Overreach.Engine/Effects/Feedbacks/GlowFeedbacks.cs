using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>Flares a light and lets it die down. The light is often a borrowed one, bound just before the play.</summary>
public sealed class LightFeedback : Feedback
{
    public Light3D? Light;
    public Color Color = Color.White;
    public float Intensity = 25;
    public float Range = 50;

    /// <summary>The share of the intensity over the time.</summary>
    public Keys Shape = Keys.Parse("1 0");

    bool _lit;

    public LightFeedback() => Duration = 0.2f;

    protected override void Show(float progress)
    {
        if (Light == null)
            return;
        Light.Color = Color;
        Light.Range = Range;
        Light.Intensity = Intensity * Player.Intensity * Shape.At(progress);
        _lit = Light.Intensity > 0;
    }

    // Once dark, the light may have been lent to someone else.
    protected override void Undo()
    {
        if (_lit && Light != null)
            Light.Intensity = 0;
        _lit = false;
    }
}

/// <summary>Shows a sprite's hit flash for a moment.</summary>
public sealed class FlashFeedback : Feedback
{
    /// <summary>The first sprite on or under the player's owner when none is named.</summary>
    public SpriteRenderer? Sprite;

    bool _flashing;

    public FlashFeedback() => Duration = 0.08f;

    protected override void Begin() => Sprite ??= Player.Owner.GetInChildren<SpriteRenderer>();

    protected override void Show(float progress) => Flash(progress < 1);

    protected override void Undo() => Flash(false);

    void Flash(bool on)
    {
        if (on != _flashing && Sprite != null)
            Sprite.Material.SetNumber(MaterialProperty.Hit, on ? 1 : 0);
        _flashing = on;
    }
}
