using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Widgets;

/// <summary>
/// Draws the widgets at and below its object, parents first. On the screen it covers the reference frame, so the
/// positions under it are screen points; in the world it is as large as its box and as its transform makes it.
/// A canvas inside another only gives its part a sorting order of its own.
/// </summary>
public sealed partial class Canvas : Renderer, IContentCheckWithin
{
    static readonly List<Canvas> BackToFront = [];

    public bool InWorld;

    /// <summary>The frame that screens are laid out for, whatever the window's size.</summary>
    public static Vector2 ReferenceSize => Screen.Size;

    public override bool InScreenSpace => Above(Transform.Parent)?.InScreenSpace ?? !InWorld;

    internal bool IsOutermost => Above(Transform.Parent) == null;

    /// <summary>The nearest canvas at or above a transform, active or not.</summary>
    public static Canvas? Above(Transform? transform) => transform?.SceneObject.GetInParent<Canvas>();

    /// <summary>Places every widget. The game loop does this once a frame, before drawing.</summary>
    public static void LayOutAll()
    {
        for (var i = 0; i < BackToFront.Count; i++)
        {
            if (BackToFront[i].IsOutermost)
                LayOut(BackToFront[i].Transform, default);
        }
    }

    public override void Draw(DrawList list)
    {
        var alpha = 1f;
        for (var above = Transform.Parent; above != null; above = above.Parent)
            alpha *= GroupOn(above)?.Alpha ?? 1;
        Draw(list, Transform, alpha);
    }

    // A player's input that lies in a screen stands on it, and a screen keeps its players' keys from play while it is
    // up. The fault names no canvas: a template's entry is then one fault at its line, in whatever screen it is used.
    IEnumerable<(object Part, string Fault)> IContentCheckWithin.CheckWithin() =>
        from input in IsOutermost ? SceneObject.GetAllInChildren<PlayerInput>(includeInactive: true) : []
        from response in input.PlayResponses
        select (
            (object)response,
            $"'{response.Action}' in playResponses is never heard in play, since the input lies in a canvas; "
                + "expected it in menuResponses"
        );

    internal Vector2 FromScreen(Vector2 point) =>
        InScreenSpace ? point : Camera.Main?.ScreenToWorld(point) ?? Vector2.NaN;

    /// <summary>Puts an outermost canvas in its place, and answers how large it is.</summary>
    internal Vector2 PlaceItself(Vector2 authoredSize)
    {
        if (InWorld)
        {
            // A body turns round by mirroring itself; the sign that it carries must stay readable.
            if (Transform.LocalToWorld.GetDeterminant() < 0)
                Transform.LocalScale *= new Vector2(-1, 1);
            return authoredSize;
        }
        if (Transform.Position != ReferenceSize / 2)
            Transform.Position = ReferenceSize / 2;
        return ReferenceSize;
    }

    internal static WidgetGroup? GroupOn(Transform transform) =>
        transform.SceneObject.Get<WidgetGroup>() is { Enabled: true } group ? group : null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BackToFront.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        BackToFront.Remove(this);
    }

    static void LayOut(Transform transform, Bounds parent)
    {
        if (Box.Find(transform.SceneObject) is { } box)
        {
            box.PlaceIn(parent);
            parent = box.PlacedArea;
        }
        if (transform.SceneObject.Get<Layout>() is { Enabled: true } layout)
            layout.Run();
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.Children[i].SceneObject.ActiveSelf)
                LayOut(transform.Children[i], parent);
        }
        if (transform.SceneObject.Get<ScrollView>() is { Enabled: true } view)
            view.Settle();
    }

    static bool IsDrawnWithParent(Transform child) =>
        child.SceneObject.ActiveSelf && child.SceneObject.Get<Canvas>() == null;

    static Clip? ClipOn(Transform transform) =>
        transform.SceneObject.Get<Clip>() is { Enabled: true } clip ? clip : null;

    static void Draw(DrawList list, Transform transform, float alpha)
    {
        alpha *= GroupOn(transform)?.Alpha ?? 1;
        if (alpha <= 0 || transform.SceneObject.Get<FocusMark>() is { Enabled: true } mark && mark.IsCovered())
            return;

        var clip = ClipOn(transform);
        if (clip != null)
            list.PushClip(clip.Box.PlacedArea, transform.LocalToWorld);
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                graphic.Paint(list, alpha);
        }
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (IsDrawnWithParent(transform.Children[i]))
                Draw(list, transform.Children[i], alpha);
        }
        if (clip != null)
            list.PopClip();
    }
}
