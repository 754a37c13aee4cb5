namespace Overreach.Playtest.Bots;

/// <summary>What a bot sees on the screen. It only ever reads.</summary>
static class Sight
{
    /// <summary>The showing components of a kind under the HUD or in an overlay.</summary>
    public static List<T> Showing<T>()
        where T : Component
    {
        List<T> found = [];
        SceneObject.FindWithTag(Tags.UIMain)?.GetAllInChildren(into: found);
        foreach (
            var root in SceneDirector.Loaded.Skip(1).SelectMany(overlay => overlay.Roots).Where(root => root.ActiveSelf)
        )
            root.GetAllInChildren(into: found);
        return found;
    }

    public static Vector2 ScreenPointOf(Component widget)
    {
        var point = widget.Get<Box>()?.Center ?? widget.Transform.Position;
        return Canvas.Above(widget.Transform) is { InScreenSpace: true } ? point : Camera.Main!.WorldToScreen(point);
    }

    /// <summary>Nothing lies over it.</summary>
    public static bool CanClick(Component widget)
    {
        List<UiHit> hits = [];
        Canvas.Raycast(ScreenPointOf(widget), hits);
        return hits is [var top, ..] && top.SceneObject.Transform.IsUnder(widget.Transform);
    }

    /// <summary>The button that a page or notice offers. The HUD's own pause button is never that.</summary>
    public static Button? ForemostButton() =>
        SceneObject
            .FindAll<Button>()
            .Where(button => button.Interactable && !button.SceneObject.Name.Contains("Pause") && CanClick(button))
            .MaxBy(button => Canvas.Above(button.Transform)?.SortingOrder);

    public static Component? Selected => UiEventSystem.Current?.Selected?.Get<Selectable>();

    public static bool IsOnScreen(Vector2 worldPoint) => Camera.Main?.View.Contains(worldPoint) == true;
}
