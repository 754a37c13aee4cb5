namespace Overreach.Engine.Content;

/// <summary>
/// Fills in <c>vars:</c>. Below the map that declares a variable, <c>&lt;its name&gt;</c> in any name or value stands
/// for it. <c>&lt;name&gt;</c> is the asset's own name.
/// </summary>
static class Variables
{
    public static Mapping Fill(Mapping top, Source source) =>
        Fill(top, new Dictionary<string, Node> { ["<name>"] = new Scalar(source.Place, source.Name) }).Map;

    static Node Fill(Node node, Dictionary<string, Node> scope) =>
        node switch
        {
            Sequence sequence => sequence with { Items = [.. sequence.Items.Select(item => Fill(item, scope))] },
            Mapping map => FillMap(map, scope),
            Scalar scalar when scalar.Value.Contains('<') => scope.GetValueOrDefault(scalar.Value)
                ?? Splice(scalar, scope),
            _ => node,
        };

    static Mapping FillMap(Mapping map, Dictionary<string, Node> scope)
    {
        if (map["vars"] is { } declared)
        {
            scope = new(scope);
            foreach (var variable in declared.Map.Entries)
                scope[$"<{variable.Key}>"] = Fill(variable.Value, scope);
        }
        return map with
        {
            Entries =
            [
                .. map.Without("vars")
                    .Entries.Select(entry => new Entry(Splice(entry.Name, scope), Fill(entry.Value, scope))),
            ],
        };
    }

    static Scalar Splice(Scalar scalar, Dictionary<string, Node> scope)
    {
        if (!scalar.Value.Contains('<'))
            return scalar;
        string text = scalar.Value;
        foreach (var (marker, value) in scope)
        {
            if (value is Scalar plain)
                text = text.Replace(marker, plain.Value, StringComparison.Ordinal);
        }
        return scalar with { Value = text };
    }
}
