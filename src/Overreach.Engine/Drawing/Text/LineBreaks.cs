namespace Overreach.Engine.Drawing.Text;

/// <summary>Where a line may end: after a blank or a hyphen, and on either side of a Chinese character.</summary>
static class LineBreaks
{
    const char FirstIdeographic = '\u2e80';
    const string NeverFirst = " ，。、！？：；）》」』】”’…%,.!?:;)";
    const string NeverLast = "（《「『【“‘(";

    public static bool AllowedBetween(char before, char after)
    {
        if (before == ' ')
            return after != ' ';
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before >= FirstIdeographic || after >= FirstIdeographic || (before == '-' && char.IsLetter(after));
    }
}
