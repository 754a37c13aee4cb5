namespace Overreach.Game.Session.Definitions;

/// <summary>A stage as the menus and the guides offer it.</summary>
public sealed class StageSO : DataAsset
{
    [Authored]
    LocalizedString? _name,
        _description;

    [Authored]
    public int Id { get; private set; }

    [Authored]
    public Sprite? Sprite { get; private set; }

    /// <summary>Also names the folder of the stage's world chunks.</summary>
    [Authored]
    public string SceneName { get; private set; } = "";

    [Authored]
    public string TilesFolderName { get; private set; } = "";

    public string Name => _name?.Text ?? "";
    public string Description => _description?.Text ?? "";
}
