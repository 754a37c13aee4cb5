/*
 * Copies values in depth according to their run-time type. CopyMembers passes each member that
 * AuthoredMember lists through Copy, which picks the way to copy it; a record leads back to
 * CopyMembers, so the two recurse until they meet entities or immutable values. Twins must be
 * filled before copying begins, since each entity is looked up on the spot.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Overreach.Engine.Core;

/// <summary>
/// Copies authored values. Lists and nested records are copied in depth; an entity is replaced by its twin when it has
/// one and stays shared otherwise. A class that cannot be made without arguments counts as an immutable value.
/// </summary>
sealed class Copier
{
    [Lasting]
    static readonly ConcurrentDictionary<Type, bool> Immutable = [];

    public Dictionary<Entity, Entity> Twins { get; } = [];

    public void CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.Set(to, Copy(member.Get(from)));
    }

    /// <summary>
    /// The order of the cases matters. An array has no constructor without arguments, so it would
    /// pass as immutable if that test came first; a string does stop there and never reaches the
    /// collection cases.
    /// </summary>
    public object? Copy(object? value) =>
        value switch
        {
            null => null,
            Entity entity => Twins.GetValueOrDefault(entity, entity),
            Array array => CopyArray(array),
            _ when Immutable.GetOrAdd(value.GetType(), IsImmutable) => value,
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            IEnumerable items when IsHashSet(items.GetType()) => CopySet(items),
            _ => CopyRecord(value),
        };

    static bool IsImmutable(Type type)
    {
        // A struct without authored members passes too, as Color does, while one with a public
        // string field is copied member by member.
        if (type.IsValueType)
            return type.IsPrimitive || type.IsEnum || AuthoredMember.Of(type).All(member => member.Type.IsValueType);
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Non-public constructors count, since Blank can call them. MemberInfo, which covers Type,
        // has such a constructor and is therefore tested for separately.
        return type.IsAssignableTo(typeof(MemberInfo)) || type.GetConstructor(any, Type.EmptyTypes) is null;
    }

    Array CopyArray(Array array)
    {
        // The clone brings the element type and length; the loop then replaces the elements it
        // shares with the source. The single index requires a one-dimensional array.
        var copy = (Array)array.Clone();
        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList list)
    {
        var copy = Blank(list);
        foreach (object? item in list)
            copy.Add(Copy(item));
        return copy;
    }

    IDictionary CopyMap(IDictionary map)
    {
        var copy = Blank(map);
        foreach (DictionaryEntry entry in map)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    static bool IsHashSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    object CopySet(IEnumerable set)
    {
        // A HashSet has no untyped Add, so the copies go through an array of its element type into
        // its constructor. Items whose copies are equal merge into one.
        object?[] items = [.. set.Cast<object?>().Select(Copy)];
        var typed = Array.CreateInstance(set.GetType().GenericTypeArguments[0], items.Length);
        items.CopyTo(typed, 0);
        return Activator.CreateInstance(set.GetType(), [typed])!;
    }

    object CopyRecord(object record)
    {
        // Members that are not authored keep what the constructor gave them.
        object copy = Blank(record);
        CopyMembers(record, copy);
        return copy;
    }

    static T Blank<T>(T like)
        where T : notnull => (T)Activator.CreateInstance(like.GetType(), nonPublic: true)!;
}
