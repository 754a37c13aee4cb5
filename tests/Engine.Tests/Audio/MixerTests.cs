/*
 * Checks the Mixer by what comes out of it: sounds are played through SoundManager, or commands
 * are handed straight to a mixer, and the samples read back are measured. Listen is the shared
 * clock, which steps the host, passes its commands to the mixer and reads one frame of sound at a
 * time. Samples are loaded before listening starts, so the timings do not depend on loading.
 * Output is interleaved, with the left channel at even indices.
 */
using Overreach.Engine.Audio;
using Overreach.Engine.Audio.Mixing;
using Overreach.Engine.Audio.Synthesis;
using Overreach.Engine.Content;

namespace Overreach.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    /// <summary>
    /// A4 is 440 Hz, and the timings below rely on the length of half a second.
    /// </summary>
    const string Beep = """
        type: SoundRecipe
        tones: [{ pitch: A4, length: 0.5, decay: 0 }]
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no sound carries over in this
    /// mixer.
    /// </summary>
    readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1f, 440)]
    [InlineData(1.5f, 660)]
    public void ASoundIsHeardAtItsPitchAndEnds(float pitch, int hertz)
    {
        SoundManager.Play(LaunchWithBeep(), pitch: pitch);
        float[] left = [.. Listen(0.25f).Where((_, i) => i % 2 == 0)];

        // Counts upward zero crossings in a quarter of a second and multiplies by 4, so 110
        // crossings make 440 Hz. One crossing is worth 4 Hz: three may be missing and one may be
        // extra.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0)) * 4, hertz - 12, hertz + 4);
        // Brings the time to 0.55 seconds, past the end of the beep.
        Listen(0.3f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Theory]
    [InlineData(SoundTrack.Sfx, false)]
    [InlineData(SoundTrack.Master, false)]
    [InlineData(SoundTrack.Music, true)]
    public void MutingATrackSilencesOnlyWhatPlaysThroughIt(SoundTrack muted, bool heard)
    {
        SoundManager.Play(LaunchWithBeep());
        Listen(0.1f);
        SoundManager.SetTrackVolume(muted, 0);
        Listen(0.05f);

        // Only 0.25 seconds have gone by when this listen ends, so silence cannot come from the
        // beep running out.
        Assert.Equal(heard, Peak(Listen(0.1f)) > 0);
    }

    [Fact]
    public void CoinsTakenTogetherAreOneChimeFromTheirSide()
    {
        var beep = LaunchWithBeep();
        SoundManager.Play(beep);
        float alone = Peak(Listen(0.6f));
        for (int i = 0; i < 20; i++)
            SoundManager.PlayAt(beep, new(10, 0));
        float[] crowd = Listen(0.6f);

        // Twenty plays in one frame must peak no higher than one, and the left side must be
        // quieter because they come from x = 10.
        Assert.Equal(alone, Peak(crowd), 0.001f);
        Assert.True(Peak(crowd.Where((_, i) => i % 2 == 0)) < alone * 0.8f);
    }

    [Fact]
    public async Task ALoopingSourceWaitsOutAPauseAndEndsWithItsObject()
    {
        LaunchScene("Wings: { components: { SoundSource: { clip: Beep, loop: true } } }", ("Beep", Beep));
        await Resources.Load<Sound>("Beep")!.Samples;
        // Listen steps the host before its own Apply, so what the launch left in Commands is
        // handed over first.
        _mixer.Apply(SoundManager.Commands);
        bool IsHeardAfter(Action change)
        {
            change();
            // Longer than the beep, so what is heard afterwards can only come from the loop.
            Listen(1);
            return Peak(Listen(0.1f)) > 0;
        }

        Assert.False(IsHeardAfter(() => Time.Scale = 0));
        Assert.True(IsHeardAfter(() => Time.Scale = 1));
        Assert.False(IsHeardAfter(() => SceneObject.Find("Wings")!.SetActive(false)));
    }

    [Fact]
    public async Task ASingleSoundFollowsItsSourcesVolumeWhilePlaying()
    {
        LaunchScene("Chime: { components: { SoundSource: { clip: Beep } } }", ("Beep", Beep));
        await Resources.Load<Sound>("Beep")!.Samples;
        _mixer.Apply(SoundManager.Commands);
        var source = SceneObject.Find("Chime")!.Get<SoundSource>()!;
        Assert.True(Peak(Listen(0.1f)) > 0);

        source.Volume = 0;
        Listen(0.05f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public async Task ABusyMinuteNeverClipsAndTheMusicSurvivesIt()
    {
        var effects = Resources.LoadAll<Sound>("Sounds");
        var music = Resources.Load<Sound>("Music/Graveyard")!;
        await Task.WhenAll(effects.Append(music).Select(sound => sound.Samples));
        _mixer.Apply([new(SoundAction.Play, -1, music, SoundTrack.Music, Loop: true)]);
        float peak = 0;
        for (int frame = 0; frame < 3600; frame++)
        {
            for (int i = 0; i < 5; i++)
                SoundManager.PlayAt(Rng.Cosmetic.Pick(effects), Rng.Cosmetic.InsideUnitCircle * 20, volume: 2);
            peak = Math.Max(peak, Peak(Listen(HeadlessHost.FrameSeconds)));
        }
        // Lets the effects die away, so that the last check hears the music alone.
        Listen(6);

        // The lower bound shows that the crowd was loud enough to test the limit; the upper one
        // stays under full scale, 1.
        Assert.InRange(peak, 0.8f, 0.901f);
        Assert.InRange(Peak(Listen(2)), 0.1f, 0.6f);
    }

    [Fact]
    public async Task EveryLoopComesInAndGoesRoundWithoutAClick()
    {
        const float Click = 0.002f;
        const int Nearby = 64;
        List<Sound> loops =
        [
            .. Resources
                .LoadAll<Sound>("Music")
                .Concat(Resources.LoadAll<Sound>("Sounds"))
                .Where(sound => sound is Tune { Loops: true } or SoundRecipe { Period: > 0 }),
        ];
        await Task.WhenAll(loops.Select(loop => loop.Samples));

        Assert.NotEmpty(loops);
        foreach (var loop in loops)
        {
            var wave = await loop.Samples;
            var mixer = new Mixer();
            mixer.Apply([new(SoundAction.Play, 1, loop, SoundTrack.Music, Loop: true)]);
            var heard = new float[(wave.Length + Waveform.SampleRate / 10) * Mixer.Channels];
            mixer.Read(heard);
            int start = Array.FindIndex(heard, sample => sample != 0);
            // The first sample that is not zero may be in the right channel, so the index is
            // rounded down to the left one: 7 becomes 6.
            start -= start % Mixer.Channels;
            int seam = start + wave.Length * Mixer.Channels;
            // Compares each sample with the next of the same channel, which lies Channels places
            // on, from 64 samples before the seam to 64 after it.
            float steepestAtSeam = Enumerable
                .Range(seam - Nearby, 2 * Nearby)
                .Max(i => Math.Abs(heard[i + Mixer.Channels] - heard[i]));
            // Round the seam the mixer may be no steeper than the wave is at either end of itself.
            float steepestAtEnds = new[] { wave.Left, wave.Right }.Max(side =>
                Enumerable
                    .Range(0, Nearby)
                    .SelectMany(i => new[] { side[i + 1] - side[i], side[^(i + 1)] - side[^(i + 2)] })
                    .Max(Math.Abs)
            );

            Assert.True(Math.Abs(heard[start]) + Math.Abs(heard[start + 1]) < Click, $"{loop} starts with a click");
            // The wave is on the scale of 16-bit samples and the mixer's output is not, hence the
            // division by short.MaxValue.
            Assert.True(steepestAtSeam < steepestAtEnds / (float)short.MaxValue + Click, $"{loop} clicks at its seam");
        }
    }

    static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    Sound LaunchWithBeep()
    {
        Launch(files: ("Beep", Beep));
        var beep = Resources.Load<Sound>("Beep")!;
        beep.Samples.Wait();
        return beep;
    }

    float[] Listen(float seconds)
    {
        // Seconds become whole frames of a sixtieth: 0.25 gives 15 and 0.05 gives 3.
        var heard = new float[Maths.RoundToInt(seconds * 60) * Waveform.SampleRate / 60 * Mixer.Channels];
        int frameLength = Waveform.SampleRate / 60 * Mixer.Channels;
        for (int start = 0; start < heard.Length; start += frameLength)
        {
            Host.Step();
            _mixer.Apply(SoundManager.Commands);
            _mixer.Read(heard.AsSpan(start, frameLength));
        }
        return heard;
    }
}
