namespace Overreach.Game.Ui.Cards;

/// <summary>Cards in a line, with a focus that steps along them and stops at either end.</summary>
/// <param name="showFocus">Tells a card that it has gained or lost the focus.</param>
public sealed class CardRow<T>(Action<T, bool> showFocus)
    where T : Component
{
    const int NoFocus = -1;

    readonly List<T> _cards = [];
    int _focusId = NoFocus;

    public IReadOnlyList<T> Cards => _cards;
    public T? Focused => _cards.At(_focusId);

    public void Add(T card) => _cards.Add(card);

    public void Clear()
    {
        _cards.Clear();
        _focusId = NoFocus;
    }

    public void Next() => MoveTo(_focusId + 1);

    public void Prev() => MoveTo(_focusId - 1);

    public void ResetFocus()
    {
        if (Focused is { } card)
            showFocus(card, false);
        _focusId = NoFocus;
    }

    void MoveTo(int index)
    {
        if (!_cards.HasIndex(index))
            return;
        ResetFocus();
        _focusId = index;
        showFocus(_cards[index], true);
    }
}
