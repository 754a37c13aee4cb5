/*
 * Tests text without launching the engine: RichText turns tagged source into letters, TextBlock
 * breaks and sizes them within a given space, and Fonts names characters it can't show. Results
 * are turned back into plain strings by Spell, so expected lines can be read directly.
 */
using Overreach.Engine.Drawing.Text;

namespace Overreach.Engine.Tests.Drawing;

public class TextTests
{
    /// <summary>
    /// In the second case z counts as coloured, since closing red returns to the outer colour. A
    /// stray closing tag vanishes, while an unknown tag or colour prints as written.
    /// </summary>
    [Theory]
    [InlineData("a<color=green> + 5%</color>b", "a + 5%b", " + 5%")]
    [InlineData("<color=#102030>x<color=red>y</color>z</color>!", "xyz!", "xyz")]
    [InlineData("<b>Bone</b></color>", "Bone", "")]
    [InlineData("<wave>1 < 2</wave> <color=plaid>", "<wave>1 < 2</wave> <color=plaid>", "")]
    public void KnownTagsColourAndOthersPrint(string source, string printed, string coloured)
    {
        List<Letter> letters = [];
        RichText.Read(source, letters);

        Assert.Equal(printed, Spell(letters));
        Assert.Equal(coloured, Spell(letters.Where(letter => letter.Color != null)));
    }

    /// <summary>
    /// At size 1 a Chinese character is 1 wide, so three fit into 3.5. In the last case the comma
    /// may not begin a line and takes 手 down with it; likewise ） takes 箱.
    /// </summary>
    [Theory]
    [InlineData("reach the chest", 5, "reach the|chest")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("伸长手臂去拿宝箱", 3.5f, "伸长手|臂去拿|宝箱")]
    [InlineData("伸长手，拿（宝箱）", 3.5f, "伸长|手，拿|（宝|箱）")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines)
    {
        var block = new TextBlock();
        block.Set(text);
        block.Fit(1, 1, new Vector2(width, 100), wrap: true);

        Assert.Equal(
            lines,
            string.Join('|', block.Lines.Select(line => Spell(block.Letters.Take(line.Start..line.End))))
        );
    }

    [Fact]
    public void ALongWordShrinksBeforeItIsSplit()
    {
        var block = new TextBlock();
        block.Set("Regeneration");

        // The size may fall from 24 to 12, enough for the word to fit whole; with 22 as the floor
        // it is still too wide.
        block.Fit(24, 12, new Vector2(120, 200), wrap: true);
        Assert.Single(block.Lines);
        Assert.False(block.Overflows);

        block.Fit(24, 22, new Vector2(120, 200), wrap: true);
        Assert.True(block.Overflows);
    }

    /// <summary>
    /// A missing character is named once though it occurs twice, and the line break is not reported
    /// as missing.
    /// </summary>
    [Fact]
    public void MissingCharactersAreNamed() => Assert.Equal("龘", Fonts.MissingFrom("Bone × 骨骼，←→…\n龘龘"));

    static string Spell(IEnumerable<Letter> letters) => string.Concat(letters.Select(letter => letter.Character));
}
