namespace Overreach.Playtest.Bots;

/// <summary>
/// Plays as one player, at a person's pace. It may read anything, but acts only through its <see cref="Hands"/>.
/// A careless one takes the first glove, then never a weapon or bone, and stands still.
/// </summary>
sealed partial class Bot(Hands hands, int player, bool careless = false)
{
    /// <summary>About five actions a second.</summary>
    const int FramesBetweenActions = 12;

    SceneObject? Body => GameManager.GameState?.GetPlayer(player) is { } body && body != null ? body : null;

    /// <summary>To be called before every frame.</summary>
    public void Act()
    {
        if (Time.FrameCount % FramesBetweenActions != player)
            return;
        if (Body is not { } body || GameManager.Instance is not { } level)
            hands.Walk(0);
        else if (!AnswerScreens(body) && !level.LevelEnd)
            PlayField(body);
    }
}
