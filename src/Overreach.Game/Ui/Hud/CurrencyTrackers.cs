namespace Overreach.Game.Ui.Hud;

/// <summary>Shows how much of one currency a player holds, with a flourish at each change.</summary>
public abstract class CurrencyTracker<TCurrency> : Component
    where TCurrency : Component
{
    public int playerID;

    /// <summary>The first label below when left out.</summary>
    public Label? textValue;

    TCurrency? _currency;
    Label? _text;
    FeedbackPlayer? _updateFeedbacks;
    int _currValue;

    public void GetPlayer() => _currency ??= PlayerBodies.Find<TCurrency>(playerID);

    public void UpdateText(int value)
    {
        _updateFeedbacks?.Play();
        _text?.SetNumber(value);
        _currValue = value;
    }

    protected abstract int ValueOf(TCurrency currency);

    protected override void OnStart()
    {
        _text = textValue ?? GetInChildren<Label>();
        _text?.SetNumber(0);
        _updateFeedbacks = Get<FeedbackPlayer>();
    }

    protected override void OnFrame()
    {
        GetPlayer();
        if (_currency != null && ValueOf(_currency) != _currValue)
            UpdateText(ValueOf(_currency));
    }
}

/// <summary>The gold counter.</summary>
public sealed class GoldTracker : CurrencyTracker<PlayerGold>
{
    protected override int ValueOf(PlayerGold currency) => currency.Value;
}

/// <summary>The power counter.</summary>
public sealed class PowerTracker : CurrencyTracker<PlayerPower>
{
    protected override int ValueOf(PlayerPower currency) => currency.Value;
}

/// <summary>The fame counter.</summary>
public sealed class FameTracker : CurrencyTracker<PlayerFame>
{
    protected override int ValueOf(PlayerFame currency) => currency.Value;
}
