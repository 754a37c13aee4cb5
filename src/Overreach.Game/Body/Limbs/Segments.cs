namespace Overreach.Game.Body.Limbs;

/// <summary>
/// Finds the way along a limb: from its root each segment is the first child of the one before, down to the tip, whose
/// own first child is the hand or foot trigger. The tip is inactive while it wears nothing.
/// </summary>
static class Segments
{
    const string RootPrefix = "Constrained 2D CCD ";

    public static Transform? RootOf(Transform body, int charmPart) => body.Find($"{RootPrefix}{charmPart}");

    public static Transform TipOf(Transform segment) => After(segment) is { } next ? TipOf(next) : segment;

    /// <summary>How many segments show below a root, and how long they are together.</summary>
    public static (int Count, float Length) Measure(Transform root)
    {
        var (count, length, last) = (0, 0f, root);
        while (After(last) is { SceneObject.ActiveSelf: true } next)
            (count, length, last) = (count + 1, length + next.LocalPosition.Y, next);
        return count == 0 ? default : (count, length + last.LocalScale.Y);
    }

    /// <summary>The next segment toward the tip, if there is one.</summary>
    public static Transform? After(Transform segment) =>
        segment.Children is [{ SceneObject.Tag: not (Tags.Hand or Tags.Feet) } next, ..] ? next : null;
}
