/*
 * Resolves the texts by which content points at objects and assets, and binds responses to
 * methods. Locate finds the entity, by Walk through the object tree or by the content index, and
 * PartOf then picks the object or component that the field's type asks for. ReadResponses uses the
 * same two for the target of each call, then chooses a method by name and arguments through
 * reflection and stores it as a BoundCall.
 */
using System.Reflection;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Content;

// "." is the object itself, "./A/B" and "../A" are paths from it, "$Name" is the nearest object of that name (a path may
// follow), and anything else is a resource path. A component is referred to by its object.
sealed partial class ValueReader
{
    object? ReadReference(Scalar reference, Type type)
    {
        if (Locate(reference) is not { } found)
            return null;
        return PartOf(found, type) ?? throw reference.Fault($"\"{reference.Value}\" is or has no {type.Name}");
    }

    /// <summary>
    /// The entity itself wins if it fits. Otherwise an object offers its transform or the first
    /// component that fits, and anything else gives null, which the callers turn into a fault.
    /// </summary>
    static Entity? PartOf(Entity found, Type type)
    {
        if (type.IsInstanceOfType(found))
            return found;
        if (found is not SceneObject holder)
            return null;
        return type == typeof(Transform)
            ? holder.Transform
            : Array.Find(holder.Components.ToArray(), type.IsInstanceOfType);
    }

    /// <summary>None for an asset that is broken itself, which has been reported already.</summary>
    Entity? Locate(Node reference)
    {
        string path = reference.Text;
        if (path is ['.' or '$', ..])
            return Walk(path)?.SceneObject
                ?? throw reference.Fault($"no object at \"{path}\" from {self?.ToString() ?? "an asset"}");
        // An abstract source is refused here even though it exists: it can serve as a base but not
        // as a value.
        return library.Index.Find(path, source) is { IsAbstract: false } found
            ? library.Build(found)
            : throw reference.Fault($"unknown reference \"{path}\", expected the path of an asset or template");
    }

    /// <summary>
    /// For "../Door/$Lock" this goes to the parent, finds Door there, then takes the object named
    /// Lock nearest to Door. Once a step finds nothing, null passes through the remaining steps.
    /// For an asset self is null, so no path leads anywhere.
    /// </summary>
    Transform? Walk(string path)
    {
        var at = self?.Transform;
        foreach (string step in path.Split('/'))
        {
            at = step switch
            {
                "." => at,
                ".." => at?.Parent,
                ['$', .. var name] => Nearest(at, name),
                _ => at?.Find(step),
            };
        }
        return at;
    }

    /// <summary>
    /// Searches breadth first from the object itself down, then starts again from its parent. The
    /// list serves as the queue and grows while the loop reads it. The parent's round covers the
    /// first branch again, which is known to hold no match, so a sibling is found only after the
    /// object's own descendants.
    /// </summary>
    static Transform? Nearest(Transform? from, string name)
    {
        if (from is null)
            return null;
        using var below = new Borrowed<Transform>();
        below.List.Add(from);
        for (int next = 0; next < below.List.Count; next++)
        {
            if (below.List[next].SceneObject.Name == name)
                return below.List[next];
            below.List.AddRange(below.List[next].Children);
        }
        return Nearest(from.Parent, name);
    }

    ResponseList ReadResponses(Node node, Type type)
    {
        var responses = (ResponseList)TypeCatalogue.Make(type, node);
        // The parameter types of the list's Invoke are what each call will be offered. The type
        // needs one public Invoke, since GetMethod throws when overloads leave the choice open.
        var payload = Array.ConvertAll(
            type.GetMethod(nameof(Response.Invoke))!.GetParameters(),
            each => each.ParameterType
        );
        foreach (var call in (node as Sequence)?.Items ?? [node])
            library.Attempt(() => BindCall(call, payload, responses));
        return responses;
    }

    // { on: target, call: Component.Method, with: constant }. A bare name is the call alone, made on the object itself.
    void BindCall(Node node, Type[] payload, ResponseList responses)
    {
        var fields = node as Mapping ?? new(node.Place, [new(new(node.Place, "call"), node)]);
        if (fields.Without("on", "call", "with").Entries is [var stray, ..])
            throw stray.Name.Fault($"unknown field \"{stray.Key}\" in a response, expected on, call or with");
        var call = fields["call"] ?? throw node.Fault("expected a call:");
        // The target defaults to the object itself, which faults in an asset. Null means that the
        // asset referred to is broken, and the response is then left out.
        if (Locate(fields["on"] ?? new Scalar(node.Place, ".")) is not { } target)
            return;

        // "Door.Open" splits into type Door and method Open, and a namespace stays with the type.
        // Without a dot the index is -1, so the name below is the whole text and the method is
        // sought on the located entity itself.
        int dot = call.Text.LastIndexOf('.');
        if (dot >= 0)
        {
            var type = library.Types.Find(call.Text[..dot], typeof(Entity), call);
            target = PartOf(target, type) ?? throw call.Fault($"{target} has no {type.Name}");
        }
        string name = call.Text[(dot + 1)..];
        var methods = MethodsNamed(name, target.GetType());
        var bound =
            (fields["with"] is { } constants ? BindConstants(methods, constants) : BindPayload(methods, payload))
            ?? throw call.Fault($"{target.GetType().Name} has no method \"{name}\" that takes these arguments");
        bound.Target = target;
        responses.Bound.Add(bound);
    }

    /// <summary>
    /// Setters count too, so call: Speed with: 3 can assign a property named Speed. Generic methods
    /// are left out because nothing here could supply their type arguments.
    /// </summary>
    static List<MethodInfo> MethodsNamed(string name, Type type)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MemberInfo[] named = [.. type.GetMember(name, any), .. type.GetMember($"set_{name}", any)];
        return [.. named.OfType<MethodInfo>().Where(method => !method.IsGenericMethod)];
    }

    /// <summary>
    /// The first method that accepts the number of constants wins, and their types are not
    /// compared, so a constant of the wrong kind faults while it is read. A list is spread over the
    /// parameters: [1, 2] is two arguments and [[1, 2]] is one.
    /// </summary>
    BoundCall? BindConstants(List<MethodInfo> methods, Node constants)
    {
        var given = (constants as Sequence)?.Items ?? [constants];
        var method = methods.Find(method => Accepts(method.GetParameters(), given.Length));
        return method is null
            ? null
            : new() { Method = method, Arguments = ReadArguments(given, method.GetParameters()) };
    }

    BoundCall? BindPayload(List<MethodInfo> methods, Type[] payload)
    {
        // Value types must match exactly, since IsAssignableFrom would also let an int through to
        // an object parameter, which needs boxing. A string payload may go to an object parameter.
        bool TakesPayload(MethodInfo method) =>
            method.ReturnType == typeof(void)
            && method.GetParameters() is var parameters
            && parameters.Length == payload.Length
            && parameters
                .Zip(payload)
                .All(pair =>
                    pair.Second.IsValueType
                        ? pair.First.ParameterType == pair.Second
                        : pair.First.ParameterType.IsAssignableFrom(pair.Second)
                );

        // If no method takes the payload, one that can be called with no arguments will do, and
        // the payload is dropped. The default place is never reported, as an empty list has no
        // item that could fault.
        return methods.Find(TakesPayload) is { } taking
            ? new() { Method = taking }
            : BindConstants(methods, new Sequence(default, []));
    }
}
