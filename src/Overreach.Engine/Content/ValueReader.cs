/*
 * Converts parsed nodes to typed values by reflection. Fill matches each entry of a map to a
 * member of the target, and the private Read picks a conversion from the wanted type and the kind
 * of node. Lists, dictionaries, constructor arguments and nested records come back to Read for
 * their parts, and nested records to Fill, so the recursion follows the shape of the content. A
 * fault carries the place of the node that caused it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Content;

/// <summary>Turns nodes into values of the types that fields ask for, on behalf of an asset or of the object <paramref name="self"/>.</summary>
sealed partial class ValueReader(ContentLibrary library, Source source, SceneObject? self)
{
    /// <summary>
    /// Shared by all readers, hence concurrent. A type without a Parse method is stored as null, so
    /// it is searched for just once.
    /// </summary>
    [Lasting]
    static readonly ConcurrentDictionary<Type, MethodInfo?> Parsers = [];

    /// <summary>
    /// The cast does not meet null for a plain value type, because Read gives null only where the
    /// type can hold it.
    /// </summary>
    public T Read<T>(Node node) => (T)Read(node, typeof(T))!;

    /// <summary>
    /// A struct must come in boxed. The members are set inside that box, and the same box is
    /// returned.
    /// </summary>
    public object Fill(object target, Mapping fields)
    {
        foreach (var entry in fields.Entries)
            library.Attempt(() => FillMember(target, entry));
        // Nested records have been through their own Fill by now, so they are handed to
        // FinishLater before the object that holds them.
        library.FinishLater(target, fields.Place);
        return target;
    }

    void FillMember(object target, Entry entry)
    {
        var members = AuthoredMember.Of(target.GetType());
        var member =
            Named(entry.Key, members)
            ?? throw entry.Name.Fault(
                $"unknown field \"{entry.Key}\" in {target.GetType().Name}, expected one of: {string.Join(", ", members.Select(member => member.Key))}"
            );
        try
        {
            // The present value is fetched just for a map, where ReadRecord may start from it and
            // keep the fields that are not mentioned.
            member.Set(target, Read(entry.Value, member.Type, entry.Value is Mapping ? member.Get(target) : null));
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            // Setters and constructors may refuse a value in any way they like; the author still needs the line.
            throw entry.Value.Fault($"\"{entry.Key}\" cannot take this value: {fault.GetBaseException().Message}");
        }
    }

    static AuthoredMember? Named(string key, AuthoredMember[] members)
    {
        foreach (var member in members)
        {
            if (member.Key.Equals(key, StringComparison.OrdinalIgnoreCase))
                return member;
        }
        return null;
    }

    /// <summary>
    /// The order of the tests matters. Responses and enums accept more than one kind of node, so
    /// they come before the switch, and a scalar for an entity is a reference and must not reach
    /// the parser.
    /// </summary>
    object? Read(Node node, Type type, object? initial = null)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // An unquoted ~ gives null for a string or an int?, but for an int it goes on and faults
        // as a bad number. A quoted "" is not empty in this sense and stays a text.
        if (node.IsEmpty && (!type.IsValueType || underlying is not null))
            return null;
        type = underlying ?? type;

        if (type.IsAssignableTo(typeof(ResponseList)))
            return ReadResponses(node, type);
        if (type.IsEnum)
            return ReadEnum(node, type);
        return node switch
        {
            Scalar scalar when type.IsAssignableTo(typeof(Entity)) => ReadReference(scalar, type),
            Scalar scalar => ReadScalar(scalar, type),
            Sequence sequence => ReadSequence(sequence, type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(node.Map, type),
            _ => ReadRecord(node.Map, type, initial),
        };
    }

    static object ReadEnum(Node node, Type type)
    {
        // TryParse reads names joined by commas as a combination, so the list [A, B] becomes
        // "A,B".
        string text = node is Sequence flags ? string.Join(',', flags.Items.Select(flag => flag.Text)) : node.Text;
        bool known = Enum.TryParse(type, text, ignoreCase: true, out object? value);
        // TryParse also takes bare numbers, so an undefined 7 has to be refused here. Flags are
        // exempt because a combination such as 1 | 2 need not be defined as a member.
        return known && (Enum.IsDefined(type, value!) || type.IsDefined(typeof(FlagsAttribute)))
            ? value!
            : throw node.Fault(
                $"unknown {type.Name} \"{text}\", expected one of: {string.Join(", ", Enum.GetNames(type))}"
            );
    }

    static object ReadScalar(Scalar scalar, Type type)
    {
        try
        {
            // The invariant culture makes 1.5 mean the same on every machine.
            if (type == typeof(string) || type.IsPrimitive)
                return Convert.ChangeType(scalar.Value, type, CultureInfo.InvariantCulture);
            var parse =
                Parsers.GetOrAdd(type, ParserOf)
                ?? throw scalar.Fault($"found \"{scalar.Value}\", expected a {type.Name} written as a list or map");
            // Without DoNotWrapExceptions a failing Parse would arrive as a
            // TargetInvocationException, and the filter below would miss its FormatException.
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [scalar.Value], null)!;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            // 300 for a byte overflows and is reported as: found "300", expected a number (Byte).
            // For types with their own Parse the message of that method is used instead.
            string expected = type == typeof(bool) ? "expected true or false" : $"expected a number ({type.Name})";
            throw scalar.Fault($"found \"{scalar.Value}\", {(type.IsPrimitive ? expected : fault.Message)}");
        }
    }

    static MethodInfo? ParserOf(Type type) =>
        type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);

    object ReadSequence(Sequence sequence, Type type)
    {
        // By far the most common list, and worth sparing the search for a constructor.
        if (type == typeof(Vector2) && sequence.Items is [var x, var y])
            return new Vector2(Read<float>(x), Read<float>(y));
        if (type.IsArray)
            return ReadArray(sequence, type.GetElementType()!);
        // Both must be refused before the tests below. A dictionary is a generic enumerable as
        // well and would be read as a list of its keys' type, and a string has a constructor that
        // takes an array of characters.
        if (type.IsAssignableTo(typeof(IDictionary)) || type == typeof(string))
            throw sequence.Fault($"found a list, expected {(type == typeof(string) ? "a text" : "a map")}");
        if (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)))
        {
            var item = type.GenericTypeArguments[0];
            // An interface such as IReadOnlyList<int> gets a List<int>. Any other type is made
            // itself and needs a constructor that accepts the array of items.
            var list = type.IsInterface ? typeof(List<>).MakeGenericType(item) : type;
            return Activator.CreateInstance(list, [ReadArray(sequence, item)])!;
        }
        return Construct(sequence, type);
    }

    Array ReadArray(Sequence sequence, Type item)
    {
        List<object?> items = [];
        foreach (var node in sequence.Items)
            library.Attempt(() => items.Add(Read(node, item)));
        // Sized by the values that were added and not by the sequence, so an item that added none
        // leaves no gap. The copy through ICollection unboxes each value into the typed array.
        var array = Array.CreateInstance(item, items.Count);
        ((ICollection)items).CopyTo(array, 0);
        return array;
    }

    // A list is the arguments of a constructor, or the whole of its one array argument.
    object Construct(Sequence sequence, Type type)
    {
        foreach (var constructor in type.GetConstructors())
        {
            var parameters = constructor.GetParameters();
            // For a constructor (float x, float y, float z = 0) the list [1, 2] gives the
            // arguments 1, 2 and 0. For (int[] points) the list [1, 2, 3] is a single argument.
            // Reading happens outside the try, so a bad item keeps its own place in the fault.
            object?[]? arguments =
                parameters is [{ ParameterType.IsArray: true } whole] ? [Read(sequence, whole.ParameterType)]
                : Accepts(parameters, sequence.Items.Length) ? ReadArguments(sequence.Items, parameters)
                : null;
            try
            {
                if (arguments is not null)
                    return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException)
            {
                // A constructor that refuses its arguments ends the search, and later ones are not
                // tried.
                throw sequence.Fault(fault.Message);
            }
        }
        throw sequence.Fault($"found a list of {sequence.Items.Length}, expected a {type.Name}");
    }

    /// <summary>
    /// (int a, int b = 5) accepts one or two values, but not none or three. Types such as Span are
    /// ruled out because they cannot be boxed into the argument array.
    /// </summary>
    static bool Accepts(ParameterInfo[] parameters, int count) =>
        count <= parameters.Length
        && parameters.Skip(count).All(parameter => parameter.IsOptional)
        && !parameters.Any(parameter => parameter.ParameterType.IsByRefLike);

    /// <summary>
    /// Call this only after Accepts has agreed to the count, which ensures that each parameter
    /// without a given value is optional.
    /// </summary>
    object?[] ReadArguments(Node[] given, ParameterInfo[] parameters) =>
        [
            .. parameters.Select(
                (parameter, i) => i < given.Length ? Read(given[i], parameter.ParameterType) : parameter.DefaultValue
            ),
        ];

    IDictionary ReadDictionary(Mapping map, Type type)
    {
        var dictionary = (IDictionary)TypeCatalogue.Make(type, map);
        // The type itself must be generic, with the key and the value as its first two arguments.
        var (key, value) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Keys go through Read like any value, so they can be enums or numbers. If two names give
        // equal keys, the later entry wins.
        foreach (var entry in map.Entries)
            library.Attempt(() => dictionary[Read(entry.Name, key)!] = Read(entry.Value, value));
        return dictionary;
    }

    // A nested record, or an asset written in place. Fields that are not mentioned keep the value the code gave them.
    object ReadRecord(Mapping map, Type type, object? initial)
    {
        // Components and scene objects can only be referred to, so a map for one of them is a
        // mistake, as it is for a single value.
        if (
            type.IsPrimitive
            || type == typeof(string)
            || type == typeof(SceneObject)
            || type.IsAssignableTo(typeof(Component))
        )
            throw map.Fault($"found a map, expected a {type.Name}");
        // A type that has a member called type keeps that name for its own data. Otherwise type:
        // picks a more specific type, which must be assignable to the declared one, and is taken
        // out so that Fill does not see it as an unknown field.
        bool hasTypeField = AuthoredMember.Of(type).Any(member => member.Key == "type");
        if (!hasTypeField && map["type"] is { } name)
            (type, map) = (library.Types.Find(name.Text, type, name), map.Without("type"));
        // With a present value of Speed 5 and Range 2, the map {speed: 8} gives 8 and 2. The work
        // is done on a copy, so other holders of the present value are not changed. If the copier
        // hands back the very same reference object, or the value is an entity or of another type,
        // a new one is made.
        object made =
            initial is not Entity
            && initial?.GetType() == type
            && new Copier().Copy(initial) is { } copy
            && (type.IsValueType || copy != initial)
                ? copy
                : TypeCatalogue.Make(type, map);
        // An asset written in place goes by the name and path of the source around it, and has
        // both before its fields are filled.
        if (made is DataAsset asset)
            (asset.AssetName, asset.AssetPath) = (source.Name, source.Path);
        return Fill(made, map);
    }
}
