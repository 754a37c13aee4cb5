namespace Overreach.Engine.Input;

/// <summary>
/// Action maps and their bindings. An <see cref="ActionSet"/> brings one to life; all sets of a document share its
/// bindings, so a rebound key holds for every one of them until the game closes.
/// </summary>
public sealed class ActionDocument : DataAsset, IContentCheck
{
    /// <summary>Whose pad these actions listen to. Pads go to players in the order they are plugged in.</summary>
    public int Player = Devices.AnyPlayer;
    public ControlScheme[] Schemes = [];
    public ActionMap[] Maps = [];

    ActionSet? _standing;

    public IEnumerable<ActionDefinition> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>The set behind every <see cref="ActionReference"/> into this document: on from its first use.</summary>
    internal ActionSet Standing
    {
        get
        {
            _standing ??= new(this);
            _standing.Enable();
            return _standing;
        }
    }

    public ActionMap? FindMap(string name) => Array.Find(Maps, map => map.Name == name);

    /// <summary>Finds an action by a path like "Gameplay/Movement".</summary>
    public ActionDefinition? Find(string path) =>
        path.Split('/') is [var map, var name]
            ? FindMap(map)?.Actions.FirstOrDefault(action => action.Name == name)
            : null;

    public IEnumerable<string> Check()
    {
        foreach (var action in Actions)
        {
            if (action.Name.Length == 0)
                yield return "an action has no name, or includes a document that lacks its map";
            if (!action.Bindings.All(binding => binding.IsWellFormed))
                yield return $"a binding of '{action.Name}' needs either a path, or parts named up, down, left, right, modifier or binding";
        }
    }
}
