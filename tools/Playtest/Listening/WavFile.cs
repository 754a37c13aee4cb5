/*
 * Streams samples into a WAV file whose length is unknown until the end. The constructor writes a
 * header that claims no data, Write appends behind it, and Dispose returns to the start to put in
 * the true sizes, so a file never disposed of reads as empty.
 */
using Overreach.Engine.Audio;
using Overreach.Engine.Audio.Mixing;

namespace Overreach.Playtest.Listening;

/// <summary>Interleaved stereo floats on disk, in a form that every sound editor opens.</summary>
sealed class WavFile : IDisposable
{
    const short FloatFormat = 3;
    /// <summary>
    /// 12 bytes of RIFF and WAVE, 8 + 18 of format, and 8 that open the data.
    /// </summary>
    const int HeaderBytes = 46;

    readonly BinaryWriter _writer;

    public WavFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _writer = new(File.Create(path));
        WriteHeader(dataBytes: 0);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
            _writer.Write(sample);
    }

    public void Dispose()
    {
        int dataBytes = (int)_writer.BaseStream.Length - HeaderBytes;
        _writer.Seek(0, SeekOrigin.Begin);
        WriteHeader(dataBytes);
        _writer.Dispose();
    }

    void WriteHeader(int dataBytes)
    {
        const short channels = Mixer.Channels;
        const short bytesPerFrame = channels * sizeof(float);
        _writer.Write("RIFF"u8);
        // This size leaves out the tag and itself, 8 bytes: 38 for a file without samples.
        _writer.Write(HeaderBytes - 8 + dataBytes);
        _writer.Write("WAVEfmt "u8);
        // 18 rather than 16, for the extension length written as zero below.
        _writer.Write(18);
        _writer.Write(FloatFormat);
        _writer.Write(channels);
        _writer.Write(Waveform.SampleRate);
        _writer.Write(Waveform.SampleRate * bytesPerFrame);
        _writer.Write(bytesPerFrame);
        _writer.Write((short)(8 * sizeof(float)));
        _writer.Write((short)0);
        _writer.Write("data"u8);
        _writer.Write(dataBytes);
    }
}
