namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>A box around an anchor, with a smaller one inside it that points keep out of.</summary>
public sealed class Box
{
    public Transform? anchor;
    public Vector2 size;

    /// <summary>The full size of the inner box.</summary>
    public Vector2 minDistanceFromCenter;
}

/// <summary>Groups appear somewhere in a box.</summary>
public sealed class ListOfBoxes : StartPointList<Box>
{
    /// <summary>Keeping out on one axis fills the whole frame around the inner box; on both, only its corners.</summary>
    public bool setOneAxisToMinimum = true;

    /// <summary>Moves a value that lies within the inner extent to somewhere between that and the outer, on its side.</summary>
    public static float GetMinUpToMax(float value, float inner, float outer) =>
        MathF.Abs(value) >= inner ? value : (value < 0 ? -1 : 1) * Rng.Play.Range(inner, outer);

    public static Vector2 SetMinMaxVector(Vector2 a, Vector2 b, bool checkIfBigger) =>
        checkIfBigger ? Vector2.Min(a, b) : Vector2.Max(a, b);

    public Vector2 GetRandomPointInBox(Box box) => box.anchor!.Position + OffsetIn(box);

    protected override void OnCreated()
    {
        foreach (var box in StartPoints)
        {
            box.size = SetMinMaxVector(box.size, Vector2.Zero, checkIfBigger: false);
            box.minDistanceFromCenter = Vector2.Clamp(box.minDistanceFromCenter, Vector2.Zero, box.size);
        }
    }

    protected override Transform? AnchorOf(Box entry) => entry.anchor;

    protected override Vector2 OffsetIn(Box entry)
    {
        const int Axes = 2;
        var (outer, inner) = (entry.size / 2, entry.minDistanceFromCenter / 2);
        var offset = RandomWithin(outer);
        int? only = setOneAxisToMinimum ? Rng.Play.Range(0, Axes) : null;
        for (int axis = 0; axis < Axes; axis++)
        {
            if (only is null || only == axis)
                offset[axis] = GetMinUpToMax(offset[axis], inner[axis], outer[axis]);
        }
        return offset;
    }
}
