/*
 * Composes frames without a window and inspects the resulting draw list: its vertices, batches,
 * atlas textures and order of drawing. A frame takes the same path throughout: Compose fills the
 * list, Flush hands atlas pixels to a store, and TrimBackdrops, where used, comes last. Signer and
 * ShapeDrawer are renderers that record or inject draw calls, and TextureLedger stands in for
 * graphics memory. The remaining tests cover cameras, materials, and the errors for faulty
 * pictures and sprites. Several tests keep one compositor over many frames on purpose, since what
 * it remembers between frames is what they examine.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Tests.Drawing;

public sealed class DrawingTests : EngineTest
{
    const string Ghost = "Sprites/Enemies/GhostA/Plain";

    [Fact]
    public void AnIdleFrameOfALargeSceneAllocatesNothing()
    {
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Lamp").Add<Light2D>();
        for (int i = 0; i < 500; i++)
        {
            var thing = new SceneObject("Thing");
            // Spreads the things over a grid of 20 columns, x from -10 to 9, and 10 rows, y from
            // -5 to 4; i / 50 is a whole-number division.
            thing.Transform.Position = new Vector2(i % 20 - 10, i / 50 - 5);
            thing
                .Add(new SpriteRenderer { Sprite = Resources.Load<Sprite>(Ghost), SortingOrder = i % 7 })
                .Material.Hit = i % 2;
            thing.Add<SortingGroup>();
            for (int j = 0; j < 3; j++)
                thing.Add<Idler>();
        }
        var (compositor, store) = (new Compositor(), new TextureLedger());
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Host.Step();
                compositor.Compose(Screen.Width, Screen.Height);
                compositor.List.Atlas.Flush(store);
            }
        }
        // Lets buffers grow and caches fill first, since what is allocated once is not what this
        // test is about.
        Frames(5);

        // Counts this thread alone, so work on other threads neither disturbs the result nor is
        // covered by it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A hit sprite takes a second quad, so 500 sprites with 250 of them hit make 750 quads of
        // 4 vertices. This proves that the scene was really drawn and not skipped.
        Assert.True(compositor.List.Vertices.Length > 750 * 4);
        // Sorting orders and hit values alternate from thing to thing, and must not split the
        // scene into a batch for each.
        Assert.InRange(compositor.List.Batches.Length, 1, 3);
    }

    [Fact]
    public void TheAtlasPaintsOnlyWhatIsSeenAndLetsGoOfWhatHasLeft()
    {
        new SceneObject("Camera").Add<Camera>();
        var scenery = new SceneObject("Scenery").Add(new SpriteRenderer { Sprite = Resources.Load<Sprite>(Ghost) });
        var (compositor, store) = (new Compositor(), new TextureLedger());
        void Frame()
        {
            compositor.Compose(Screen.Width, Screen.Height);
            compositor.List.Atlas.Flush(store);
        }

        // Far outside the camera's view, so nothing may be painted into the atlas yet.
        scenery.Transform.Position = new Vector2(100, 0);
        Frame();
        Assert.Empty(store.Held);

        scenery.Transform.Position = Vector2.Zero;
        // Enlarged so that the pictures need large stamps and soon crowd one another out of the
        // atlas.
        scenery.Transform.LocalScale = new Vector2(8);
        foreach (Sprite sprite in Resources.LoadAll<Sprite>("Sprites/Enemies"))
        {
            scenery.Sprite = sprite;
            Frame();
            // A texture that is still drawn from must not have been released, however much has
            // been thrown out to make room.
            Assert.Contains(compositor.List.Batches[0].Texture, store.Held);
            Assert.InRange(store.Held.Sum(texture => texture.Width * texture.Height), 1, 26_000_000);
        }
        // Without this the bound on held pixels might pass simply because the pictures were too
        // few to fill it.
        Assert.True(store.Released > 0);
    }

    /// <summary>
    /// Front covers the right half of the screen. Fully opaque, it hides that half of Back, which
    /// leaves 0.5 to fill; at 0.9 Back shows through and is needed whole.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0.9f, 1)]
    public void SceneryIsNotFilledWhereItIsClearOrHidden(float frontOpacity, float shareOfBackFilled)
    {
        const string Frame = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-1300 -750 2600 1500'>";
        Launch(
            files:
            [
                ("Whole.svg", $"{Frame}<rect x='-1300' y='-750' width='2600' height='1500'/></svg>"),
                ("Half.svg", $"{Frame}<rect y='-750' width='1300' height='1500'/></svg>"),
            ]
        );
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Back").Add(new SpriteRenderer { Sprite = Resources.Load<Sprite>("Whole") });
        new SceneObject("Front").Add(
            new SpriteRenderer
            {
                Sprite = Resources.Load<Sprite>("Half"),
                Color = Color.White with { A = frontOpacity },
            }
        );
        var compositor = new Compositor();
        DrawList list = compositor.List;
        // Adds up the quads of a batch as shares of the screen, taking corners 0 and 2 as
        // opposite. On a screen of 1280 by 720, a quad from (640, 0) to (1280, 720) counts 0.5 * 1
        // = 0.5.
        float ShareFilledBy(Batch batch) =>
            list
                .Vertices.Slice(batch.FirstVertex, batch.VertexCount)
                .ToArray()
                .Chunk(4)
                .Select(quad => (quad[2].Position - quad[0].Position) / Screen.Size)
                .Sum(size => size.X * size.Y);

        compositor.Compose(Screen.Width, Screen.Height);
        list.Atlas.Flush(new TextureLedger());
        list.TrimBackdrops();

        Assert.InRange(ShareFilledBy(list.Batches[0]), shareOfBackFilled - 0.001f, shareOfBackFilled + 0.03f);
        // The left half of Front's picture is clear, so about half the screen is filled whatever
        // its opacity.
        Assert.InRange(ShareFilledBy(list.Batches[1]), 0.499f, 0.53f);
    }

    [Fact]
    public void TheOrderOfDrawingFollowsEveryChange()
    {
        new SceneObject("Camera").Add<Camera>();
        var (compositor, drawn) = (new Compositor(), new List<string>());
        Signer Add(string name, int order) => new SceneObject(name).Add(new Signer(drawn) { SortingOrder = order });
        // Makes the change, forgets the names drawn so far and composes once more with the same
        // compositor, so an order kept from the frame before would show. The steps below build on
        // one another and can't be reordered.
        string OrderAfter(Action change)
        {
            change();
            drawn.Clear();
            compositor.Compose(Screen.Width, Screen.Height);
            return string.Concat(drawn);
        }
        var (a, b, c) = (Add("a", 1), Add("b", 3), Add("c", 5));
        var group = new SceneObject("Group").Add(new SortingGroup { SortingOrder = 9 });

        Assert.Equal("abdc", OrderAfter(() => Add("d", 4)));
        Assert.Equal("cabd", OrderAfter(() => c.SortingOrder = 0));
        // Inside a group a sprite goes by the group's order, so a now stands at 9 and its own 1
        // counts only within the group.
        Assert.Equal("cbda", OrderAfter(() => a.Transform.SetParent(group.Transform)));
        Assert.Equal("acbd", OrderAfter(() => group.SortingOrder = -1));
        // With its group off, a falls back to its own order of 1, between c at 0 and b at 3.
        Assert.Equal("cabd", OrderAfter(() => group.Enabled = false));
        Assert.Equal("cabd", OrderAfter(() => (b.Enabled, b.Enabled) = (false, true)));
        Assert.Equal("cad", OrderAfter(() => b.Enabled = false));
        Assert.Equal("acd", OrderAfter(() => group.Enabled = true));
        var outer = new SceneObject("Outer").Add(new SortingGroup { SortingOrder = 10 });
        // The inner group's -1 now counts only inside the outer group, which stands at 10, so a
        // comes last.
        Assert.Equal("cda", OrderAfter(() => group.Transform.SetParent(outer.Transform)));

        // Away with its object, a group is the same group when it comes back; switched off while away, it is not.
        Assert.Equal("cd", OrderAfter(() => outer.SceneObject.SetActive(false)));
        Assert.Equal("cda", OrderAfter(() => outer.SceneObject.SetActive(true)));
        Assert.Equal(
            "cd",
            OrderAfter(() =>
            {
                outer.SceneObject.SetActive(false);
                outer.Enabled = false;
            })
        );
        // With the outer group switched off, the inner one stands on its own again at -1 and puts
        // a first.
        Assert.Equal("acd", OrderAfter(() => outer.SceneObject.SetActive(true)));
        Assert.Equal("cda", OrderAfter(() => outer.Enabled = true));

        // A group two floors up counts as much as one right above, on the way in and on the way out.
        var shelf = new SceneObject("Shelf", outer.Transform);
        // Inside the outer group the inner group at -1 goes before c at 0, and the whole group at
        // 10 follows d at 4.
        Assert.Equal("dac", OrderAfter(() => c.Transform.SetParent(shelf.Transform)));
        Assert.Equal("cda", OrderAfter(() => c.Transform.SetParent(new SceneObject("Free").Transform)));
    }

    /// <summary>
    /// Within Body, s (in Sign, at 8) goes before l at 9, and both before g at 7, since Body stands
    /// at 5: "slg". Set apart, Sign competes with Body and g by its own 8: "lgs".
    /// </summary>
    [Theory, InlineData(false, "slg"), InlineData(true, "lgs")]
    public void AGroupApartLeavesTheBodyThatCarriesIt(bool apart, string order)
    {
        new SceneObject("Camera").Add<Camera>();
        var drawn = new List<string>();
        Signer Add(string name, int order, Transform? under = null)
        {
            var signer = new SceneObject(name).Add(new Signer(drawn) { SortingOrder = order });
            if (under != null)
                signer.Transform.SetParent(under);
            return signer;
        }
        var body = new SceneObject("Body").Add(new SortingGroup { SortingOrder = 5 });
        var sign = new SceneObject("Sign").Add(new SortingGroup { SortingOrder = 8, Apart = apart });
        sign.Transform.SetParent(body.Transform);
        Add("l", 9, body.Transform);
        Add("s", 0, sign.Transform);
        Add("g", 7);

        new Compositor().Compose(Screen.Width, Screen.Height);

        Assert.Equal(order, string.Concat(drawn));
    }

    [Fact]
    public void ACameraTurnsPointsBothWays()
    {
        // Created first, so Main must pass over it because it is an overlay and not because of its
        // place.
        new SceneObject("Overlay").Add(new Camera { IsOverlay = true });
        var camera = new SceneObject("Camera").Add(new Camera { HalfHeight = 9 });
        camera.Transform.Position = new Vector2(10, 5);

        Assert.Same(camera, Camera.Main);
        // The screen is 16 to 9, so a half height of 9 gives a half width of 16, and the lower
        // left corner is (10 - 16, 5 - 9).
        Assert.Equal(new Vector2(-6, -4), camera.ScreenToWorld(Vector2.Zero));
        // At 40 pixels per unit the point lies 8 units right of the centre and 9 above it: 640 +
        // 320 and 360 + 360.
        Assert.Equal(new Vector2(960, 720), camera.WorldToScreen(new Vector2(18, 14)));
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndNeverLeaksToOthers()
    {
        var shared = new Material { OuterOutlineWidth = 0.01f };
        var first = new SceneObject("First").Add(new SpriteRenderer { SharedMaterial = shared });

        // Reading Material gives the renderer a material of its own, which keeps the outline of
        // the shared one. The copied object must in turn get its own, or Unusable would show up on
        // first.
        first.Material.SetNumber(MaterialProperty.Hit, 1);
        var copy = first.SceneObject.Copy().Get<SpriteRenderer>()!;
        copy.Material.SetNumber(MaterialProperty.Unusable, 1);

        Assert.Equal(0, shared.Hit);
        Assert.Equal((0.01f, 1, 0), (first.Material.OuterOutlineWidth, first.Material.Hit, first.Material.Unusable));
    }

    [Theory]
    [InlineData("<rect width='9' height='9'/>\n<cirlce r='4'/>", ":3: unknown element <cirlce>")]
    [InlineData("<path d='M0 0 L9 x'/>", ":2: the path cannot be read")]
    [InlineData("<rect width='9' height='9' fill='url(#gone)'/>", ":2: nothing has the id \"gone\"")]
    [InlineData("<rect x='50' width='9' height='9'/>", ":1: the picture is empty")]
    [InlineData("<g>", ":3: ")]
    public void AFaultyPictureIsReportedWithItsLine(string body, string fault)
    {
        Launch(
            files: ("Proofs/Bad.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'>\n{body}\n</svg>")
        );

        Assert.Contains($"Bad.svg{fault}", Assert.Single(SvgCheck.All("Proofs")));
    }

    /// <summary>
    /// A name with an ending is written as it stands, while a bare one becomes a YAML file; both
    /// are loaded as "Bad".
    /// </summary>
    [Theory]
    [InlineData("Bad.svg", "<svg width='9' height='9'/>", "expected a viewBox")]
    [InlineData("Bad", "type: Sprite", "expected a picture")]
    [InlineData("Bad", "{ type: Sprite, picture: Sprites/Bones/Plain, recolour: { '#010203': '#000000' } }", "#010203")]
    public void AFaultySpriteFailsToLoad(string file, string text, string fault)
    {
        Launch(files: (file, text));

        Resources.Load<Sprite>("Bad");

        Assert.Contains(fault, Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// Writes its object's name instead of drawing, so the joined names spell the order of drawing.
    /// </summary>
    sealed class Signer(List<string> drawn) : Renderer
    {
        public override void Draw(DrawList list) => drawn.Add(SceneObject.Name);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3.5f, -2, true)]
    [InlineData(500, 0, false)]
    public void AKeptPlainShapeDrawsAsItsMeshWould(float x, float y, bool seen)
    {
        new SceneObject("Camera").Add<Camera>();
        // The corners differ in colour and opacity, one exceeds 1 in red, and the first has a
        // third value, so a value lost or clamped in just one of the two ways shows up.
        MeshVertex[] corners =
        [
            new(new Vector2(-1, -0.5f), new Color(0.9f, 0.3f, 0.2f, 0.5f), new Vector2(1, 1)),
            new(new Vector2(2, -0.5f), new Color(1.5f, 0.2f, 0.1f, 1)),
            new(new Vector2(2, 1), new Color(0.1f, 0.8f, 0.4f, 0.25f)),
            new(new Vector2(-1, 1), Color.White),
        ];
        var shape = new PlainShape();
        shape.Set(corners);
        var pose = Matrix3x2.CreateTranslation(x, y);
        var compositor = new Compositor();
        var drawn = new List<PixelVertex[]>();
        foreach (bool kept in new[] { false, true })
        {
            var drawer = new SceneObject("Shape").Add(
                new ShapeDrawer(list =>
                {
                    if (kept)
                        list.Shape(shape, [0, 1, 2, 0, 2, 3], pose);
                    else
                        list.Mesh(corners, [0, 1, 2, 0, 2, 3], pose);
                })
            );
            compositor.Compose(Screen.Width, Screen.Height);
            // Copied out, because the next Compose fills the same list again.
            drawn.Add(compositor.List.Vertices.ToArray());
            drawer.SceneObject.Destroy();
            // Lets the destruction take effect, so the next pass draws its own shape alone.
            Host.Step();
        }

        // Guards against two empty results passing as equal while the shape is in view; at x = 500
        // nothing may be drawn either way.
        Assert.Equal(seen ? 4 : 0, drawn[0].Length);
        Assert.Equal(drawn[0], drawn[1]);
    }

    // Each pose calls for another stamp than the one before, so what a sprite keeps of its last stamp must follow.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.02f, 0f)]
    [InlineData(0.02f, 1f)]
    public void AWholeSpriteDrawsAsItsBoundsStretchedWould(float outline, float hit)
    {
        new SceneObject("Camera").Add<Camera>();
        var sprite = Resources.Load<Sprite>(Ghost)!;
        var material = new Material { OuterOutlineWidth = outline, Hit = hit };
        var ink = new Ink(new Color(0.8f, 0.6f, 0.4f, 0.9f), material);
        Matrix3x2[] poses =
        [
            Matrix3x2.CreateTranslation(1, 2),
            Matrix3x2.CreateScale(4) * Matrix3x2.CreateRotation(0.7f),
            Matrix3x2.CreateScale(0.3f, 2) * Matrix3x2.CreateTranslation(-3, 1),
            Matrix3x2.CreateTranslation(-2, -1),
        ];
        var compositor = new Compositor();
        // Draws one frame with a renderer made for it, and clears that renderer away before the
        // next.
        PixelVertex[] Drawn(Action<DrawList> draw)
        {
            var drawer = new SceneObject("Sprite").Add(new ShapeDrawer(draw));
            compositor.Compose(Screen.Width, Screen.Height);
            drawer.SceneObject.Destroy();
            Host.Step();
            return compositor.List.Vertices.ToArray();
        }

        foreach (Matrix3x2 pose in poses)
        {
            // Drawn before its counterpart, so the sprite still holds the stamp of the previous
            // pose when the new one is asked for.
            PixelVertex[] whole = Drawn(list => list.Sprite(sprite, pose, ink));
            PixelVertex[] stretched = Drawn(list => list.Stretched(sprite, sprite.Bounds, pose, ink));
            // The body takes one quad, an outline and a hit one more each: 4, 8 and 12 vertices
            // for the three cases.
            Assert.Equal(4 * (1 + (outline > 0 ? 1 : 0) + (hit > 0 ? 1 : 0)), whole.Length);
            Assert.Equal(stretched, whole);
        }
    }

    sealed class ShapeDrawer(Action<DrawList> draw) : Renderer
    {
        public override void Draw(DrawList list) => draw(list);
    }

    /// <summary>
    /// Has empty overrides so that the host still has calls to make for it, which puts the cost of
    /// calling under test.
    /// </summary>
    sealed class Idler : Component
    {
        protected override void OnFrame() { }

        protected override void OnPhysicsStep() { }
    }

    sealed class TextureLedger : ITextureStore
    {
        public HashSet<Texture> Held { get; } = [];
        public int Released { get; private set; }

        public void Write(Texture texture, PixelRect place, nint pixels, int bytesPerRow) => Held.Add(texture);

        /// <summary>
        /// Counts a release just when the texture was held, so releasing one twice does not raise
        /// the number.
        /// </summary>
        public void Release(Texture texture) => Released += Held.Remove(texture) ? 1 : 0;
    }
}
