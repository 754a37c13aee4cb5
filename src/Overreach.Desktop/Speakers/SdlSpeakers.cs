/*
 * Joins the mixer to the default playback device. The game's thread hands commands to the mixer
 * through Play, while SDL calls Feed whenever the stream wants samples. Native code knows the
 * mixer only through a GCHandle, so that handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Overreach.Engine.Audio;
using Overreach.Engine.Audio.Mixing;
using SDL;
using static SDL.SDL3;

namespace Overreach.Desktop.Speakers;

/// <summary>
/// The sound card. It draws on the mixer from a thread of its own, so a slow frame never breaks up the music. Without
/// a card the game plays on in silence.
/// </summary>
sealed unsafe class SdlSpeakers : IDisposable
{
    const int ChunkLength = 512 * Mixer.Channels;

    readonly Mixer _mixer = new();
    readonly SDL_AudioStream* _stream;
    GCHandle _mixerHandle;

    public SdlSpeakers()
    {
        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Waveform.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(_mixerHandle)
            );
        // A device stream opens paused, so Feed gets no regular calls until it is resumed.
        if (_stream == null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Play(IReadOnlyList<SoundCommand> commands)
    {
        // Starting a voice makes its sound render, which would be wasted work with no stream to
        // read it.
        if (_stream != null)
            _mixer.Apply(commands);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed resolves the handle that is freed last.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkLength * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkLength];
        // Whole chunks are put, so the last may overshoot: 5000 wanted bytes get two chunks of
        // 4096, and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Read(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
