namespace Overreach.Game.Enemies.Bosses;

/// <summary>
/// A boss's one talk. When it walks into view it stops the game and trades lines with the first player, and its last
/// line may take the player's price and change its side. The lines themselves hand the word back and forth.
/// </summary>
public sealed partial class AIBoss : Component
{
    const int CheckFrameInterval = 10;

    /// <summary>It must be this far inside the fight zone, so that its bubble is in view.</summary>
    const float InnerZoneShare = 0.9f;
    const float OpeningRealSeconds = 1.5f;
    const float ClosingRealSeconds = 2;

    /// <summary>The player's first answer is shown along with the boss's first line.</summary>
    public bool ShowPlayerDialogueAtStart;

    FrameSkip _zoneChecks = new(CheckFrameInterval);
    Collider? _collider2D;
    Transform? _tmDialogue;
    bool _dialogueStarted;
    bool _holdsPause;

    public static bool InConversation { get; set; }

    /// <summary>The first player's answers to this boss.</summary>
    SceneObject? Answers =>
        GameManager.GameState?.GetPlayer(0)?.Transform.Find("HeadTop/Dialogues")?.Find(SceneObject.Name)?.SceneObject;

    public IEnumerator<Wait> ActivateDialogue(bool activate) => activate ? OpenTalk() : CloseTalk();

    public void PauseGame(bool pause)
    {
        _holdsPause = pause;
        if (pause)
            GameManager.Instance?.OnPause();
        else
            GameManager.Instance?.OnUnpause();
    }

    public void WaitPlayerWords(int line)
    {
        if (Answers is not { } answers)
            return;
        answers.SetActive(true);
        answers.SendMessage(nameof(PlayerBossDialogue.ShowNextDialogueWord), this);
    }

    public void BeFriend() => SceneObject.Broadcast(nameof(PlayerArm.OnBecameFriendlyBoss));

    protected override void OnStart()
    {
        _collider2D = Get<Collider>();
        _tmDialogue = Transform.Find("HeadTop/BubbleUI");
    }

    protected override void OnFrame()
    {
        // The pause menu can be opened over a talk, and resumes the game when it closes.
        if (_holdsPause && InConversation)
            PauseGame(true);
        if (_dialogueStarted || !_zoneChecks.IsDue() || !IsWellInView())
            return;
        _dialogueStarted = true;
        StartRoutine(ActivateDialogue(true));
    }

    bool IsWellInView() =>
        _collider2D != null
        && FightZone.Area is { } zone
        && Bounds.Around(zone.Center, zone.Size * InnerZoneShare).Overlaps(_collider2D.Bounds);

    IEnumerator<Wait> OpenTalk()
    {
        yield return Wait.RealSeconds(OpeningRealSeconds);
        while (GameManager.Instance is { IsInterrupted: true })
            yield return Wait.Frame;
        // A talk that nobody can carry on would hold the pause for good.
        bool isTooLate = GameManager.Instance is { LevelEnd: true } || Get<PlayerHealth>() is { IsDead: true };
        if (isTooLate || _tmDialogue == null || Answers == null)
            yield break;

        _tmDialogue.SceneObject.SetActive(true);
        InConversation = true;
        if (ShowPlayerDialogueAtStart)
            WaitPlayerWords(0);
        yield return Wait.Frame;
        if (InConversation)
            PauseGame(true);
    }

    IEnumerator<Wait> CloseTalk()
    {
        yield return Wait.RealSeconds(ClosingRealSeconds);
        _tmDialogue?.SceneObject.SetActive(false);
        Answers?.SetActive(false);
        while (GameManager.Instance is { IsScreenOpen: true })
            yield return Wait.Frame;
        InConversation = false;
        PauseGame(false);
    }
}
