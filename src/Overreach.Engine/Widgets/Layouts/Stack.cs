/*
 * Lays children out along one axis and measures them for whatever sizes the stack. Divide turns
 * the room into a single Share, which Arrange applies to each child before handing it a slot. A
 * row's InnerHeight goes through the same division, so heights are measured at the widths the
 * children would get. All of it reads Children, which Layout gathers before each call.
 */
namespace Overreach.Engine.Widgets.Layouts;

/// <summary>
/// Children one after another. Each is as long as its size or its content, plus its share of what is left; when
/// there is too little room, all give way alike.
/// </summary>
public abstract class Stack(int along) : Layout
{
    public float Spacing;

    float Gaps => Spacing * Math.Max(0, Children.Count - 1);

    protected override void Arrange(Vector2 size)
    {
        var room = size - Padding.Total;
        var across = 1 - along;
        var share = Divide(room[along], room.X);
        var pen = share.Spare * AlignFromTopLeft[along];
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            Vector2 extent = default;
            extent[along] = share.Of(child, Length(child, room.X));
            // A row has settled the child's width by now, so the height asked for below fits the
            // squeezed or grown width.
            if (child.Stretches(across))
                extent[across] = room[across];
            else
                extent[across] = along == Anchors.X ? child.WantedHeight(extent.X) : child.WantedWidth;

            var offset = (room - extent) * AlignFromTopLeft;
            // Along the stack the pen replaces the aligned offset; alignment there has only moved
            // the pen's start.
            offset[along] = pen;
            Place(child, new Vector2(Padding.Left, Padding.Top) + offset, extent);
            pen += extent[along] + Spacing;
        }
    }

    protected override float InnerWidth()
    {
        var width = 0f;
        for (var i = 0; i < Children.Count; i++)
            width = along == Anchors.X ? width + Children[i].WantedWidth : Math.Max(width, Children[i].WantedWidth);
        return along == Anchors.X ? width + Gaps : width;
    }

    protected override float InnerHeight(float innerWidth)
    {
        if (along == Anchors.Y)
        {
            var length = Gaps;
            for (var i = 0; i < Children.Count; i++)
                length += HeightInColumn(Children[i], innerWidth);
            return length;
        }

        var share = Divide(innerWidth, innerWidth);
        var tallest = 0f;
        for (var i = 0; i < Children.Count; i++)
            tallest = Math.Max(tallest, Children[i].WantedHeight(share.Of(Children[i], Length(Children[i], 0))));
        return tallest;
    }

    static float HeightInColumn(Box child, float width) =>
        child.WantedHeight(child.Stretches(Anchors.X) ? width : child.WantedWidth);

    // A growing child starts from its size alone, so that equal shares come out equally long.
    float Length(Box child, float width) =>
        child.Grow > 0 ? child.Size[along]
        : along == Anchors.X ? child.WantedWidth
        : HeightInColumn(child, width);

    Share Divide(float room, float width)
    {
        float wanted = 0;
        float growth = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            wanted += Length(Children[i], width);
            growth += Children[i].Grow;
        }
        var spare = room - Gaps - wanted;
        // Gaps keep their size and only lengths shrink: room 310, one gap of 10 and lengths 100
        // and 300 leave -100, so the squeeze is 0.75 and they become 75 and 225. It stops at 0
        // when the gaps alone exceed the room.
        if (spare < 0)
            return new Share(wanted > 0 ? Math.Max(0, 1 + spare / wanted) : 0, 0, 0);
        // Growing children use up the spare room, so some is left for alignment only when none
        // grows.
        return growth > 0 ? new Share(1, spare / growth, 0) : new Share(1, 0, spare);
    }

    readonly record struct Share(float Squeeze, float PerGrowth, float Spare)
    {
        public float Of(Box child, float length) => length * Squeeze + child.Grow * PerGrowth;
    }
}

/// <summary>Children from left to right.</summary>
public sealed class Row() : Stack(Anchors.X);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : Stack(Anchors.Y);
