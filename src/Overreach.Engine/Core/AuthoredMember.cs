/*
 * Finds the authored members of a type by reflection and wraps each as a key with a getter and a
 * setter. Of serves the list from a cache; on a miss, Collect starts from the parent's list, got
 * through Of again, and adds what the type itself declares.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Overreach.Engine.Core;

/// <summary>A field or property that content fills in and copying carries over.</summary>
public sealed class AuthoredMember
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Lasting]
    static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = [];

    AuthoredMember(string name, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        // Both _maxSpeed and MaxSpeed give maxSpeed.
        name = name.TrimStart('_');
        Key = char.ToLowerInvariant(name[0]) + name[1..];
        (Type, Get, Set) = (type, get, set);
    }

    /// <summary>How content spells it: no underscore, small first letter.</summary>
    public string Key { get; }
    public Type Type { get; }
    public Func<object, object?> Get { get; }
    public Action<object, object?> Set { get; }

    /// <summary>
    /// Hands out the cached array itself, so callers must not change it.
    /// </summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Collect);

    static AuthoredMember[] Collect(Type type)
    {
        // Inherited members come first. Going level by level also reaches the private fields of
        // parents, which a search from the derived type would leave out.
        List<AuthoredMember> members = type.BaseType is { } parent ? [.. Of(parent)] : [];
        foreach (var field in type.GetFields(Declared).Where(IsAuthored))
            members.Add(new(field.Name, field.FieldType, field.GetValue, field.SetValue));
        foreach (var property in type.GetProperties(Declared))
        {
            if (property.IsDefined(typeof(AuthoredAttribute), inherit: false))
                members.Add(new(property.Name, property.PropertyType, property.GetValue, SetterOf(property)));
        }
        return [.. members];
    }

    /// <summary>
    /// A private field needs Authored, which also wins over Transient on a public one.
    /// </summary>
    static bool IsAuthored(FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute)) || (field.IsPublic && !field.IsDefined(typeof(TransientAttribute)));

    /// <summary>
    /// A property without a setter is written through its backing field, so it must be an
    /// auto-property.
    /// </summary>
    static Action<object, object?> SetterOf(PropertyInfo property) =>
        property.CanWrite
            ? property.SetValue
            : property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)!.SetValue;
}
