namespace Overreach.Game.Ui.Menus;

/// <summary>One row of a list of statistics.</summary>
public sealed class StatInfoController : Component
{
    // Seven digits are all that a float holds; any more would show the noise of its sums.
    public void Init(string name, float value, string valueAppendix) =>
        SceneObject.Child<Label>("Text")?.Text = $"{name} : {value:G7}{valueAppendix}";
}
