using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varkhollow.Desktop;

/// <summary>The sound device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockFrames = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    Speaker()
    {
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no sound device; the game then plays in silence.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var speaker = new Speaker();
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream)) return speaker;
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // This waits for a pull in progress, so the mixer is let go only afterwards.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Vector2* block = stackalloc Vector2[BlockFrames];
        int blockBytes = BlockFrames * sizeof(Vector2);
        for (int given = 0; given < bytesWanted; given += blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
