namespace Overreach.Game.Session.Definitions;

/// <summary>Something that cards and slots can show: it has a name in the player's language and an icon.</summary>
public abstract class ItemDefinition : DataAsset
{
    [Authored]
    LocalizedString? _localizedName;

    public string Name => _localizedName?.Text ?? "";

    [Authored]
    public Sprite? icon { get; set; }
}
