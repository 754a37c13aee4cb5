namespace Overreach.Engine.Input;

/// <summary>Points from scene data at one action: <c>{ document: Input/PlayerInputs, path: UI/Cancel }</c>.</summary>
public sealed class ActionReference : IContentCheck
{
    public ActionDocument Document = null!;
    public string Path = "";

    public ActionDefinition Definition => Action.Definition;

    /// <summary>The action itself, already listening.</summary>
    public InputAction Action => Document.Standing[Path];

    public IEnumerable<string> Check()
    {
        if (Document?.Find(Path) is null)
            yield return $"no action '{Path}' in the document, expected a path like Gameplay/Confirm";
    }
}
