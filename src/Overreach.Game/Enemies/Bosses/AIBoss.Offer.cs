namespace Overreach.Game.Enemies.Bosses;

// The boss's lines are the children of its bubble. A line with three children is its reply to the player's offer.
public sealed partial class AIBoss
{
    const int ReplyCount = 3;

    /// <summary>The price of its friendship is the first of the three that is above 0.</summary>
    public int GoldCountThreshold;
    public int PowerCountThreshold;
    public int FameCountThreshold;

    int _dialogueId;

    enum Reply
    {
        Paid,
        Refused,
        WonOver,
    }

    internal Toll? Price => Toll.FirstOf(GoldCountThreshold, PowerCountThreshold, FameCountThreshold);

    public void ShowNextDialogue(PlayerBossDialogue answer)
    {
        LineAt(_dialogueId)?.SceneObject.SetActive(false);
        if (LineAt(++_dialogueId) is not { } line)
            return;
        line.SceneObject.SetActive(true);
        bool isAccepted = line.ChildCount == ReplyCount && ShowReply(line, ReplyTo(answer));
        if (LineAt(_dialogueId + 1) != null)
            return;

        StartRoutine(ActivateDialogue(false));
        answer.FinishDialogue();
        if (isAccepted)
            BeFriend();
    }

    /// <summary>Answers whether the reply accepts.</summary>
    static bool ShowReply(Transform line, Reply reply)
    {
        for (int i = 0; i < ReplyCount; i++)
            line.GetChild(i).SceneObject.SetActive(i == (int)reply);
        return reply != Reply.Refused;
    }

    /// <summary>An offer that falls short still has the chance of its share of the price.</summary>
    Reply ReplyTo(PlayerBossDialogue answer)
    {
        if (answer.CurrentIsEnough)
            return Reply.Paid;
        float chance = Price is { } price ? (float)answer.CurrentConsumption / price.Amount : 0;
        return chance > Rng.Play.Value ? Reply.WonOver : Reply.Refused;
    }

    Transform? LineAt(int index) => _tmDialogue?.ChildCount > index ? _tmDialogue.GetChild(index) : null;
}
