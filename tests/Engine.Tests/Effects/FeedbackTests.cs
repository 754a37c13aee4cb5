/*
 * Tests feedback sequences and the things they move or switch: bodies, lights, cameras, sounds,
 * health bars and pooled objects. A typical test builds a FeedbackPlayer, through the Player
 * helper or from a scene, plays it, lets the host run for a set time and compares the result with
 * the entries' delays and durations. Much of it concerns what is left behind: after a stop, a
 * switch-off or an overlap, the values that a feedback borrowed must be as their owner last set
 * them. The health bar and pooled object tests use no player and check timing and drawing
 * directly.
 */
using Overreach.Engine.Audio;
using Overreach.Engine.Content;
using Overreach.Engine.Drawing;
using Overreach.Engine.Effects;
using Overreach.Engine.Effects.Feedbacks;
using Overreach.Engine.Effects.Following;
using Overreach.Engine.Effects.Tweening;

namespace Overreach.Engine.Tests.Effects;

public sealed class FeedbackTests : EngineTest
{
    [Fact]
    public void ACopiedSequenceRunsOnItsOwnPartsInRealTimeDuringAPause()
    {
        LaunchScene(
            """
            Chest:
              components:
                FeedbackPlayer:
                  realTime: true
                  feedbacks:
                    - { type: ActivationFeedback, target: ./Lid }
                    - { type: PositionFeedback, target: ./Lid, to: [0, 2], duration: 1, ease: Linear }
                    - { type: CallFeedback, afterPrevious: true, delay: 0.5, calls: { on: ./Lid, call: SetActive, with: false } }
              children:
                Lid: { active: false, position: [0, 1] }
            """
        );
        // The copy is played while the first chest stays in the scene, so ./Lid must lead to the
        // copy's own lid.
        var chest = SceneObject.Find("Chest")!.Copy();
        var lid = chest.Transform.Find("Lid")!;
        // With the scale at 0 only a player set to realTime moves on. The lid opens within Play
        // itself, the move ends at 1 s, and the call, which waits for it and then 0.5 s more,
        // comes at 1.5 s: after the check at 1.4 s and before the one at 1.6 s.
        Time.Scale = 0;

        chest.Get<FeedbackPlayer>()!.Play();
        Assert.True(lid.SceneObject.ActiveSelf);
        Host.Run(0.5f);
        // The goal is an offset from where the lid rests: 1 plus half of 2 is 2.
        Assert.Equal(2, lid.Position.Y, 0.01f);
        Host.Run(0.9f);
        Assert.True(lid.SceneObject.ActiveSelf);
        Host.Run(0.2f);
        Assert.False(lid.SceneObject.ActiveSelf);
        Assert.False(chest.Get<FeedbackPlayer>()!.IsPlaying);
    }

    [Fact]
    public void ABodySwitchedOffAmidOverlappingSequencesComesBackAsItWas()
    {
        var body = new SceneObject("Body");
        body.Transform.LocalScale = new(2);
        var flinch = Player(body, new ScaleFeedback { To = new(1.5f), AndBack = true });
        var death = Player(body, new ScaleFeedback { To = Vector2.Zero, Duration = 1 });
        // The hits come 4 frames apart, so that a flinch starts while the last may still be
        // holding the scale. If it took the swollen scale for the resting one, the body would grow
        // with each hit.
        for (int hit = 0; hit < 5; hit++)
        {
            flinch.Play();
            Host.Step(4);
        }
        // Turns the body round as game code would, while a flinch may be at work. The turn must
        // survive as part of the resting scale, so the end expects (-2, 2) and not the (2, 2) from
        // before the sequences.
        body.Transform.LocalScale *= new Vector2(-1, 1);
        death.Play();
        Host.Run(1.5f);
        Assert.Equal(0, body.Transform.LocalScale.Y);

        // Nothing stops the death feedback by hand: switching the object off must itself give back
        // the scale that it had shrunk to 0.
        body.SetActive(false);
        Assert.Equal(new(-2, 2), body.Transform.LocalScale);
    }

    /// <summary>
    /// Covers a target lost in mid-move, one lost before its entry begins at 0.2 s, and a player
    /// switched off by its own call at 0.5 s. The last entry is due at that same moment but comes
    /// later in the list, so it must not run and Never stays active.
    /// </summary>
    [Fact]
    public void ACallThatSwitchesThePlayerOffEndsTheSequenceAndDestroyedTargetsAreSkipped()
    {
        var (body, gone, never) = (new SceneObject("Body"), new SceneObject("Gone"), new SceneObject("Never"));
        var vanish = new CallFeedback { Delay = 0.5f };
        vanish.Calls.Add(() => body.SetActive(false));
        Player(
                body,
                new PositionFeedback
                {
                    Target = gone.Transform,
                    To = Vector2.One,
                    Duration = 1,
                },
                new ScaleFeedback
                {
                    Target = gone.Transform,
                    From = new(3),
                    Delay = 0.2f,
                    Absolute = true,
                },
                vanish,
                new ActivationFeedback
                {
                    Target = never,
                    On = false,
                    Delay = 0.5f,
                }
            )
            .Play();
        // Destroyed after Play, so the entries already hold it. A feedback without a target acts
        // on the player's own object, as the flinch test shows; a destroyed target must not be
        // taken for a missing one, or the body would be scaled to 3.
        gone.Destroy();
        Host.Run(2);
        Assert.Equal((false, true, Vector2.One), (body.ActiveSelf, never.ActiveSelf, body.Transform.LocalScale));
    }

