namespace Overreach.Game.Ui.Hud;

/// <summary>Fills its image as a weapon gets ready.</summary>
public sealed class UIWeaponCooldownController : Component
{
    /// <summary>A cooldown this short, as a boot's is, would only flicker: it shows as ready.</summary>
    const float TooQuickToSee = 0.15f;

    Image? _loadingImage;
    WeaponSO? _weapon;

    public void SetWeaponSO(WeaponSO? weapon) => _weapon = weapon;

    protected override void OnStart() => _loadingImage = Get<Image>();

    protected override void OnFrame()
    {
        if (_weapon == null)
            return;
        float cooldown = _weapon.GetCooldown();
        _loadingImage?.Fill = cooldown is > 0 and < TooQuickToSee ? 1 : Maths.InverseLerp(0, cooldown, _weapon.cooloff);
    }
}
