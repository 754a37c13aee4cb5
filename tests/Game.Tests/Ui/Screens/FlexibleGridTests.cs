/*
 * Lays out a 600 by 300 grid from a small scene text and checks the size and centre of its last
 * cell, where errors in counting rows, columns or spacing add up.
 */
namespace Overreach.Game.Tests.Ui.Screens;

public sealed class FlexibleGridTests : GameTest
{
    /// <summary>
    /// Five uniform cells make three columns and two rows of 200 by 150, so the fifth starts at
    /// 200, 150. Nudging shares out the one empty place, half a cell or 100, and moves it to 300;
    /// six cells leave no gap and no shift.
    /// </summary>
    [Theory]
    [InlineData("fitType: Uniform", 5, 200, 150, 200, 150)]
    [InlineData("fitType: Height", 5, 300, 100, 0, 200)]
    [InlineData("fitType: Width, NudgeLastItemsOver: true", 5, 200, 150, 300, 150)]
    [InlineData("fitType: Width, NudgeLastItemsOver: true", 6, 200, 150, 400, 150)]
    [InlineData("fitType: FixedColumns, columns: 2, cellSize: [50, 40], spacing: [10, 10]", 3, 50, 40, 0, 50)]
    [InlineData("fitType: FixedRows, rows: 1, fitX: true, fitY: true, alignment: Vertical", 2, 300, 300, 0, 300)]
    public void TheLastCellIsSizedAndPlaced(string fields, int count, int width, int height, int left, int top)
    {
        string cells = string.Join(
            ", ",
            Enumerable.Range(1, count).Select(n => $"Cell{n}: {{ components: {{ Box: {{}} }} }}")
        );
        LaunchScene(
            $$"""
            Screen:
              components: { Canvas: {} }
              children:
                Grid:
                  components:
                    Box: { anchor: TopLeft, size: [600, 300] }
                    FlexibleGridLayout: { align: TopLeft, {{fields}} }
                  children: { {{cells}} }
            """
        );
        Host.Step();

        var last = SceneObject.Find($"Cell{count}")!.Get<Box>()!;
        Assert.Equal(new Vector2(width, height), last.Area.Size);
        // The cases measure down from the top, but the canvas counts upwards, hence the
        // subtraction.
        Assert.Equal(new Vector2(left + width / 2f, Canvas.ReferenceSize.Y - top - height / 2f), last.Center);
    }
}