    [Fact]
    public void AHandAskedToJabOnEveryFrameOfAChaseJabsAndDoesNotDrift()
    {
        var hand = new SceneObject("Hand");
        var jab = Player(
            hand,
            new ShakeFeedback
            {
                Shaker = hand.Add<PositionShaker>(),
                Range = 2,
                Duration = 0.1f,
                Speed = 10,
            }
        );
        var chase = Tween.Move(hand.Transform, new(5, 0), 1);
        float highest = 0;
        // The tween and the shake write the same position on each frame. A jab that began again
        // from nothing at each Play would never reach 0.8, and one that took the shaken place for
        // the resting one would leave the height off 0 after Stop.
        for (int frame = 0; frame < 60; frame++)
        {
            chase.Restart(new(5, 0), 1);
            jab.Play();
            Host.Step();
            highest = Math.Max(highest, hand.Transform.Position.Y);
        }
        jab.Stop();
        Assert.InRange(highest, 0.8f, 2);
        Assert.Equal(0, hand.Transform.Position.Y);
        Assert.InRange(hand.Transform.Position.X, 4, 5);
    }

    [Fact]
    public void TheCameraFollowsWithinItsRegionAndAShakeLeavesNoTrace()
    {
        LaunchScene(
            """
            Hero: { position: [50, 30] }
            View:
              tag: MainCamera
              components:
                Camera: { halfHeight: 9 }
                FollowCamera: { follow: $Hero, min: [-20, -2], max: [20, 100], deadZone: [0, 1] }
                FeedbackPlayer: { feedbacks: [{ type: CameraShakeFeedback, range: 1 }] }
            """
        );
        var view = Camera.Main!.Transform;
        Host.Run(6);
        Vector2 settled = view.Position;
        // The hero at x 50 is outside the region, so the view's edge stops at 20; with a half
        // width of 16 its centre rests at 4. Upwards the region leaves room, and the dead zone of
        // 1 lets the camera stop at 29, one short of the hero's 30.
        Assert.Equal(0, Vector2.Distance(new(4, 29), settled), 0.01f);

        view.SceneObject.Get<FeedbackPlayer>()!.Play();
        // Makes sure that the shake was seen at all; without it the check for no trace would pass
        // for a shake that did nothing.
        RunUntil(() => Vector2.Distance(settled, view.Position) > 0.3f, 0.25f);
        Host.Run(0.3f);
        Assert.Equal(0, Vector2.Distance(settled, view.Position), 0.001f);
    }

    [Fact]
    public void AShotSoundsFlaresALightBoundAfterThePlayAndLeavesItToItsNextBorrower()
    {
        var gun = new SceneObject("Gun");
        var light = gun.Add<Light3D>();
        var bang = Resources.Load<Sound>("Sounds/Hits/Punch");
        var shot = Player(gun, new SoundFeedback { Sound = bang }, new LightFeedback { Intensity = 20, Duration = 1 });
        shot.Play();
        // Bound only after Play, so the feedback must look up its light while it runs and not just
        // when it starts.
        shot.First<LightFeedback>()!.Light = light;
        Host.Step();
        Assert.Single(SoundManager.Commands, command => command.Sound == bang);
        Host.Run(0.5f);
        // Halfway through its 1 s the flare has faded from 20 to about 10; the tolerance covers
        // the one extra frame stepped above.
        Assert.Equal(10, light.Intensity, 0.5f);

        Host.Run(1);
        // Stands for another user taking the light over once the flare has ended. Stop must then
        // write nothing, as a late restore would wipe out the 7.
        light.Intensity = 7;
        shot.Stop();
        Assert.Equal(7, light.Intensity);
    }

