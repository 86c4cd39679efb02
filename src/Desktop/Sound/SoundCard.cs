/*
 * Opens the default playback device as a mono float stream, for which SDL pulls samples through
 * Feed and so from the Mixer. A GCHandle carries the mixer through native code as a plain pointer,
 * so it has to outlive the stream. Nothing is heard until IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vroomery.Desktop;

/// <summary>The system's sound output, which draws on a <see cref="Desktop.Mixer"/> from a thread of its own.</summary>
public sealed unsafe class SoundCard : IDisposable
{
    const int ChunkSamples = 256;

    GCHandle<Mixer> _mixer = new(new());
    SDL_AudioStream* _stream;

    SoundCard() { }

    public Mixer Mixer => _mixer.Target;

    /// <summary>
    /// Begins as true because SDL opens the stream paused. SDL is called only on a change, so the
    /// loop can set this on every pass.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    } = true;

    /// <summary>None on a machine without one.</summary>
    public static SoundCard? Open()
    {
        var card = new SoundCard();
        var mixer = GCHandle<Mixer>.ToIntPtr(card._mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            card._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (card._stream is not null)
            return card;

        Log.Info($"Playing without sound: {SDL_GetError()}");
        card.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since its callback uses the handle that is freed next.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put: when 1500 bytes are wanted, two chunks of 1024 go in and the
        // stream keeps the other 548 for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
