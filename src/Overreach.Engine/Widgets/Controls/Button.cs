using Overreach.Engine.Scenes;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>A control that does something when it is clicked or confirmed.</summary>
public class Button : Selectable
{
    public Response OnClick = new();

    protected override void OnPressed() => OnClick.Invoke();
}
