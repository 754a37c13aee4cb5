namespace Overreach.Game.Session.Values;

/// <summary>A number that the level publishes and screens show, such as the game time. It is never saved.</summary>
public sealed class FloatVariable : DataAsset
{
    public float value;
}

/// <summary>A whole number shared in the same way, such as the run's gold.</summary>
public sealed class IntVariable : DataAsset
{
    public int value;
}

/// <summary>A number that content gives either outright or as a shared variable.</summary>
public sealed class FloatReference
{
    [Authored]
    bool _useConstant = true;

    [Authored]
    float _constantValue;

    [Authored]
    FloatVariable? _variable;

    public FloatReference() { }

    public FloatReference(float value) => _constantValue = value;

    public float Value => _useConstant ? _constantValue : _variable?.value ?? 0;

    public static implicit operator float(FloatReference reference) => reference.Value;
}
