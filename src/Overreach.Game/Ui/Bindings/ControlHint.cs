namespace Overreach.Game.Ui.Bindings;

/// <summary>Names the key and the pad control that a player has for an action, whatever they have been rebound to.</summary>
public sealed class ControlHint : TranslatedComponent
{
    [Authored]
    ActionReference _action = null!;

    /// <summary>Which part of a movement is meant; empty for a button.</summary>
    [Authored]
    string _direction = "";

    [Authored]
    Label? _key,
        _pad;

    // A player's document lists the keyboard first and the pad second.
    protected override void WriteTexts()
    {
        _key?.Text = KeyNames.Of(BindingAt(0));
        _pad?.Text = KeyNames.Of(BindingAt(1));
    }

    Binding? BindingAt(int place)
    {
        var binding = _action.Definition.Bindings.ElementAtOrDefault(place);
        return binding is { IsComposite: true }
            ? binding.Parts.FirstOrDefault(part => part.Name == _direction)
            : binding;
    }
}
