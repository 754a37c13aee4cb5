namespace Overreach.Game.Session.Input;

/// <summary>The live actions of one of the game's action documents. They stay on while anyone uses them.</summary>
public abstract class InputMaps
{
    readonly HashSet<object> _users = new(ReferenceEqualityComparer.Instance);

    protected InputMaps(string document)
    {
        Asset = new(
            Resources.Load<ActionDocument>(document)
                ?? throw new FileNotFoundException($"No action document at {document}")
        );
        Gameplay = new(Asset);
        UI = new(Asset);
    }

    public ActionSet Asset { get; }
    public GameplayActions Gameplay { get; }
    public UIActions UI { get; }
    public IReadOnlyList<ControlScheme> ControlSchemes => Asset.Document.Schemes;

    /// <summary>The actions of both maps, in the document's order.</summary>
    public IEnumerable<InputAction> Actions => Gameplay.All.Concat(UI.All);

    public ControlScheme? FindScheme(string name) => ControlSchemes.FirstOrDefault(scheme => scheme.Name == name);

    /// <summary>By a path like "UI/Click", or by a bare name, which finds the first action so called.</summary>
    public InputAction? FindAction(string name) =>
        Asset.Find(name) ?? Actions.FirstOrDefault(action => action.Definition.Name == name);

    /// <summary>A composite or a part of one, by its name.</summary>
    public Binding? FindBinding(string action, string name) =>
        FindAction(action)?.Definition.BindingsAndParts.FirstOrDefault(binding => binding.Name == name);

    /// <summary>Switches the maps on for a user, such as a body's locomotion.</summary>
    public void Enable(object? user = null)
    {
        _users.Add(user ?? this);
        Asset.Enable();
    }

    /// <summary>Switches them off unless somebody else needs them: a boss that leaves must not take the player's along.</summary>
    public void Disable(object? user = null)
    {
        _users.Remove(user ?? this);
        if (_users.Count == 0)
            Asset.Disable();
    }
}

/// <summary>The maps of single play, open to every device.</summary>
public sealed class PlayerInputs() : InputMaps("Input/PlayerInputs");

/// <summary>The first player's maps.</summary>
public sealed class PlayerInputs_P1() : InputMaps("Input/PlayerInputs_P1");

/// <summary>The second player's maps.</summary>
public sealed class PlayerInputs_P2() : InputMaps("Input/PlayerInputs_P2");

/// <summary>The third player's maps.</summary>
public sealed class PlayerInputs_P3() : InputMaps("Input/PlayerInputs_P3");

/// <summary>The fourth player's maps.</summary>
public sealed class PlayerInputs_P4() : InputMaps("Input/PlayerInputs_P4");
