namespace Overreach.Game.Combat.Visuals;

/// <summary>One of the stage's few lights on loan to a light feedback. Its user never holds more than one.</summary>
sealed class BorrowedLight
{
    GunLight? _light;
    LightFeedback? _feedback;

    /// <summary>Leaves the feedback dark when no light is free.</summary>
    public void Borrow(LightFeedback? feedback, Transform holder)
    {
        if (_light != null || feedback == null || GameManager.Instance == null)
            return;
        _light = GameManager.Instance.GetGunLight();
        if (_light == null)
            return;
        _feedback = feedback;
        feedback.Light = _light.Get3DLight();
        _light.Transform.SetParent(holder);
        _light.Transform.LocalPosition = Vector2.Zero;
        _light.Enabled = true;
    }

    public void GiveBack()
    {
        if (_light != null && GameManager.Instance != null)
            GameManager.Instance.RecycleGunLight(_light);
        _feedback?.Light = null;
        (_light, _feedback) = (null, null);
    }
}
