/*
 * Holds a trinket's display data and joins name and type into rich text, adding the level only
 * above zero.
 */
namespace Overreach.Game.Session.Definitions;

/// <summary>A plain trinket that can describe itself.</summary>
public sealed class Charm : DataAsset
{
    public CharmType charmType = CharmType.Bone;
    public Color color;
    public float level;
    public Sprite? icon;

    public string GetDescription() =>
        $"<b>{AssetName}</b> ({charmType})" + (level > 0 ? $"\nRequires Level {level}" : "");
}
