namespace Overreach.Game.Ui.Hud;

/// <summary>Shows a player's level on its own label.</summary>
public sealed class LevelIndicator : Component
{
    public int PlayerID;

    Label? _levelText;
    FeedbackPlayer? _updateFeedbacks;

    public void OnPlayerLevelUp(int playerId)
    {
        if (playerId == PlayerID)
            StartRoutine(UpdateLevelCo(playerId));
    }

    public IEnumerator<Wait> UpdateLevelCo(int playerId)
    {
        // The game manager raises the level on the same event, and may hear it later.
        yield return Wait.Frame;
        _updateFeedbacks?.Play();
        _levelText?.SetNumber(GameManager.GameState?.GetPlayerLevel(playerId) ?? 0);
    }

    protected override void OnStart()
    {
        _levelText = Get<Label>();
        _levelText?.SetNumber(0);
        _updateFeedbacks = Get<FeedbackPlayer>();
    }
}

/// <summary>Counts the enemies that one player kills.</summary>
public sealed class DisplayTotalEnemyKilled : Component
{
    public int PlayerID;

    /// <summary>The first label below when left out.</summary>
    [Authored]
    Label? _text;

    FeedbackPlayer? _updateFeedbacks;
    int _enemyKilled;

    public void OnEnemyDie(EnemyHealth enemy)
    {
        if (!PlayerBodies.BelongsTo(enemy.PlayerWhoKillMe, PlayerID))
            return;
        _enemyKilled++;
        _updateFeedbacks?.Play();
        _text?.SetNumber(_enemyKilled);
    }

    protected override void OnStart()
    {
        _text ??= GetInChildren<Label>();
        _text?.SetNumber(_enemyKilled);
        _updateFeedbacks = Get<FeedbackPlayer>();
    }
}

/// <summary>Shows a shared whole number.</summary>
public sealed class DisplayIntVariableController : Component
{
    [Authored]
    IntVariable _variable = null!;

    [Authored]
    Label _text = null!;

    protected override void OnFrame() => _text.SetNumber(_variable.value);
}

/// <summary>Shows the game time on its own label.</summary>
public sealed class GameTimeController : Component
{
    [Authored]
    FloatVariable _gameTime = null!;

    Label? _text;

    protected override void OnCreated() => _text = Get<Label>();

    protected override void OnFrame()
    {
        var time = TimeSpan.FromSeconds((long)_gameTime.value);
        Span<char> digits = stackalloc char["hh:mm:ss".Length];
        if (time.TryFormat(digits, out int length, time.TotalHours < 1 ? @"mm\:ss" : @"hh\:mm\:ss"))
            _text?.SetText(digits[..length]);
    }
}
