namespace Overreach.Game.Session.Definitions;

/// <summary>A box and the items it offers.</summary>
public abstract class BlindBoxSO : ItemDefinition
{
    [Authored]
    public DataAsset[] items { get; set; } = [];
}

/// <summary>The one kind of box there is.</summary>
public sealed class OrdinaryBlindBox : BlindBoxSO;
