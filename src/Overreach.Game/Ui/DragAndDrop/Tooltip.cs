namespace Overreach.Game.Ui.DragAndDrop;

/// <summary>Something with a word to say while the pointer is over it.</summary>
public interface IToolTip
{
    /// <summary>Empty for none.</summary>
    string getToolTipMessage();
}

/// <summary>A tooltip that is always the same.</summary>
public sealed class ToolTipSimple : Component, IToolTip
{
    public LocalizedString? tip;

    public string getToolTipMessage() => tip?.Text ?? "";
}

/// <summary>Shows the tooltip of whatever is under the pointer, opening toward the middle of the screen.</summary>
public sealed class Tooltip : Component
{
    public SceneObject tooltipObject = null!;
    public Label toolTipText = null!;

    readonly List<UiHit> hitObjects = [];

    protected override void OnStart() => tooltipObject.SetActive(false);

    protected override void OnFrame()
    {
        var at = Pointer.Position;
        string message = TipAt(at)?.getToolTipMessage() ?? "";
        tooltipObject.SetActive(message.Length > 0);
        if (message.Length == 0)
            return;
        toolTipText.Text = message;
        var middle = Canvas.ReferenceSize / 2;
        var panel = Box.Of(tooltipObject);
        panel.Pivot = new(at.X > middle.X ? 1 : 0, at.Y > middle.Y ? 1 : 0);
        panel.At += (at - panel.Transform.Position) / panel.Transform.LossyScale;
    }

    IToolTip? TipAt(Vector2 point)
    {
        Canvas.Raycast(point, hitObjects);
        return hitObjects is [{ SceneObject: var top }, ..]
            ? top.Get<IToolTip>() ?? top.Transform.Parent?.SceneObject.Get<IToolTip>()
            : null;
    }
}
