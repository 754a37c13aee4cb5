namespace Overreach.Playtest.Rules;

/// <summary>The wording that the rules share.</summary>
static class Faults
{
    public static string Fault(DataAsset asset, string what) => $"{Resources.Library.PlaceOf(asset.AssetPath)}: {what}";

    /// <summary>Reports each asset whose part an earlier one has as well.</summary>
    public static IEnumerable<string> Shared<T>(List<T> assets, Func<T, object?> part, string what)
        where T : DataAsset =>
        from sharers in assets.Where(asset => part(asset) != null).GroupBy(part)
        from asset in sharers.Skip(1)
        select Fault(asset, $"expected {what} of its own, not that of {sharers.First()}");
}
