namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>A group in rows and columns, as nearly square as its size allows. The rows stand above one another.</summary>
public sealed class SquareGroupFormation : Component, IFormation
{
    /// <summary>From one member to the next, in body sizes.</summary>
    const float Spacing = 1.15f;

    public List<Vector2> MakeFormation(SceneObject copy, int groupSize)
    {
        List<Vector2> offsets = [];
        if (groupSize < 1)
            return offsets;
        int columns = Maths.CeilToInt(MathF.Sqrt(groupSize));
        int rows = Maths.CeilToInt((float)groupSize / columns);
        var step = (copy.GetInChildren<Collider>()?.ShapeBounds.Size ?? Vector2.Zero) * Spacing;
        var middle = new Vector2(columns - 1, rows - 1) / 2;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                offsets.Add((new Vector2(column, row) - middle) * step);
        }
        return offsets;
    }
}
