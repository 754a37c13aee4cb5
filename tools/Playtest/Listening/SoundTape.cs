using Overreach.Engine.Audio;
using Overreach.Engine.Audio.Mixing;

namespace Overreach.Playtest.Listening;

/// <summary>
/// Records what a mixer makes of a headless launch, one frame at a time, into a file. Beside it every sound plays
/// alone through a mixer of its own, so that the end of a run can tell how loud each was, and how much of it the
/// crowd let through.
/// </summary>
sealed class SoundTape(string path) : IDisposable
{
    /// <summary>How much of the end of a recording is reported: a busy minute is enough to hear everything.</summary>
    public const int ReportedSeconds = 60;

    // What a speaker plays during one headless frame.
    static readonly int FrameLength =
        Maths.RoundToInt(Waveform.SampleRate * HeadlessHost.FrameSeconds) * Mixer.Channels;

    readonly WavFile _file = new(path);
    readonly Mixer _mix = new();
    readonly Dictionary<Sound, Solo> _solos = [];
    readonly Dictionary<int, Sound> _voices = [];
    readonly Levels _levels = new();
    readonly PerSecond _busiest = new();
    readonly float[] _frame = new float[FrameLength];
    readonly List<SoundCommand> _tracks = [];

    public float Peak => _levels.Peak(0);

    /// <summary>To be called after every frame.</summary>
    public void Record()
    {
        var commands = SoundManager.Commands;
        _tracks.Clear();
        foreach (var command in commands)
        {
            // A speaker has the samples long before a person could tell; a headless frame is far quicker.
            command.Sound?.Samples.Wait();
            if (command.Action == SoundAction.SetTrackVolume)
                _tracks.Add(command);
            else if (command.Action == SoundAction.Play)
                _voices[command.Voice] = command.Sound!;
        }
        int second = _levels.Seconds;
        _mix.Apply(commands);
        _mix.Read(_frame);
        _file.Write(_frame);
        _levels.Add(_frame);
        _busiest.Most(second, _mix.Playing());
        foreach (var command in commands)
        {
            if (command.Action != SoundAction.SetTrackVolume && _voices.TryGetValue(command.Voice, out var sound))
                SoloOf(sound).Take(command);
        }
        foreach (var (sound, solo) in _solos)
            solo.Hear(_tracks, second, kept: _mix.Playing(sound));
    }

    /// <summary>
    /// The peak and loudness of the last seconds, and for each sound: its playings then and in all, its peak alone,
    /// its share of the mix while it sounded, and how much of its time alone it kept in the crowd.
    /// </summary>
    public void Report()
    {
        int from = Math.Max(0, _levels.Seconds - ReportedSeconds);
        Trial.Progress($"The last {_levels.Seconds - from} s peaked at {Decibels(_levels.Peak(from))} dBFS");
        Trial.Progress($"Loudness {Decibels(_levels.Loudness(from))} dBFS; at most {_busiest.Most(from)} voices");
        var (worst, overall) = Ducking(from);
        Trial.Progress($"Against its sounds alone the mix lost {-overall} dB, and {-worst} dB in its worst second");
        Trial.Progress($"{"sound", -32} {"plays", 5} {"in all", 6} {"peak", 6} {"share", 6} {"kept", 5}");
        foreach (var (sound, solo) in _solos.OrderBy(pair => pair.Key.AssetPath, StringComparer.Ordinal))
        {
            float peak = solo.Levels.Peak(from);
            string kept = solo.Alone.Sum(from) == 0 ? "" : $"{100 * solo.Kept.Sum(from) / solo.Alone.Sum(from)}%";
            Trial.Progress(
                $"{sound.AssetPath, -32} {solo.Plays.Sum(from), 5} {solo.Plays.Sum(0), 6} {Decibels(peak), 6} "
                    + $"{Decibels(solo.Levels.ShareOf(_levels, from)), 6} {kept, 5}"
            );
        }
    }

    /// <summary>
    /// How much quieter the mix is than its sounds played apart, which is what the limiter took off: over the seconds
    /// from one on, and in the worst of them.
    /// </summary>
    (float Worst, float Overall) Ducking(int fromSecond)
    {
        double mixed = 0;
        double apart = 0;
        double worst = 1;
        for (int second = fromSecond; second < _levels.Seconds; second++)
        {
            double alone = _solos.Values.Sum(solo => solo.Levels.EnergyOf(second));
            if (alone == 0)
                continue;
            mixed += _levels.EnergyOf(second);
            apart += alone;
            worst = Math.Min(worst, _levels.EnergyOf(second) / alone);
        }
        return (Decibels((float)Math.Sqrt(worst)), Decibels(apart == 0 ? 1 : (float)Math.Sqrt(mixed / apart)));
    }

    public static float Decibels(float level) => MathF.Round(20 * MathF.Log10(Math.Max(level, 1e-6f)), 1);

    public void Dispose() => _file.Dispose();

    Solo SoloOf(Sound sound)
    {
        if (!_solos.TryGetValue(sound, out var solo))
            _solos[sound] = solo = new(sound, _levels.Heard - FrameLength);
        return solo;
    }

    /// <summary>One sound through a mixer of its own, with the same tracks and the same caps.</summary>
    sealed class Solo(Sound sound, long firstSample)
    {
        readonly Mixer _mixer = new();
        readonly float[] _frame = new float[FrameLength];
        readonly List<SoundCommand> _taken = [];

        public Levels Levels { get; } = new(firstSample);

        public PerSecond Plays { get; } = new();

        /// <summary>Voices heard each frame, alone and in the whole mix.</summary>
        public PerSecond Alone { get; } = new();

        public PerSecond Kept { get; } = new();

        public void Take(in SoundCommand command) => _taken.Add(command);

        public void Hear(List<SoundCommand> tracks, int second, int kept)
        {
            Plays.Add(second, _taken.Count(command => command.Action == SoundAction.Play));
            _mixer.Apply(tracks);
            _mixer.Apply(_taken);
            _taken.Clear();
            _mixer.Read(_frame);
            Levels.Add(_frame);
            int alone = _mixer.Playing(sound);
            Alone.Add(second, alone);
            Kept.Add(second, Math.Min(alone, kept));
        }
    }
}
