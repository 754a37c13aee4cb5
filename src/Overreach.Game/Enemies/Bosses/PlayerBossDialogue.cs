using System.Globalization;

namespace Overreach.Game.Enemies.Bosses;

/// <summary>The first player's answers to one boss. Its children are the lines, and one of them makes the offer.</summary>
public sealed class PlayerBossDialogue : Component
{
    const string AmountMark = "$";

    /// <summary>The line that makes the offer, with "$" where the amount goes.</summary>
    public Label? Current;

    /// <summary>The share of the player's holding that is offered; 0 or less offers it all.</summary>
    public float CurrentCountRatio;

    int _id;
    AIBoss? _aiBoss;
    Toll? _price;
    string? _offerWording;

    public bool CurrentIsEnough { get; private set; }
    public int CurrentConsumption { get; private set; }

    SceneObject Body => Sides.RootOf(SceneObject);

    public void ShowNextDialogueWord(AIBoss boss)
    {
        if (!ReferenceEquals(boss, _aiBoss))
            BeginTalkWith(boss);
        if (_id < Transform.ChildCount)
            Transform.GetChild(_id).SceneObject.SetActive(true);
        _id++;
    }

    public void WaitBossWords()
    {
        if (_aiBoss != null)
            _aiBoss.ShowNextDialogue(this);
    }

    /// <summary>A boss that is won over by chance costs nothing.</summary>
    public void FinishDialogue()
    {
        if (CurrentIsEnough)
            _price?.PurseOf(Body)?.Use(CurrentConsumption);
    }

    // The same kind of boss may come again in a long level, and is then answered from the first line.
    void BeginTalkWith(AIBoss boss)
    {
        (_aiBoss, _price, _id) = (boss, boss.Price, 0);
        foreach (var line in Transform.Children)
            line.SceneObject.SetActive(false);
        if (Current == null || _price is not { } price)
            return;

        (CurrentConsumption, CurrentIsEnough) = (price.Amount, false);
        if (price.PurseOf(Body) is { Value: var held })
        {
            CurrentConsumption = CurrentCountRatio > 0 ? Maths.FloorToInt(CurrentCountRatio * held) : held;
            CurrentIsEnough = CurrentConsumption >= price.Amount;
        }
        _offerWording ??= Current.Text;
        Current.Text = _offerWording.Replace(AmountMark, CurrentConsumption.ToString(CultureInfo.InvariantCulture));
    }
}
