namespace Overreach.Game.Ui.Equipment;

/// <summary>Puts item cards next to slots. It works in screen points, so neither needs to know where the other hangs.</summary>
static class CardPlacement
{
    const float Gap = 20;

    /// <summary>Keeps the card's height on the screen.</summary>
    public static void RightOf(Component slot, Component card) =>
        MoveTo(card, new(CenterOf(slot).X + Reach(slot, card) + Gap, CenterOf(card).Y));

    /// <summary>Opens the card toward the middle of the screen, and answers that direction: 1 for right, -1 for left.</summary>
    public static int Beside(Component slot, Component card)
    {
        int side = CenterOf(slot).X <= Canvas.ReferenceSize.X / 2 ? 1 : -1;
        PlaceOnScreen(card, CenterOf(slot) + new Vector2(side * (Reach(slot, card) + Gap), 0));
        return side;
    }

    public static void Adjoin(Component first, Component second, int side) =>
        PlaceOnScreen(second, CenterOf(first) + new Vector2(side * Reach(first, second), 0));

    static void PlaceOnScreen(Component card, Vector2 center)
    {
        float margin = SizeOf(card).Y / 2 + Gap;
        MoveTo(card, center with { Y = Math.Min(Math.Max(center.Y, margin), Canvas.ReferenceSize.Y - margin) });
    }

    /// <summary>The distance between the middles of two things that touch side by side.</summary>
    static float Reach(Component a, Component b) => (SizeOf(a).X + SizeOf(b).X) / 2;

    static Vector2 SizeOf(Component widget) => Box.Of(widget.SceneObject).Area.Size * widget.Transform.LossyScale;

    static Vector2 CenterOf(Component widget) => Box.Of(widget.SceneObject).Center;

    static void MoveTo(Component card, Vector2 center)
    {
        var shift = center - CenterOf(card);
        card.Transform.Position += shift;
    }
}
