namespace Overreach.Engine.Scenes;

/// <summary>A list of callbacks without parameters.</summary>
public sealed class Response : ResponseList<Action>
{
    public void Invoke() => Invoke(0, static (callback, _) => callback());
}

/// <summary>A list of callbacks with one parameter.</summary>
public class Response<T> : ResponseList<Action<T>>
{
    public void Invoke(T a) => Invoke(a, static (callback, a) => callback(a));
}

/// <summary>A list of callbacks with two parameters.</summary>
public sealed class Response<T, U> : ResponseList<Action<T, U>>
{
    public void Invoke(T a, U b) => Invoke((a, b), static (callback, p) => callback(p.a, p.b));
}

/// <summary>A list of callbacks with three parameters.</summary>
public sealed class Response<T, U, V> : ResponseList<Action<T, U, V>>
{
    public void Invoke(T a, U b, V c) => Invoke((a, b, c), static (callback, p) => callback(p.a, p.b, p.c));
}

/// <summary>A list of callbacks with four parameters.</summary>
public sealed class Response<T, U, V, W> : ResponseList<Action<T, U, V, W>>
{
    public void Invoke(T a, U b, V c, W d) =>
        Invoke((a, b, c, d), static (callback, p) => callback(p.a, p.b, p.c, p.d));
}
