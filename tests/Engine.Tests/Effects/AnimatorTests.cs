/*
 * Tests that an Animator plays the states written in a scene, moves between them on flags and
 * triggers, sends events and puts the body back as it was, and that keys are parsed, refused and
 * looked up correctly. The constructor launches a scene with a Shot and its Body; two tests then
 * drive it through SetTrigger, SetFlag and the host's clock, and read the Body's pose and what the
 * listener heard. The remaining tests launch a faulty scene of their own or call Keys and Gradient
 * directly.
 */
using Overreach.Engine.Effects.Animation;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Tests.Effects;

public sealed class AnimatorTests : EngineTest
{
    readonly Animator _animator;
    readonly Transform _body;
    readonly AnimationListener _listener;

    public AnimatorTests()
    {
        // xUnit builds a new instance for each test case, so poses, flags and heard events don't
        // carry over. End stands before Hit among the transitions, and the second test needs the
        // ending to win when isHit is set too.
        LaunchScene(
            """
            Shot:
              components:
                AnimationListener: {}
                Animator:
                  animations:
                    states:
                      - { name: Fly, loop: true, tracks: [{ path: Body, y: 0 2 0 }], events: [{ at: 0, send: Hear, value: 1 }] }
                      - { name: Hit, length: 0.2, next: Fly, tracks: [{ path: Body, rotation: 0 90 }] }
                      - { name: End, length: 0.5, tracks: [{ path: Body, scale: 1 0, active: 1 0@0.9 }], events: [{ send: Hear, value: 3 }] }
                    transitions: [{ to: End, when: isDestroyed }, { to: Hit, trigger: isHit }]
              children:
                Body: { position: [0, 1], scale: 2 }
            """
        );
        _animator = SceneObject.Find("Shot")!.Get<Animator>()!;
        _body = _animator.Transform.GetChild(0);
        _listener = _animator.Get<AnimationListener>()!;
    }

    [Fact]
    public void LoopsAroundTheRestingPoseAndReturnsThereAfterATrigger()
    {
        // 2.5 s is halfway through the third loop, where the key 2 adds to the resting height 1 to
        // give 3; the event at 0 has been sent once per loop.
        Host.Run(2.5f);
        Assert.Equal(3, _body.LocalPosition.Y, 0.02f);
        Assert.Equal([1, 1, 1], _listener.Heard);

        _animator.SetTrigger("isHit");
        Host.Run(0.1f);
        // Hit has no y track, so the height must fall back to its resting 1. Halfway through its
        // 0.2 s the rotation is 45.
        Assert.Equal(1, _body.LocalPosition.Y);
        Assert.Equal(45, _body.LocalRotation, 1f);
        Host.Run(0.2f);
        Assert.Equal(("Fly", 0), (_animator.State, _body.LocalRotation));
    }

    [Fact]
    public void AnEndingSendsItsEventOnceDespiteHitsAndAPooledCopyStartsAfresh()
    {
        _animator.SetFlag("isDestroyed", true);
        for (int frame = 0; frame < 90; frame++)
        {
            _animator.SetTrigger("isHit");
            Host.Step();
        }
        Assert.Equal([1, 3], _listener.Heard);
        Assert.False(_body.SceneObject.ActiveSelf);

        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal(("Fly", new Vector2(2), true), (_animator.State, _body.LocalScale, _body.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData("{ name: Idle, next: Nowhere }", "Nowhere")]
    [InlineData("{ name: Idle }, { name: Rare, tracks: [{ path: Wing, y: 0 1 }] }", "Wing")]
    [InlineData("{ name: Idle, events: [{ at: 0, send: Misspelt }] }", "Misspelt")]
    public void AWrongNameIsReported(string states, string name)
    {
        LaunchScene($"Bat: {{ components: {{ Animator: {{ animations: {{ states: [{states}] }} }} }} }}");
        Assert.Contains(Host.TakeErrors(), error => error.Contains(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0 one")]
    [InlineData("0@0.5 1@0.2")]
    [InlineData("0 1@2")]
    public void BadKeysAreRefused(string keys) => Assert.Throws<FormatException>(() => Keys.Parse(keys));

    // A clip that plays on, holds, loops back to its start or is set back must read the keys as a fresh look would.
    [Theory]
    [InlineData("0 2 0", "0 0.1 0.5 0.5 0.9 1 0 0.2 1 1")]
    [InlineData("0 5@0.3 7@0.3 1", "0.3 0.1 0.29 0.3 0.31 0.95 0.2 1")]
    [InlineData("4@0.2 9@0.6", "0 0.1 0.2 0.7 0.4 0.2 0.19 1")]
    public void KeysFoundFromTheLastPlaceMatchAFreshLook(string text, string times)
    {
        var keys = Keys.Parse(text);
        // The same keys as shades of red.
        var colors = Gradient.Parse(string.Join(' ', text.Split(' ').Select(key => key.Split('@')).Select(Shade)));
        static string Shade(string[] key) => $"#{int.Parse(key[0]) * 20:x2}0000" + (key.Length > 1 ? "@" + key[1] : "");
        // Each lookup keeps its own place, carried by ref from one time to the next, including
        // backwards.
        var (from, heldFrom, colorFrom) = (0, 0, 0);
        foreach (float time in times.Split(' ').Select(float.Parse))
        {
            Assert.Equal(keys.At(time, Ease.InOutSine), keys.At(time, Ease.InOutSine, ref from));
            Assert.Equal(keys.Held(time), keys.Held(time, ref heldFrom));
            Assert.Equal(colors.At(time), colors.At(time, ref colorFrom));
        }
    }

    sealed class AnimationListener : Component
    {
        public List<int> Heard { get; } = [];

        /// <summary>
        /// Private, and reached only by the name that the scene's events give in send, so the two
        /// must be renamed together.
        /// </summary>
        void Hear(int value) => Heard.Add(value);
    }
}
