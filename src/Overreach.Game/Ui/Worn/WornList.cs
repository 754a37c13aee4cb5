namespace Overreach.Game.Ui.Worn;

/// <summary>
/// Cards of what a player has on, beside the inventory's grid. The children that the list starts with are placeholders:
/// each takes one card, next to its own first child, the empty frame.
/// </summary>
public abstract class WornList : Component
{
    public int PlayerID;

    Transform[]? _placeholders;

    protected IReadOnlyList<Transform> Placeholders => _placeholders ??= Transform.Children.ToArray();
    protected CardRow<WornCard> Cards { get; } = new((card, _) => card.OnFocus());

    /// <summary>Cards in placeholders are all on show at once, so there is no focus to move among them.</summary>
    CardRow<WornCard>? Browsed => Placeholders.Count == 0 ? Cards : null;

    public void Next() => Browsed?.Next();

    public void Prev() => Browsed?.Prev();

    public void ResetFocus() => Browsed?.ResetFocus();

    public bool Empty() => Cards.Cards.Count == 0;

    public void Clean()
    {
        if (GameManager.GameState is not { } state)
            return;
        Cards.Clear();
        if (Placeholders.Count == 0)
            Transform.DiscardChildren();
        for (int i = 0; i < Placeholders.Count; i++)
        {
            Placeholders[i].DiscardChildren(keep: 1);
            ShowEmpty(Placeholders[i], i, state);
        }
    }

    protected static void ShowFrame(Transform placeholder, bool show)
    {
        if (placeholder.ChildCount > 0)
            placeholder.GetChild(0).SceneObject.SetActive(show);
    }

    /// <summary>Decides how a placeholder looks without a card.</summary>
    protected virtual void ShowEmpty(Transform placeholder, int index, GameState state) { }

    protected override void OnDisabled() => Clean();
}
