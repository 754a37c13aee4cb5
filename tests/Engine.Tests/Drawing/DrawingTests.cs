using Overreach.Engine.Content;
using Overreach.Engine.Drawing;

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
        Frames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(compositor.List.Vertices.Length > 750 * 4);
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

        scenery.Transform.Position = new Vector2(100, 0);
        Frame();
        Assert.Empty(store.Held);

        scenery.Transform.Position = Vector2.Zero;
        scenery.Transform.LocalScale = new Vector2(8);
        foreach (Sprite sprite in Resources.LoadAll<Sprite>("Sprites/Enemies"))
        {
            scenery.Sprite = sprite;
            Frame();
            Assert.Contains(compositor.List.Batches[0].Texture, store.Held);
            Assert.InRange(store.Held.Sum(texture => texture.Width * texture.Height), 1, 26_000_000);
        }
        Assert.True(store.Released > 0);
    }

    [Fact]
    public void ACameraTurnsPointsBothWays()
    {
        new SceneObject("Overlay").Add(new Camera { IsOverlay = true });
        var camera = new SceneObject("Camera").Add(new Camera { HalfHeight = 9 });
        camera.Transform.Position = new Vector2(10, 5);

        Assert.Same(camera, Camera.Main);
        Assert.Equal(new Vector2(-6, -4), camera.ScreenToWorld(Vector2.Zero));
        Assert.Equal(new Vector2(960, 720), camera.WorldToScreen(new Vector2(18, 14)));
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndNeverLeaksToOthers()
    {
        var shared = new Material { OuterOutlineWidth = 0.01f };
        var first = new SceneObject("First").Add(new SpriteRenderer { SharedMaterial = shared });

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

        public void Release(Texture texture) => Released += Held.Remove(texture) ? 1 : 0;
    }
}
