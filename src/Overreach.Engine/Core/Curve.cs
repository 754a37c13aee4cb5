namespace Overreach.Engine.Core;

/// <summary>Straight lines through keys, level beyond both ends. Content writes it [[time, value], ...].</summary>
public sealed class Curve(params Vector2[] keys)
{
    readonly Vector2[] _keys = [.. keys.OrderBy(key => key.X)];

    public int KeyCount => _keys.Length;

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.X)
                return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, time));
        }
        return _keys[^1].Y;
    }
}
