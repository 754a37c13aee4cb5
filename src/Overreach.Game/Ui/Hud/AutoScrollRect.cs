namespace Overreach.Game.Ui.Hud;

/// <summary>Keeps the selected entry of a horizontal scroll view in sight. The content is anchored at the left.</summary>
public sealed class AutoScrollRect : Widget
{
    Box? contentPanel;
    SceneObject? lastSelected;

    protected override void OnStart() => contentPanel = Get<ScrollView>()?.Content;

    protected override void OnFrame()
    {
        var selected = UiEventSystem.Current?.Selected;
        if (contentPanel == null || selected == null || selected == lastSelected)
            return;
        if (selected.Transform.Parent != contentPanel.Transform)
            return;
        ScrollTo(Box.Of(selected), contentPanel);
        lastSelected = selected;
    }

    /// <summary>
    /// Brings an entry into view even when it is selected already, as one that a drag has since carried away.
    /// </summary>
    public void Reveal(SceneObject entry)
    {
        if (contentPanel == null || entry.Transform.Parent != contentPanel.Transform)
            return;
        ScrollTo(Box.Of(entry), contentPanel);
        lastSelected = entry;
    }

    void ScrollTo(Box entry, Box content)
    {
        float left = entry.Transform.LocalPosition.X + entry.Area.Min.X - content.Area.Min.X;
        float right = left + entry.Width;
        // Scrolled, the content's offset is negative: measured from the offset, the list could never come back left.
        float shownFrom = -content.At.X;
        float shownTo = shownFrom + Box.Width;
        if (right > shownTo)
            content.At = content.At with { X = Box.Width - right };
        else if (left < shownFrom)
            content.At = content.At with { X = -left };

        Log.Debug($"{entry.At}");
        Log.Debug($"Selected Position X :{right}");
        Log.Debug($"Scroll View Min X : {shownFrom}");
        Log.Debug($" Scroll View Max X : {shownTo}");
    }
}
