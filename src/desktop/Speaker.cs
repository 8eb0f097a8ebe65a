/*
 * Feeds the world's mixer to an SDL audio stream. TryOpen opens the device, and the constructor
 * registers Feed as the callback and starts playback. SDL then calls Feed whenever the stream
 * needs more data, and a GCHandle carries the mixer through native code.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>Plays the world's mix on the default sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer = GCHandle.Alloc(Audio.Connect());

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsPaused
    {
        set
        {
            // The loop sets this on every pass, so SDL is called only on a change.
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>Answers null when there is no sound device, and the game then runs silent.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);

        Log.Warning($"Playing without sound. {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: Feed could otherwise still run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var source = (Mixer)GCHandle.FromIntPtr(mixer).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks of 4096 bytes: a request for 5000 puts in 8192, and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            source.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
