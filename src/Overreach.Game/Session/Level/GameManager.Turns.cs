namespace Overreach.Game.Session.Level;

// Talks, screens and skills each want the player's whole attention, so whichever falls due waits for the one under way.
public sealed partial class GameManager
{
    /// <summary>A player's screen, or an overlay scene such as the pause menu or the upgrade screen.</summary>
    public bool IsScreenOpen =>
        IsInEquiping || _blindBoxUIs.Exists(IsOpen) || IsPlayerInInventory() || SceneDirector.Loaded.Count > 1;

    /// <summary>Something has its turn. Whoever waits for this must take its own in the same call that finds it false.</summary>
    public bool IsInterrupted =>
        State.State == GameStateEnum.PAUSE || IsScreenOpen || Skill.activeSkill != null || AIBoss.InConversation;

    public bool IsBlindBoxOpen(int playerId) => IsOpen(_blindBoxUIs.At(playerId));

    /// <summary>Between two players the level runs on under one player's screen; an overlay halts it for both.</summary>
    bool IsHeld => SceneDirector.Loaded.Count > 1 || (!State.CurrentLevelLM && (IsInEquiping || IsBlindBoxOpen(0)));

    // Whatever closes resumes the game, without knowing whether something else is still open above or below it.
    protected override void OnAfterFrame()
    {
        if (Time.Scale > 0 && !SceneDirector.IsChanging && IsHeld)
            OnPause();
    }
}
