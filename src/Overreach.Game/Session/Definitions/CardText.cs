using System.Text;

namespace Overreach.Game.Session.Definitions;

/// <summary>The lines that the texts on item cards are made of.</summary>
public static class CardText
{
    public static StringBuilder Line(this StringBuilder sb, string label, float value) =>
        sb.Append(label).Append(value).Append('\n');

    public static StringBuilder BonusLine(this StringBuilder sb, string label, float percentage) =>
        sb.Append($"{label}<color=green> + {percentage}%</color>\n");

    /// <summary>Nothing for what is free. A lack is named only when there is one.</summary>
    public static StringBuilder PriceLine(
        this StringBuilder sb,
        string label,
        int price,
        string lackLabel = "",
        int lack = 0
    )
    {
        if (price < 1)
            return sb;
        sb.Append(label).Append(price);
        return (lack < 1 ? sb : sb.Append(lackLabel).Append(lack)).Append('\n');
    }

    /// <summary>A share from 0 to 1 as a whole percentage.</summary>
    public static string Percent(float share) => $"{Maths.RoundToInt(share * 100)}%";
}
