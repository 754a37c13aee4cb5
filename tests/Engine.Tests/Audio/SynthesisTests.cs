/*
 * Renders sounds to samples and measures their left channel, so reading content and synthesis are
 * tested together. One test goes through what lies under Sounds and Music; the others write a
 * Song.yaml through LaunchWithTune and look at its waveform or its errors.
 */
using Overreach.Engine.Audio;
using Overreach.Engine.Audio.Synthesis;
using Overreach.Engine.Content;

namespace Overreach.Engine.Tests.Audio;

public class SynthesisTests : EngineTest
{
    const string Flute = "{ tones: [{ decay: 0 }] }";

    [Fact]
    public async Task EverySoundIsAudibleAndStartsAndEndsWithoutAClick()
    {
        List<Sound> sounds = [.. Resources.LoadAll<Sound>("Sounds"), .. Resources.LoadAll<Sound>("Music")];
        await Task.WhenAll(sounds.Select(sound => sound.Samples));

        Assert.NotEmpty(sounds);
        foreach (var sound in sounds)
        {
            short[] samples = (await sound.Samples).Left;
            Assert.True(samples.Max() > short.MaxValue / 30, $"{sound} is too faint");
            // In a loop the seam is one more step of the wave; anything else begins and ends at rest.
            int steepestNearby = Enumerable.Range(1, 100).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
            // The two ends are compared with one another: they may differ by 327 of 32767, plus,
            // in a loop, twice the steepest of the last hundred steps.
            int allowed = sound is Tune { Loops: true } or SoundRecipe { Period: > 0 } ? steepestNearby * 2 : 0;
            Assert.True(Math.Abs(samples[0] - samples[^1]) < allowed + short.MaxValue / 100, $"{sound} clicks");
        }
    }

    [Fact]
    public async Task APatternPlaysNotesAndChordDegreesInTheirPlaces()
    {
        // At tempo 60 a beat lasts one second. In bar two C and F take two beats each, so "3 5,"
        // gives E4 and the G below it, and "1 8" gives F4 and F5.
        LaunchWithTune("Am | C F", "A4 - . E5 | 3 5, 1 8");
        short[] samples = (await Resources.Load<Tune>("Song")!.Samples).Left;
        int[] expected = [440, 440, 0, 659, 330, 196, 349, 698];

        Assert.Equal(expected.Length * Waveform.SampleRate, samples.Length);
        foreach (var (beat, hertz) in expected.Index())
        {
            var half = samples.Skip(beat * Waveform.SampleRate).Take(Waveform.SampleRate / 2).ToList();
            // Counts rises through zero in half a second and doubles them: 220 rises make 440 Hz,
            // and silence makes 0. One rise missed shifts the result by 2, within the tolerance.
            Assert.InRange(half.Zip(half.Skip(1)).Count(pair => pair is (< 0, >= 0)) * 2, hertz - 3, hertz + 3);
        }
    }

    [Theory]
    [InlineData("Am", "A4 H4", "'H4' is not a note")]
    [InlineData("Am | Cx", "A4", "'Cx' is not a chord")]
    [InlineData("Am | C | F", "A4 | C5", "part 1 has 2 bars")]
    public void AMistakeInAScoreIsAContentError(string chords, string play, string error)
    {
        LaunchWithTune(chords, play);
        Resources.Load<Tune>("Song");

        Assert.Contains(Host.TakeErrors(), line => line.Contains(error) && line.Contains("Song.yaml:"));
    }

    /// <summary>
    /// The play text is quoted because a bare comma, as in "5,", would end the value inside the
    /// braces.
    /// </summary>
    void LaunchWithTune(string chords, string play) =>
        Launch(
            files: (
                "Song",
                $"type: Tune\ntempo: 60\nchords: {chords}\nparts: [{{ instrument: {Flute}, play: \"{play}\" }}]"
            )
        );
}
