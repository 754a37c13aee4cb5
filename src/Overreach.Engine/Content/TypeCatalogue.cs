using System.Reflection;

namespace Overreach.Engine.Content;

/// <summary>The types that content may name: by their own name, with as much of the namespace as tells twins apart.</summary>
sealed class TypeCatalogue
{
    readonly ILookup<string, Type> _byName;
    readonly Dictionary<(string Name, Type Kind), Type> _found = [];

    public TypeCatalogue(IEnumerable<Assembly> assemblies)
    {
        Type[] types =
        [
            .. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters),
        ];
        _byName = types.ToLookup(type => type.Name);
        // Content fills in nearly all of these, and now is the time when nothing waits for their members.
        Parallel.ForEach(types.Where(type => type.IsAssignableTo(typeof(Entity))), type => AuthoredMember.Of(type));
    }

    public Type Find(string name, Type kind, Node at) =>
        _found.TryGetValue((name, kind), out var known) ? known : _found[(name, kind)] = Search(name, kind, at);

    Type Search(string name, Type kind, Node at)
    {
        var found = _byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(kind) && FullName(type).EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return found switch
        {
            [var only] => only,
            [] => throw at.Fault($"unknown type \"{name}\", expected a kind of {kind.Name}"),
            _ => throw at.Fault(
                $"\"{name}\" is ambiguous, expected one of {string.Join(", ", found.Select(FullName))}"
            ),
        };
    }

    public static object Make(Type type, Node at)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MemberAccessException)
        {
            throw at.Fault($"a {type.Name} cannot be made from a map, expected a type: that can or another notation");
        }
    }

    static string FullName(Type type) => type.FullName!.Replace('+', '.');
}