    [Fact]
    public void AnEmptyHealthBarGoesAwayEvenWhenTheCorpseIsStillBeingHit()
    {
        var bar = new SceneObject("Body").Add(new FloatingHealthBar { AlwaysVisible = true });
        bar.UpdateBar(5, 0, 10);
        Host.Run(5);
        Assert.True(bar.IsShown);
        // The bar goes between 0.8 and 1.2 s after the first empty update, although hits arrive
        // every 0.4 s. If each hit began the wait afresh, a wait longer than 0.4 s would still be
        // running at the last check. The value -1 also lies below the bar's minimum of 0.
        for (int hit = 0; hit < 3; hit++)
        {
            bar.UpdateBar(-1, 0, 10);
            Assert.True(bar.IsShown);
            Host.Run(0.4f);
        }
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void AHealthBarGoesAwayAfterEachUpdate()
    {
        var bar = new SceneObject("Body").Add<FloatingHealthBar>();
        // The second round shows that hiding isn't final: a new update brings the bar back and
        // gives it its full time, between 1 and 2 s.
        for (int hit = 0; hit < 2; hit++)
        {
            bar.UpdateBar(5 - hit, 0, 10);
            Host.Run(1);
            Assert.True(bar.IsShown);
            Host.Run(1);
            Assert.False(bar.IsShown);
        }
    }

    [Fact]
    public void AHealthBarIsDrawnAfreshForEachChangeOfItsValueAndFollowsItsBody()
    {
        new SceneObject("Camera").Add<Camera>();
        var body = new SceneObject("Body").Transform;
        var bar = new SceneObject("Bar", body).Add(new FloatingHealthBar { AlwaysVisible = true });
        int announced = 0;
        // Subscribed before the first drawing, so the count covers the value changes, the drawings
        // and both moves of the body.
        bar.SceneObject.Changed += () => announced++;
        var compositor = new Compositor();
        // Each layer's extent in pixels, back to front.
        Bounds[] Layers()
        {
            compositor.Compose(Screen.Width, Screen.Height);
            // Relies on a layer being exactly ten vertices; a change to the bar's shape must
            // change the chunk size too.
            return
            [
                .. compositor
                    .List.Vertices.ToArray()
                    .Chunk(10)
                    .Select(corners =>
                        corners.Aggregate(
                            new Bounds(corners[0].Position, corners[0].Position),
                            (around, corner) => around.Including(corner.Position)
                        )
                    ),
            ];
        }
        // The share of the groove that the fill covers, round ends aside.
        float Filled(Bounds[] layers)
        {
            // The round ends add one bar height to the width of groove and fill alike, so it is
            // taken off both. With a groove 100 by 10 and a fill 55 wide, (55 - 10) / (100 - 10)
            // gives 0.5.
            float ends = layers[1].Size.Y;
            return (layers[^1].Size.X - ends) / (layers[1].Size.X - ends);
        }

        bar.UpdateBar(10, 0, 10);
        Assert.Equal(1, Filled(Layers()), 0.001f);
        bar.UpdateBar(5, 0, 10);
        Bounds[] hit = Layers();
        // Just after a hit there is one layer more than at rest; it has gone once the bar has
        // drained, which leaves 3. The fill is last in both cases, and so is read from the end.
        Assert.Equal(4, hit.Length);
        Assert.Equal(0.5f, Filled(hit), 0.001f);
        Host.Run(2);
        body.Position += Vector2.UnitX;
        Bounds[] drained = Layers();
        Assert.Equal(3, drained.Length);
        Assert.Equal(0.5f, Filled(drained), 0.001f);
        Assert.True(drained[0].Min.X > hit[0].Min.X + 1);

        // Drawn where it is in passing, the bar stays out of its body's moves, which come every step.
        body.Position += Vector2.UnitX;
        Assert.Equal(0, announced);
    }

    [Fact]
    public void APooledObjectGetsItsWholeLifeTimeEachOuting()
    {
        var shot = new SceneObject("Shot");
        shot.Add(new PooledObject { LifeTime = 1 });
        // 0.7 s before the switch and 0.7 s after it make 1.4 s, more than the life time of 1, so
        // the object lasts only if switching it on starts the count again. At 1.1 s of the second
        // outing it must be gone.
        Host.Run(0.7f);
        shot.SetActive(false);
        shot.SetActive(true);
        Host.Run(0.7f);
        Assert.True(shot.ActiveSelf);
        Host.Run(0.4f);
        Assert.False(shot.ActiveSelf);
    }

    [Fact]
    public void AnIdlePlayerWakesForItsDelayedEntriesAndKeepsItsCooldown()
    {
        var lamp = new SceneObject("Lamp");
        var bulb = new SceneObject("Bulb", lamp.Transform);
        var player = Player(
            lamp,
            new ActivationFeedback
            {
                Target = bulb,
                On = false,
                Delay = 0.5f,
            }
        );
        player.Cooldown = 1;
        // Lets the player sit unused for a while first, so that Play has to wake it.
        Host.Run(2);

        player.Play();
        Host.Run(0.4f);
        Assert.True(bulb.ActiveSelf);
        Host.Run(0.2f);
        Assert.False(bulb.ActiveSelf);

        bulb.SetActive(true);
        // Comes 0.6 s after the first Play, inside the cooldown of 1 s, so it must be ignored: the
        // bulb is still on 0.6 s later, when a delay of 0.5 s would have put it out.
        player.Play();
        Host.Run(0.6f);
        Assert.True(bulb.ActiveSelf);
        Host.Run(3);
        player.Play();
        Host.Run(0.6f);
        Assert.False(bulb.ActiveSelf);
    }

    /// <summary>
    /// Feedbacks given here without a Target act on the owner.
    /// </summary>
    static FeedbackPlayer Player(SceneObject owner, params Feedback[] feedbacks) =>
        owner.Add(new FeedbackPlayer { Feedbacks = [.. feedbacks] });
}
