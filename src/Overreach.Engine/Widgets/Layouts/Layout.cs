using Overreach.Engine.Drawing.Text;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Widgets.Layouts;

/// <summary>Places its object's children. A new kind of layout overrides <see cref="Arrange"/>.</summary>
public abstract class Layout : Widget, IContentSize
{
    public Insets Padding;

    /// <summary>Where the children gather when they leave room over.</summary>
    public Alignment Align = Alignment.Center;

    readonly List<Box> _children = [];

    /// <summary>The active children that take part, in order.</summary>
    protected IReadOnlyList<Box> Children => _children;

    float IContentSize.ContentWidth
    {
        get
        {
            Gather();
            return InnerWidth() + Padding.Total.X;
        }
    }

    /// <summary>The alignment as shares counted from the top left, the way children are placed.</summary>
    protected Vector2 AlignFromTopLeft => new(Align.Share().X, 1 - Align.Share().Y);

    float IContentSize.ContentHeight(float width)
    {
        Gather();
        return InnerHeight(width - Padding.Total.X) + Padding.Total.Y;
    }

    internal void Run()
    {
        Gather();
        try
        {
            Arrange(Box.PlacedArea.Size);
        }
        catch (Exception fault)
        {
            Log.Fault(this, fault);
        }
    }

    /// <summary>Calls <see cref="Place"/> for each child. <paramref name="size"/> includes the padding.</summary>
    protected abstract void Arrange(Vector2 size);

    protected virtual float InnerWidth() => 0;

    protected virtual float InnerHeight(float innerWidth) => 0;

    /// <summary>Puts a child's top left corner this far right of and below the layout's own.</summary>
    protected static void Place(Box child, Vector2 fromTopLeft, Vector2 size) => child.TakeSlot(fromTopLeft, size);

    void Gather()
    {
        _children.Clear();
        var all = Transform.Children;
        for (var i = 0; i < all.Length; i++)
        {
            var child = all[i].SceneObject;
            if (child.ActiveSelf && Box.Find(child) is { IgnoreLayout: false } box)
                _children.Add(box);
        }
    }
}
