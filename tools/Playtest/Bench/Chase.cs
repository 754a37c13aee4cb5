using System.Globalization;

namespace Overreach.Playtest.Bench;

/// <summary>What the yardstick's enemies chase and where its shots fly: the fight's field and the points on the two
/// bodies that enemies make for, as they stand at the end of the game's last second.</summary>
sealed record Chase(Bounds Field, Vector2[] Points)
{
    /// <summary>One of the points; enemies are shared out among them in turns.</summary>
    public Vector2 Prey(int number) => Points[number % Points.Length];

    /// <summary>One line, every number written so that it reads back the same.</summary>
    public override string ToString() =>
        string.Join(
            ' ',
            new[] { Field.Min, Field.Max }
                .Concat(Points)
                .SelectMany(point => new[] { point.X, point.Y })
                .Select(value => value.ToString("R", CultureInfo.InvariantCulture))
        );

    public static Chase Parse(string line)
    {
        var values = line.Split(' ').Select(value => float.Parse(value, CultureInfo.InvariantCulture)).ToArray();
        Vector2[] points =
        [
            .. Enumerable.Range(0, values.Length / 2).Select(i => new Vector2(values[2 * i], values[2 * i + 1])),
        ];
        return new(new(points[0], points[1]), points[2..]);
    }
}
