/*
 * Builds tiny scenes from text, takes a picture and compares single pixels with expected colours.
 * Show launches a scene with a black camera and two shared assets, and ColorAt photographs it anew
 * at every call, so a test can change an object and look again. The points are chosen so that a
 * wrong flip, order, clip or cell gives another colour. ClippedPanel is a renderer of the tests'
 * own that draws in screen space.
 */
using Overreach.Desktop.Display;
using SkiaSharp;

namespace Overreach.Play.Tests.Pictures;

/// <summary>Looks at the pixels of small scenes. A world unit is 100 pixels, and points count from the middle, y up.</summary>
public sealed class RenderingTests : EngineTest
{
    /// <summary>
    /// Written in lower case because ColorAt formats its answer that way and the comparison is
    /// between strings.
    /// </summary>
    const string Black = "#000000";
    const string Red = "#ff0000";
    const string Green = "#00ff00";
    const string Blue = "#0000ff";
    const string White = "#ffffff";

    /// <summary>
    /// A picture of 100 by 100 pixels: red and green above, blue and white below. The white square
    /// of 10 pixels in the top left corner tells a slice that kept its size from one that was
    /// stretched.
    /// </summary>
    const string Quarters = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" data-slice="10 10 10 10">
          <path d="M-50-50H0V0H-50z" fill="#ff0000"/><path d="M0-50H50V0H0z" fill="#00ff00"/>
          <path d="M-50 0H0V50H-50z" fill="#0000ff"/><path d="M0 0H50V50H0z" fill="#ffffff"/>
          <path d="M-50-50h10v10h-10z" fill="#ffffff"/>
        </svg>
        """;

    /// <summary>
    /// Swapped exchanges red and green in one step. The White cell lies wholly in the white
    /// quarter, with its y counted from the bottom, and keeps 2 pixels away from the other colours.
    /// </summary>
    const string Variants = """
        type: Sprite
        picture: Quarters
        assets:
          Swapped: { recolour: { "#FF0000": "#00ff00", "#00ff00": "#ff0000" } }
          White: { cell: [[52, 0], [100, 48]] }
        """;

    /// <summary>
    /// Sliced to 4 by 2 units, the sprite reaches from -200 to 200, and its corner stays 10 pixels
    /// wide: -195 is white, -180 already red. Tiled 2.5 wide, it reaches from -125 to 125 with
    /// tiles laid from the left edge, so 120 is 45 pixels into the third tile, hence red, and 130
    /// is background. Half transparent green over black gives 80 in hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("sprite: Quarters", -20, 20, Red)]
    [InlineData("sprite: Quarters", 55, 20, Black)]
    [InlineData("sprite: Quarters, flipX: true", -20, 20, Green)]
    [InlineData("sprite: Quarters, flipY: true", -20, 20, Blue)]
    [InlineData("sprite: Quarters, color: '#00ff0080'", 20, -20, "#008000")]
    [InlineData("sprite: Variants/Swapped", -20, 20, Green)]
    [InlineData("sprite: Variants/Swapped", 20, 20, Red)]
    [InlineData("sprite: Variants/White", -20, 20, White)]
    [InlineData("sprite: Quarters, mode: Sliced, size: [4, 2]", -195, 95, White)]
    [InlineData("sprite: Quarters, mode: Sliced, size: [4, 2]", -180, 95, Red)]
    [InlineData("sprite: Quarters, mode: Tiled, size: [2.5, 1]", 0, 20, Red)]
    [InlineData("sprite: Quarters, mode: Tiled, size: [2.5, 1]", 120, 20, Red)]
    [InlineData("sprite: Quarters, mode: Tiled, size: [2.5, 1]", 130, 20, Black)]
    public void ASpriteShowsWhereAndHowItIsTold(string fields, int x, int y, string expected)
    {
        Show($"Thing: {{ components: {{ SpriteRenderer: {{ {fields} }} }} }}");

        Assert.Equal(expected, ColorAt(x, y));
    }

    /// <summary>
    /// The sprite's left edge is at -50, so -52 and -53 lie just outside it, -49 just inside and
    /// -20 well within.
    /// </summary>
    [Theory]
    [InlineData(MaterialProperty.OuterOutlineWidth, -52, true)]
    [InlineData(MaterialProperty.OuterOutlineWidth, -49, false)]
    [InlineData(MaterialProperty.InnerOutlineWidth, -49, true)]
    [InlineData(MaterialProperty.InnerOutlineWidth, -20, false)]
    [InlineData(MaterialProperty.SineGlowColor, -53, true)]
    [InlineData(MaterialProperty.Hit, -20, true)]
    [InlineData(MaterialProperty.Hit, -53, false)]
    [InlineData(MaterialProperty.Unusable, -20, true)]
    public void EachMaterialPropertyShowsInItsPlace(string property, int x, bool changes)
    {
        Show("Thing: { components: { SpriteRenderer: { sprite: Quarters } } }");
        Material material = SceneObject.Find("Thing")!.Get<SpriteRenderer>()!.Material;
        // Taken before the property is set, as the plain colour to compare with.
        string plain = ColorAt(x, 20);

        if (property == MaterialProperty.SineGlowColor)
            material.SetColor(property, Color.White);
        else
            material.SetNumber(property, property.EndsWith("Width") ? 0.015f : 1);

        Assert.Equal(changes, ColorAt(x, 20) != plain);
    }

    [Fact]
    public void AGroupSortsAsOneAndAnAdditiveSpriteAdds()
    {
        // Front's order of 100 counts only inside its group. The group as a whole has 1, which
        // puts it under Between's 2, so green is on top.
        Show(
            $$"""
            Between: { components: { {{Square(Green, "sortingOrder: 2")}} } }
            Body:
              components: { SortingGroup: { sortingOrder: 1 } }
              children:
                Front: { components: { {{Square(Red, "sortingOrder: 100")}} } }
                Back: { components: { {{Square(White, "sortingOrder: 99")}} } }
            """
        );
        Assert.Equal(Green, ColorAt(0, 0));

        SceneObject.Find("Between")!.Get<SpriteRenderer>()!.Blend = Blend.Additive;
        // Green added to red makes yellow. Had Back been over Front, the sum would have been
        // white.
        Assert.Equal("#ffff00", ColorAt(0, 0));
    }

    [Fact]
    public void TheScreenFlowSwirlsTheWorldButNotItsOwnCamerasLayers()
    {
        Show(
            $$"""
            World: { scale: 3, components: { SpriteRenderer: { sprite: Quarters } } }
            Hero: { layer: UI, position: [0.5, -0.5], components: { {{Square(Green)}} } }
            Flow: { components: { Camera: { halfHeight: 3.6, isOverlay: true, showsScreenFlow: true, cullingMask: UI } } }
            """
        );
        ScreenFlow.Angle = MathF.PI;
        // Without the UI layer the main camera leaves Hero out, so the world's white quarter shows
        // at his place. The angle has no effect yet, as no camera with the flow is stacked.
        Camera.Main!.CullingMask &= ~(LayerMask)Layer.Named("UI");
        Assert.Equal((Red, White), (ColorAt(-20, 20), ColorAt(50, -50)));

        Camera.Main.Stack.Add(SceneObject.Find("Flow")!.Get<Camera>()!);
        // Half a turn brings the white quarter to where red was, while Hero, drawn by the flow's
        // own camera, stays in place.
        Assert.Equal((White, Green), (ColorAt(-20, 20), ColorAt(50, -50)));
    }

    [Fact]
    public void ALightShinesOnTheWorldAndAScreenIsClippedOverBoth()
    {
        Show(
            "Lamp: { position: [0, 1], components: { Light2D: { color: '#ff0000', intensity: 9, innerRadius: 1, outerRadius: 2 } } }"
        );
        new SceneObject("Panel").Add<ClippedPanel>();

        // The lamp is centred on the point (0, 100) and ends 200 pixels from it. The first point
        // is 20 away, the second 220. No sprite is there, so the red is light on the bare
        // background.
        Assert.Equal((Red, Black), (ColorAt(-20, 100), ColorAt(-20, -120)));
        Assert.Equal((Blue, Black), (ColorAt(20, 100), ColorAt(300, 100)));
    }

    [Fact]
    public void AWorldRendererKeptToAnAreaShowsOnlyThereUntilItIsPutAway()
    {
        Show("Thing: { components: { SpriteRenderer: { sprite: Quarters } } }");
        var thing = SceneObject.Find("Thing")!;
        // Covers the upper half of the sprite only, so the point below the middle stays black.
        thing.Get<SpriteRenderer>()!.ShownWithin = new Bounds(new(-1, 0), new(1, 1));
        Assert.Equal((Red, Black), (ColorAt(-20, 20), ColorAt(-20, -20)));

        // Switching the object off drops the area, so the lower half is back once it is on again.
        thing.SetActive(false);
        thing.SetActive(true);
        Assert.Equal((Red, Blue), (ColorAt(-20, 20), ColorAt(-20, -20)));
    }

    /// <summary>
    /// Answers a bare component entry, to be put between the braces of a components map. An empty
    /// extra leaves a trailing comma, which YAML allows there.
    /// </summary>
    static string Square(string color, string more = "") =>
        $"SpriteRenderer: {{ sprite: Variants/White, color: '{color}', {more} }}";

    static string ColorAt(int x, int y)
    {
        using var camera = new FrameCamera();
        using SKBitmap picture = camera.Take();
        // Picture rows run downwards, hence the minus: on a screen of 1280 by 720, the point (-20,
        // 20) is pixel (620, 340).
        SKColor color = picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);
        return $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
    }

    /// <summary>
    /// The camera's line is put in front, so the objects must be top level YAML entries without
    /// indentation. A half height of 3.6 units makes 720 pixels.
    /// </summary>
    void Show(string objects) =>
        LaunchScene(
            $"Camera: {{ components: {{ Camera: {{ halfHeight: 3.6, background: '{Black}' }} }} }}\n{objects}",
            ("Quarters.svg", Quarters),
            ("Variants", Variants)
        );

    sealed class ClippedPanel : Renderer
    {
        public override bool InScreenSpace => true;

        public override void Draw(DrawList list)
        {
            // Nested clips intersect: x from 640 to 700 and y from 400 to 720 remain, counted from
            // the bottom. The point (20, 100) is at x 660, y 460 and turns blue; -20 fails the
            // first clip and 300 the second.
            list.PushClip(new Bounds(new(640, 0), new(1280, 720)), Matrix3x2.Identity);
            list.PushClip(new Bounds(new(0, 400), new(700, 720)), Matrix3x2.Identity);
            list.Stretched(null, Screen.Area, Matrix3x2.Identity, Color.Parse(Blue));
            list.PopClip();
            list.PopClip();
        }
    }
}
