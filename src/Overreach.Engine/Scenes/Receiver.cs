/*
 * Delivers a message to a component method found by reflection from its name. Deliver looks in a
 * cache kept per argument type, and on a miss Bind picks the method and Adapt wraps it in a
 * delegate of one common shape. Passing hands the argument on, Dropping leaves it out, and
 * Discarding serves methods that return something.
 */
using System.Reflection;

namespace Overreach.Engine.Scenes;

/// <summary>Stands in for the argument of a message that has none.</summary>
readonly struct NoArgument;

/// <summary>Calls component methods by name. Each is looked up once and then called through a cached delegate.</summary>
static class Receiver
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool Deliver<T>(Component component, string method, T argument)
    {
        var key = (component.GetType(), method);
        // A missing method is cached as null, so a failed search is not repeated either.
        if (!Cache<T>.Calls.TryGetValue(key, out var call))
            Cache<T>.Calls[key] = call = Bind<T>(component.GetType(), method);
        try
        {
            call?.Invoke(component, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(component, exception);
        }
        // True means the name was found, even if the call threw and was logged.
        return call is not null;
    }

    static Action<Component, T>? Bind<T>(Type type, string name)
    {
        List<MethodInfo> named = [];
        // Level by level from the most derived type, because private methods of a base type are
        // not listed on its heirs. An override therefore comes before what it overrides.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            named.AddRange(level.GetMethods(Declared).Where(method => method.Name == name));

        if (named.Find(method => method.GetParameters() is [var only] && Fits<T>(only.ParameterType)) is { } taking)
            return Adapt<T>(nameof(Passing), taking, type, taking.GetParameters()[0].ParameterType);
        if (named.Find(method => method.GetParameters() is []) is { } plain)
            return Adapt<T>(nameof(Dropping), plain, type, typeof(NoArgument));
        if (named.Count == 0)
            return null;
        // Found but unfit: each delivery throws this, and Deliver logs it and still returns true.
        return (_, _) => throw new ArgumentException($"{name} cannot take the message's {typeof(T).Name}");
    }

    /// <summary>
    /// Either direction will do: an object message fits a string parameter, and the cast at the
    /// call then decides.
    /// </summary>
    static bool Fits<T>(Type parameter) => parameter.IsAssignableFrom(typeof(T)) || parameter.IsAssignableTo(typeof(T));

    static Action<Component, T> Adapt<T>(string adapter, MethodInfo method, Type component, Type parameter)
    {
        // A method with a result cannot become an Action, so it goes through an invoker.
        if (method.ReturnType != typeof(void))
            return Discarding<T>(MethodInvoker.Create(method), adapter == nameof(Passing));
        var make = typeof(Receiver).GetMethod(adapter, BindingFlags.Static | BindingFlags.NonPublic)!;
        Type[] types = adapter == nameof(Passing) ? [component, typeof(T), parameter] : [component, typeof(T)];
        return (Action<Component, T>)make.MakeGenericMethod(types).Invoke(null, [method])!;
    }

    static Action<Component, T> Discarding<T>(MethodInvoker invoker, bool passing) =>
        (component, argument) => _ = passing ? invoker.Invoke(component, argument) : invoker.Invoke(component);

    static Action<Component, T> Passing<TComponent, T, TParameter>(MethodInfo method)
        where TComponent : Component
    {
        var call = method.CreateDelegate<Action<TComponent, TParameter>>();
        // Also holds for a parameter of a base class of T, as Action is contravariant for
        // reference types; otherwise the argument is cast through object.
        if (call is Action<TComponent, T> direct)
            return (component, argument) => direct((TComponent)component, argument);
        return (component, argument) => call((TComponent)component, (TParameter)(object)argument!);
    }

    static Action<Component, T> Dropping<TComponent, T>(MethodInfo method)
        where TComponent : Component
    {
        var call = method.CreateDelegate<Action<TComponent>>();
        return (component, _) => call((TComponent)component);
    }

    [Lasting]
    static class Cache<T>
    {
        public static readonly Dictionary<(Type, string), Action<Component, T>?> Calls = [];
    }
}
