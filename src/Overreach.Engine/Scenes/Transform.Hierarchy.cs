using System.Runtime.InteropServices;

namespace Overreach.Engine.Scenes;

public sealed partial class Transform
{
    readonly List<Transform> _children = [];

    // The first of them, kept here as well: a move marks its fresh children, and mostly the first is the only one.
    Transform? _firstChild;

    // Where this was put among its siblings. Only earlier siblings leaving move it, and then toward the front, so a
    // search for it starts here and walks back: holders of hundreds of shots and pooled copies are left often.
    int _placeHint;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: take <c>ToArray()</c> to move children while walking them, or to walk them in a routine.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);
    public int ChildCount => _children.Count;

    /// <summary>
    /// Changes whenever this or an ancestor gets another parent that changes what marks it from above, or a sorting group
    /// on one of them changes.
    /// </summary>
    internal int Ancestry { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.PlaceOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            _placeHint = Math.Clamp(value, 0, siblings.Count);
            siblings.Insert(_placeHint, this);
            Parent.KeepFirstChild();
        }
    }

    /// <summary>The index of a child, found from where it was put; -1 for one that is not here.</summary>
    int PlaceOf(Transform child)
    {
        var children = Children;
        int start = Math.Min(child._placeHint, children.Length - 1);
        for (int place = start; place >= 0; place--)
        {
            if (ReferenceEquals(children[place], child))
                return place;
        }
        for (int place = start + 1; place < children.Length; place++)
        {
            if (ReferenceEquals(children[place], child))
                return place;
        }
        return -1;
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>A child by name or a descendant by path ("Icon/Image"), active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    void KeepFirstChild() => _firstChild = _children.Count > 0 ? _children[0] : null;

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsUnder(ancestor) == true;

    /// <summary>Makes this the last child of a parent, or with none a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent is { IsDestroyed: true })
            parent = null;
        bool alreadyThere = ReferenceEquals(parent, Parent) && (parent is not null || SceneObject.RootOf is not null);
        if (IsDestroyed || alreadyThere)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{this} cannot hang under its own descendant {parent}");

        var (position, rotation, scale) = (Position, Rotation, LossyScale);
        // What leaves a lasting parent belongs to the running scene again, and goes with it.
        var scene = SceneObject.Scene is { } own && own != SceneDirector.Lasting ? own : SceneDirector.Active;
        bool wasMarked = IsMarkedFrom(Parent);
        LeaveParent();
        Parent = parent;
        if (parent is not null)
        {
            _placeHint = parent._children.Count;
            parent._children.Add(this);
            parent.KeepFirstChild();
            if (!_stale)
                parent._freshChildren++;
        }
        SceneObject.MakeRootOf(parent is null ? scene : null);
        MarkStale();
        // Shots and pooled copies move between holders that nothing marks, hundreds a frame.
        if (wasMarked || IsMarkedFrom(parent))
            RenewAncestry();
        if (keepWorldPose)
            TakeWorldPose(position, rotation, scale);
        SceneObject.RefreshActivity();
    }

    internal void LeaveParent()
    {
        if (Parent?.PlaceOf(this) is >= 0 and var place)
        {
            Parent._children.RemoveAt(place);
            Parent.KeepFirstChild();
        }
        if (Parent is { } parent && !_stale)
            parent._freshChildren--;
        Parent = null;
    }

    static bool IsMarkedFrom(Transform? above)
    {
        for (; above is not null; above = above.Parent)
        {
            if (above.SceneObject.MarksAncestry)
                return true;
        }
        return false;
    }

    internal void RenewAncestry()
    {
        Ancestry++;
        foreach (var component in SceneObject.Components)
            component.OnAncestryChanged();
        foreach (var child in _children)
            child.RenewAncestry();
    }

    void TakeWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        var above = Parent?.LossyScale ?? Vector2.One;
        if (above.X != 0 && above.Y != 0)
            LocalScale = scale / above;
        Position = position;
        Rotation = rotation;
    }
}
