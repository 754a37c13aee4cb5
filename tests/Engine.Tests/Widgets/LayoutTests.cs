/*
 * Checks where boxes, rows and labels end up on a screen of 1280 by 720, with y counted upwards
 * from the bottom. Show builds a scene from text, a test changes it and steps the host where the
 * layout has to run again, and OnScreen gives the corners that are compared with sums done by
 * hand.
 */
using Overreach.Engine.Localization;
using Overreach.Engine.Widgets;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Tests.Widgets;

public class LayoutTests : WidgetTest
{
    const string Shelf = """
        Shelf:
          components:
            Box: { anchor: BottomLeft, size: [400, 100] }
            Row: { padding: 10, spacing: 20 }
          children:
            Fixed: { components: { Box: { size: [60, 40] } } }
            Hidden: { active: false, components: { Box: { size: [40, 40] } } }
            Rest: { components: { Box: { grow: 1 } } }
        """;

    /// <summary>
    /// A box with only a size sits in the middle: 640 - 50 = 590 and 360 - 20 = 340. Margins run
    /// left, top, right, bottom, so [10, 20, 30, 40] leaves 10 to 1280 - 30 and 40 to 720 - 20. In
    /// the last case the pivot, at the middle of the top edge, lands on (0, 360), so half the box
    /// is off the screen.
    /// </summary>
    [Theory]
    [InlineData("size: [100, 40]", 590, 340, 690, 380)]
    [InlineData("margin: [10, 20, 30, 40]", 10, 40, 1250, 700)]
    [InlineData("anchor: TopRight, size: [100, 40], margin: 10", 1170, 670, 1270, 710)]
    [InlineData("anchor: BottomEdge, size: [0, 50], margin: [20, 0], at: [0, 5]", 20, 5, 1260, 55)]
    [InlineData("anchor: Left, size: [100, 40], pivot: [0.5, 1]", -50, 320, 50, 360)]
    public void AnchorsPlaceABox(string box, float left, float bottom, float right, float top)
    {
        Show($"Thing: {{ components: {{ Box: {{ {box} }} }} }}");

        Assert.Equal(Corners(left, bottom, right, top), OnScreen("Thing"));
    }

    [Fact]
    public void ARowSharesItsRoomAndLetsAChildBeShaken()
    {
        Show(Shelf);
        Assert.Equal(Corners(10, 30, 70, 70), OnScreen("Shelf/Fixed"));
        // Rest starts at 10 + 60 + 20 = 90 and grows to 400 - 10: the hidden child takes neither
        // width nor spacing.
        Assert.Equal(Corners(90, 10, 390, 90), OnScreen("Shelf/Rest"));

        At("Shelf/Fixed").Transform.LocalPosition += new Vector2(5, 0);
        At("Shelf/Hidden").SetActive(true);
        Host.Step(2);

        Assert.Equal(Corners(15, 30, 75, 70), OnScreen("Shelf/Fixed"));
        // Rest now starts at 70 + 20 + 40 + 20 = 150, counted from the slot of Fixed and not from
        // where the shake has put it.
        Assert.Equal(Corners(150, 10, 390, 90), OnScreen("Shelf/Rest"));
    }

    [Fact]
    public void AnItemCarriedAcrossTheScreenGoesBackIntoItsSlot()
    {
        Show(Shelf);
        var item = new SceneObject("Item", At("Shelf/Fixed").Transform).Add(new Box { Size = new(20, 20) });

        item.Transform.SetParent(At("Shelf").Transform.Parent);
        Host.Step();
        Assert.Equal(new Vector2(40, 50), item.Center);

        item.Transform.Position = new(900, 500);
        Host.Step();
        // At is counted from the anchor, here the middle of the screen: 900 - 640 and 500 - 360.
        Assert.Equal(new Vector2(260, 140), item.At);

        item.Transform.SetParent(At("Shelf/Fixed").Transform);
        item.At = Vector2.Zero;
        Assert.Equal(new Vector2(40, 50), item.Center);
    }

    [Fact]
    public void ACardGrowsWithItsTextWhileAFixedLabelOverflows()
    {
        Show(
            """
            Card:
              components: { Box: { size: [200, 0], fit: Vertical }, Image: {}, Column: { padding: 10 } }
              children: { Text: { components: { Label: { size: 20 } } } }
            Tight: { components: { Box: { size: [180, 25] }, Label: { size: 20 } } }
            """
        );
        var (roomy, tight) = (At("Card/Text").Get<Label>()!, At("Tight").Get<Label>()!);

        roomy.Text = tight.Text = "Every bone makes a limb longer than it was before";
        Host.Step();

        // The padding leaves the text 200 - 20 = 180 to wrap in, as wide as the tight label. That
        // makes three lines of 25, plus 10 of padding above and below, while the tight label has
        // the height of one line.
        Assert.Equal(3 * 25 + 20, OnScreen("Card").Size.Y);
        Assert.False(roomy.Overflows);
        Assert.True(tight.Overflows);
    }

    [Fact]
    public void ALabelFollowsTheLanguageUntilCodeWritesIt()
    {
        LaunchScene(
            "Play: { base: Prefabs/UI/Kit/Label, vars: { key: Test.Play } }",
            ("Strings/Test", "type: StringTable\nentries: { Test.Play: { en: Play, zh: 开始 } }")
        );
        var label = SceneObject.Find("Play")!.Get<Label>()!;

        Languages.Selected = Language.Chinese;
        Assert.Equal("开始", label.Text);

        // A written number cuts the label loose from its key, so the change of language after it
        // must not bring back "Play".
        label.SetNumber(42);
        Languages.Selected = Language.English;
        Assert.Equal("42", label.Text);
    }
}
