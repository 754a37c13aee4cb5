namespace Overreach.Game.Items;

/// <summary>The small questions that pickups, bags and chests all ask.</summary>
static class ItemLookups
{
    /// <summary>The child of a body that pickups fly to.</summary>
    public static Transform CenterOf(Transform body) => body.Find("Center") ?? body;

    /// <summary>Whether players wear copies of weapons, so that none ever leaves its bag.</summary>
    public static bool WeaponsAreCopied => GameManager.GameState is { WeaponMultipleInstance: true };

    public static T? Named<T>(this IEnumerable<T> assets, string name)
        where T : DataAsset => assets.FirstOrDefault(asset => asset.AssetName == name);

    /// <summary>Any one entry, or none from an empty list.</summary>
    public static T? AnyOne<T>(this IReadOnlyList<T> items)
        where T : class => items.Count == 0 ? null : Rng.Play.Pick(items);

    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
