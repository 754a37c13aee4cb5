/*
 * Writes small YAML files, loads them through Resources, and checks either the objects that come
 * out or the errors that the host collected. The good cases cover inheritance, templates nested in
 * templates, and references that form a circle. The bad ones pin down file, line and wording, so
 * adding or removing a line in a YAML text here also moves the line number expected. Hat is the
 * asset made for these tests; Probe serves as the component to be filled in.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Tests.Scenes;

namespace Overreach.Engine.Tests.Content;

public class LoadingTests : EngineTest
{
    [Fact]
    public void AFamilyInheritsLoadsInOrdinalOrderAndMayReferInCircles()
    {
        const string family = """
            type: Hat
            label: Hat.<name>
            tint: "#ff000080"
            assets:
              b: { size: 2, next: B }
              B: { base: b, next: b, growth: [[0, 1], [10, 3]] }
              Plain: { abstract: true }
            """;
        Launch(files: ("Hats", family));
        var hats = Resources.LoadAll<Hat>("Hats");

        // Ordinal order puts "B" (66) before "b" (98). Plain is abstract and so is not among the
        // results, and <name> has become the name of the asset that inherits the label.
        Assert.Equal(["Hat.B", "Hat.b"], hats.Select(hat => hat.Label));
        // B takes its size 2 from b. Its curve runs from 1 at 0 to 3 at 10, so it is 2 at 5. The
        // last two digits of the tint, 80 in hexadecimal, are an opacity of 128 out of 255.
        Assert.Equal((2, 2f, 128 / 255f), (hats[0].Size, hats[0].Growth.Evaluate(5), hats[0].Tint.A));
        Assert.Same(hats[0], hats[0].Next!.Next);
        Assert.Null(Resources.Load<Hat>("Hats/Missing"));
    }

    [Fact]
    public void ANestedTemplateIsOverriddenFieldByFieldAndStaysAsleep()
    {
        const string limb = """
            type: Template
            vars: { reach: 1 }
            components: { Probe: { friend: $Tip, numbers: [<reach>] } }
            children: { Tip: { position: [0, <reach>] }, Spare: {} }
            """;
        const string body = """
            type: Template
            children:
              Left: { base: Limb }
              Right:
                base: Limb
                vars: { reach: 3 }
                components: { Probe: { poked: { call: Probe.Poke, with: 5 } } }
                children: { Spare: removed }
            """;
        Launch(files: [("Limb", limb), ("Body", body)]);
        var template = Resources.Load<SceneObject>("Body")!;
        // Loading builds the template without waking its components, so no probe may have been
        // heard before Copy.
        Assert.Empty(Probe.Heard);

        var probes = template.Copy().GetAllInChildren<Probe>();
        // The content fixes the argument with "with: 5", and that 5 arrives instead of the 1
        // passed here.
        probes[1].Poked.Invoke(1);
        // Left keeps the limb's reach of 1 and both children. Right overrides reach with 3, which
        // moves its Tip, and loses Spare, but still has the friend it inherits.
        Assert.Equal(
            [(1f, 2, 0), (3f, 1, 5)],
            probes.Select(probe => (probe.Friend!.Position.Y, probe.Transform.ChildCount, probe.Pokes))
        );
    }

    [Theory]
    [InlineData("type: Cap", 1, "unknown type \"Cap\"")]
    [InlineData("type: Hat\nbrim: 1", 2, "unknown field \"brim\" in Hat, expected one of: size")]
    [InlineData("type: Hat\nsize: big", 2, "expected a number")]
    [InlineData("type: Hat\nsize: -1", 1, "a hat has a size")]
    [InlineData("type: Hat\nsize: 1\nsize: 2", 3, "appears twice")]
    [InlineData("type: Hat\ntint: red", 2, "#rrggbb")]
    [InlineData("type: Hat\nnext: Nowhere", 2, "unknown reference")]
    [InlineData("type: Hat\nnext: Settings/Project", 2, "is or has no Hat")]
    [InlineData("type: Hat\ngrowth: [[1, 2, 3]]", 2, "expected a Vector2")]
    [InlineData("type: Hat\n  size: 1: 2", 2, "not valid YAML")]
    [InlineData("type: Hat\nlabel: [a]", 2, "found a list, expected a text")]
    [InlineData("type: Hat\nfeathers: -1", 2, "cannot take this value: plucked")]
    [InlineData("base: Broken", 1, "inherits from itself")]
    [InlineData("type: Template\ntag: Nobody", 2, "unknown tag")]
    [InlineData("type: Template\nlayer: Attic", 2, "expected one of the layers")]
    [InlineData("type: Template\ncomponents:\n  Probe: { friend: ./Gone }", 3, "no object at")]
    [InlineData("type: Template\ncomponents:\n  Probe:\n    poked: Probe.Prod", 4, "no method \"Prod\"")]
    public void BrokenContentIsReportedWithItsFileAndLine(string yaml, int line, string what)
    {
        Launch(files: ("Broken", yaml));
        Resources.Load<Entity>("Broken");
        // One mistake must give one error, without others following from it.
        string error = Assert.Single(Host.TakeErrors());
        Assert.StartsWith($"fixtures/Broken.yaml:{line}: ", error);
        Assert.Contains(what, error);
    }

    [Fact]
    public void APlayResponseInAScreenIsReportedAtItsLineAndOnce()
    {
        // Player has no canvas of its own but lies under two, Panel and Screen, and must still be
        // reported once. Menu and Body are the sound cases: a menu response in a canvas, and a
        // play response outside any.
        LaunchScene(
            """
            Screen:
              components: { Canvas: {} }
              children:
                Panel:
                  components: { Canvas: { sortingOrder: 2 } }
                  children:
                    Player:
                      components:
                        PlayerInput:
                          menuResponses: [{ action: Gameplay/Confirm, message: OnConfirm }]
                          playResponses:
                            - { action: Gameplay/Pause, message: PauseMenu }
            Menu:
              components: { Canvas: {}, PlayerInput: { menuResponses: [{ action: Gameplay/Pause, message: Close }] } }
            Body:
              components: { PlayerInput: { playResponses: [{ action: Gameplay/Pause, message: PauseMenu }] } }
            """
        );
        string error = Assert.Single(Host.TakeErrors());
        Assert.Equal(
            "fixtures/Scenes/Test.yaml:14: 'Gameplay/Pause' in playResponses is never heard in play, since the "
                + "input lies in a canvas; expected it in menuResponses",
            error
        );
    }

    // A screen made from a template is the template's fault, wherever it is used, and in whatever it stands.
    [Fact]
    public void APlayResponseInAScreenThatTemplatesMakeIsReportedOnceAtTheTemplatesLine()
    {
        const string screen = """
            type: Template
            components: { Canvas: {} }
            children:
              Player:
                active: false
                components:
                  PlayerInput: { playResponses: [{ action: Gameplay/Pause, message: PauseMenu }] }
            """;
        // The template is used once as a root and once below another canvas, and is then loaded by
        // itself as well. These three ways to the same mistake must give one error, even though
        // Player is inactive.
        LaunchScene(
            """
            Menu: { base: Screen }
            Hud:
              components: { Canvas: {} }
              children: { Pause: { base: Screen } }
            """,
            ("Screen", screen)
        );
        Resources.Load<SceneObject>("Screen");
        string error = Assert.Single(Host.TakeErrors());
        Assert.StartsWith("fixtures/Screen.yaml:7: 'Gameplay/Pause' in playResponses", error);
    }

    /// <summary>
    /// Offers one field for each kind of value that the YAML above sets: number, text, colour,
    /// curve and reference. Mistakes can surface in two places, in a setter while fields are filled
    /// or in Check afterwards.
    /// </summary>
    sealed class Hat : DataAsset, IContentCheck
    {
        public int Size;
        public string Label = "";

        [Authored]
        public int Feathers
        {
            get;
            // Zero is accepted. A negative value throws before the field is assigned, and the
            // message has to turn up in the reported error.
            set => field = value >= 0 ? value : throw new InvalidOperationException("plucked");
        }

        public Color Tint;
        public Curve Growth = new();
        public Hat? Next;

        public IEnumerable<string> Check() => Size < 0 ? ["a hat has a size"] : [];
    }
}
