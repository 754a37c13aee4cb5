using System.Reflection;
using System.Text;

namespace Overreach.Engine.Core;

/// <summary>
/// Makes a launch repeatable inside one process. It remembers the first value of every class-wide slot, down through
/// the collections and objects of our own that the slot holds, and puts them all back on demand.
/// </summary>
[Lasting]
public static class StaticSlots
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> Assemblies = [];
    static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    static readonly List<Action> Undo = [];
    static readonly List<string> OutOfReach = [];

    /// <summary>Slots that hold something a reset cannot look into and that are not marked as lasting.</summary>
    public static IReadOnlyList<string> Forgotten => OutOfReach;

    /// <summary>Takes the present values as the first ones. An assembly that is already known is left alone.</summary>
    public static void Remember(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.Where(Assemblies.Add).ToList().SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsEnum || IsGenerated(type) || type.IsDefined(typeof(LastingAttribute), inherit: false))
                continue;
            foreach (var slot in type.GetFields(Declared | BindingFlags.Static))
                RememberSlot(type, slot);
        }
    }

    public static void Reset()
    {
        foreach (var undo in Undo)
            undo();
    }

    static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<') || (type.DeclaringType is { } outer && IsGenerated(outer));

    static void RememberSlot(Type type, FieldInfo slot)
    {
        if (slot.IsLiteral || slot.IsDefined(typeof(LastingAttribute)))
            return;
        string name = $"{type.FullName}.{slot.Name}";
        if (type.ContainsGenericParameters)
        {
            OutOfReach.Add(name);
            return;
        }
        object? first = slot.GetValue(null);
        if (!slot.IsInitOnly)
            Undo.Add(() => slot.SetValue(null, first));
        if (!RememberInside(first))
            OutOfReach.Add(name);
    }

    static bool RememberInside(object? value)
    {
        if (
            value is null or string or Delegate or MemberInfo or Enum
            || value.GetType().IsPrimitive
            || !Seen.Add(value)
        )
            return true;
        if (value is Array array)
        {
            RememberItems(array);
            return true;
        }
        var type = value.GetType();
        if (
            !Assemblies.Contains(type.Assembly)
            && value is not (StringBuilder or ValueType)
            && !IsPlainCollection(type)
        )
            return false;
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared | BindingFlags.Instance))
            {
                object? first = field.GetValue(value);
                if (value is not ValueType)
                    Undo.Add(() => field.SetValue(value, first));
                RememberInside(first);
            }
        }
        return true;
    }

    static bool IsPlainCollection(Type type) => type.Namespace == typeof(List<>).Namespace;

    static bool HoldsReferences(Type type) =>
        !type.IsValueType
        || (
            !type.IsPrimitive
            && type.GetFields(Declared | BindingFlags.Instance).Any(field => HoldsReferences(field.FieldType))
        );

    static void RememberItems(Array array)
    {
        var first = (Array)array.Clone();
        Undo.Add(() => Array.Copy(first, array, first.Length));
        if (!HoldsReferences(array.GetType().GetElementType()!))
            return;
        foreach (object? item in first)
            RememberInside(item);
    }
}
