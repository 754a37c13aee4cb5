using System.Text;

namespace Overreach.Game.Ui.Hud;

/// <summary>Fills its own image to a value's share of a maximum, and writes both on a label.</summary>
public abstract class HudBar : Component
{
    readonly StringBuilder _sb = new();

    /// <summary>The value at which the bar is empty.</summary>
    [Authored]
    float _min;

    [Authored]
    Label? _displayText;

    Image? _image;

    protected override void OnCreated() => _image = Get<Image>();

    protected float Share(float value, float max) => Maths.InverseLerp(_min, max, value);

    protected void Show(float value, float max)
    {
        Fill(value, max);
        Write(Caption(value, max));
    }

    protected void Fill(float value, float max) => _image?.Fill = Share(value, max);

    protected StringBuilder Caption(float value, float max) => _sb.Clear().Append(value).Append(" / ").Append(max);

    protected void Write(StringBuilder caption) => _displayText?.SetText(caption);
}

/// <summary>A player's health bar, with the shield on an image of its own.</summary>
public sealed class HpImageFillSetter : HudBar
{
    public int playerID;

    [Authored]
    Image? _armorImage;

    PlayerStatsController? _playerStatsController;
    PlayerHealth? _playerHealth;

    public void GetPlayer()
    {
        _playerStatsController ??= PlayerBodies.Find<PlayerStatsController>(playerID);
        _playerHealth ??= PlayerBodies.Find<PlayerHealth>(playerID);
    }

    protected override void OnFrame()
    {
        GetPlayer();
        if (_playerHealth == null || _playerStatsController?.CharacterStatistics is not { } stats)
            return;
        float maxHp = stats.GetStats(CharacterStatisticEnum.MaxHp);

        // Helmet and armour fill the shield without raising the statistic, which alone would read "45 / 0".
        float wornShield = (_playerHealth.Helmet?.shield ?? 0) + (_playerHealth.Cloth?.shield ?? 0);
        float maxShield = Math.Max(stats.GetStats(CharacterStatisticEnum.Shield), wornShield);
        float health = Math.Max(0, _playerHealth.Health);
        float shield = _playerHealth.Shield;
        Fill(health, maxHp);
        _armorImage?.Fill = Share(shield, maxShield);

        var caption = Caption(Maths.RoundToInt(health), maxHp);
        if (shield > 0)
            caption.Append(" - (").Append(Maths.RoundToInt(shield)).Append(" / ").Append(maxShield).Append(')');
        Write(caption);
    }
}

/// <summary>A player's experience bar.</summary>
public sealed class XpImageFillSetter : HudBar
{
    public int playerID;

    PlayerXp? _playerXp;

    public void GetPlayer() => _playerXp ??= PlayerBodies.Find<PlayerXp>(playerID);

    protected override void OnFrame()
    {
        GetPlayer();
        if (_playerXp != null)
            Show(_playerXp.Xp, _playerXp.MaxXP);
    }
}

/// <summary>A bar for two shared variables.</summary>
public sealed class ImageFillSetter : HudBar
{
    [Authored]
    FloatVariable _variable = null!,
        _max = null!;

    protected override void OnFrame() => Show(_variable.value, _max.value);
}
