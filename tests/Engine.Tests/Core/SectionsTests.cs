/*
 * Checks how the time of a frame is divided among sections. Dawdler burns a known minimum of time
 * in its frame and in its physics step, and the test looks for those milliseconds in the sections
 * where its kind should be counted. The frame is also timed from outside, which gives an upper
 * bound for any section and for their sum.
 */
using System.Diagnostics;
using Overreach.Engine.Drawing;

namespace Overreach.Engine.Tests.Core;

public class SectionsTests : EngineTest
{
    /// <summary>
    /// Sorted as Other, a component stays in the game's own sections, one for frames and one for
    /// steps. Sorted as Animation, both parts land together, so at least 3 + 2 = 5 ms and two calls
    /// are expected there.
    /// </summary>
    [Theory]
    [InlineData(Section.Other, Section.GameFrame, Section.GamePhysicsStep)]
    [InlineData(Section.Animation, Section.Animation, Section.Animation)]
    public void AFrameIsSplitWithoutGapsAndAComponentCountsWhereItsKindIsSorted(
        Section sorted,
        Section frameIn,
        Section stepIn
    )
    {
        LaunchScene("Slow: { components: { Dawdler: {} } }");
        Sections.Sort((type, drawn) => type == typeof(Dawdler) && !drawn ? sorted : Section.Other);
        // Taken before BeginFrame and read after EndFrame, so the whole can't be shorter than the
        // sections within it.
        long began = Stopwatch.GetTimestamp();
        Sections.BeginFrame();
        Host.Step();
        new Compositor().Compose(Screen.Width, Screen.Height);
        Sections.EndFrame();
        double whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        // Spent is in Stopwatch ticks, whose length depends on the machine.
        double[] spent = [.. Sections.Spent.ToArray().Select(ticks => ticks * 1000.0 / Stopwatch.Frequency)];
        Assert.InRange(
            spent[(int)frameIn],
            frameIn == stepIn ? Dawdler.FrameMs + Dawdler.StepMs : Dawdler.FrameMs,
            whole
        );
        Assert.InRange(spent[(int)stepIn], Dawdler.StepMs, whole);
        Assert.InRange(spent.Sum(), spent[(int)frameIn] + (frameIn == stepIn ? 0 : spent[(int)stepIn]), whole);
        Assert.True(
            Sections.Called[(int)frameIn] >= (frameIn == stepIn ? 2 : 1),
            "The dawdler's frame was not counted"
        );
        Assert.True(Sections.Called[(int)stepIn] >= 1, "The dawdler's step was not counted");
        if (sorted != Section.Other)
            Assert.True(
                spent[(int)Section.GameFrame] < Dawdler.FrameMs,
                "The sorted kind was still charged to the game"
            );
    }
}

/// <summary>Takes its time in every frame and every physics step.</summary>
public sealed class Dawdler : Component
{
    public const double FrameMs = 3;
    public const double StepMs = 2;

    protected override void OnFrame() => Dawdle(FrameMs);

    protected override void OnPhysicsStep() => Dawdle(StepMs);

    static void Dawdle(double milliseconds)
    {
        long began = Stopwatch.GetTimestamp();
        // Spins instead of sleeping, so the time is spent in the component itself and is never
        // less than asked.
        while (Stopwatch.GetElapsedTime(began).TotalMilliseconds < milliseconds) { }
    }
}
