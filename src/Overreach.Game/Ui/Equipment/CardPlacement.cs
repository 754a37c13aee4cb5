namespace Overreach.Game.Ui.Equipment;

/// <summary>Puts item cards next to slots. It works in screen points, so neither needs to know where the other hangs.</summary>
static class CardPlacement
{
    const float Gap = 20;

    /// <summary>What a card keeps from the edge of the screen and from a column of names.</summary>
    const float Margin = 8;

    /// <summary>Cards would rather shrink this far beside their slot than stand beyond the names.</summary>
    const float ShrinkingBeside = 0.8f;

    /// <summary>Cards shrink no further than this to find room, or their figures could no longer be read.</summary>
    const float SmallestScale = 0.7f;

    /// <summary>
    /// Opens the card to the right of the slot at the card's own height, or beyond the column of names where that
    /// stands in its way.
    /// </summary>
    /// <param name="names">The screen's span of the column of names beside the slots, if they have one.</param>
    public static void RightOf(Component slot, Component card, (float Min, float Max)? names)
    {
        float width = SizeOf(card).X;
        float left = CenterOf(slot).X + SizeOf(slot).X / 2 + Gap;
        if (names is var (min, max) && left < max + Margin && left + width > min - Margin)
            left = max + Margin;
        MoveTo(card, new(left + width / 2, CenterOf(card).Y));
    }

    /// <summary>
    /// Opens the card beside the slot, with the second card, when there is one, adjoining it on the far side. They open
    /// toward the middle of the screen unless that would cover the names of the slot's grid or run off the screen. Where
    /// neither side has room for both, they take the slot between them; where they would have to shrink much to stay
    /// beside it, they stand beyond the names instead; and where nothing has room enough, they shrink a little.
    /// </summary>
    /// <param name="names">The screen's span of the column of names beside the slots, if they have one.</param>
    public static void Beside(Component slot, Component card, Component? second, (float Min, float Max)? names)
    {
        card.Transform.LocalScale = Vector2.One;
        second?.Transform.LocalScale = Vector2.One;
        var room = new Room(slot, names);
        float first = SizeOf(card).X,
            next = second == null ? 0 : SizeOf(second).X;

        int toward = CenterOf(slot).X <= Canvas.ReferenceSize.X / 2 ? 1 : -1;
        var best = Together(room, toward, first, next);
        Consider(Together(room, -toward, first, next));
        if (second != null)
        {
            float scale = Math.Min(room.Beside(toward) / first, room.Beside(-toward) / next);
            Consider(new(room.NextTo(toward), toward, scale, Apart: true));
        }
        if (best.Scale < ShrinkingBeside && room.BeyondNames is var (from, way, length))
            Consider(new(from, way, length / (first + next)));

        var shrunk = new Vector2(Math.Clamp(best.Scale, SmallestScale, 1));
        card.Transform.LocalScale = shrunk;
        float y = OnScreen(CenterOf(slot).Y, SizeOf(card).Y);
        MoveTo(card, new(best.From + best.Way * shrunk.X * first / 2, y));
        if (second == null)
            return;
        second.Transform.LocalScale = shrunk;
        var (secondFrom, secondWay) = best.Apart
            ? (room.NextTo(-best.Way), -best.Way)
            : (best.From + best.Way * shrunk.X * first, best.Way);
        MoveTo(second, new(secondFrom + secondWay * shrunk.X * next / 2, y));

        // The first plan that needs no shrinking wins; failing that, the one that needs the least.
        void Consider(Plan plan)
        {
            if (best.Scale < 1 && plan.Scale > best.Scale)
                best = plan;
        }
    }

    /// <summary>
    /// Where the first card begins and which way it runs, and how far both must shrink to fit. The second runs on from
    /// the first, or, apart, from the slot's other side the other way.
    /// </summary>
    readonly record struct Plan(float From, int Way, float Scale, bool Apart = false);

    static Plan Together(Room room, int way, float first, float next) =>
        new(room.NextTo(way), way, room.Beside(way) / (first + next));

    /// <summary>The free stretches of the screen on either side of a slot, with its row of names kept clear.</summary>
    readonly struct Room(Component slot, (float Min, float Max)? names)
    {
        readonly float _center = CenterOf(slot).X;
        readonly float _halfWidth = SizeOf(slot).X / 2;

        /// <summary>Where a card that opens this way from the slot begins.</summary>
        public float NextTo(int way) => _center + way * (_halfWidth + Gap);

        /// <summary>How wide the cards opening this way may be.</summary>
        public float Beside(int way)
        {
            float end = way > 0 ? Canvas.ReferenceSize.X - Margin : Margin;
            if (names is var (min, max) && (way > 0 ? min >= _center : max <= _center))
                end = way > 0 ? min - Margin : max + Margin;
            return Math.Max(0, way * (end - NextTo(way)));
        }

        /// <summary>The stretch on the far side of the names, measured from them outward.</summary>
        public (float From, int Way, float Length)? BeyondNames
        {
            get
            {
                if (names is not var (min, max))
                    return null;
                int way = (min + max) / 2 < _center ? -1 : 1;
                float from = way > 0 ? max + Margin : min - Margin;
                float end = way > 0 ? Canvas.ReferenceSize.X - Margin : Margin;
                return (from, way, Math.Max(0, way * (end - from)));
            }
        }
    }

    static float OnScreen(float y, float height)
    {
        float margin = height / 2 + Gap;
        return Math.Min(Math.Max(y, margin), Canvas.ReferenceSize.Y - margin);
    }

    static Vector2 SizeOf(Component widget) => Box.Of(widget.SceneObject).Area.Size * widget.Transform.LossyScale;

    static Vector2 CenterOf(Component widget) => Box.Of(widget.SceneObject).Center;

    static void MoveTo(Component card, Vector2 center)
    {
        var shift = center - CenterOf(card);
        card.Transform.Position += shift;
    }
}
