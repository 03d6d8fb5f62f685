using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skarrow.Engine.Audio;
using static SDL.SDL3;

namespace Skarrow.Desktop.Audio;

/// <summary>
/// Plays an app's mix on the default sound card, or does nothing where there is none. The card asks for sound on a
/// thread of its own, so a slow frame or a scene load leaves no gap.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    const int FramesAtATime = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixer;

    public Speakers(App app)
    {
        using var scope = app.Enter();
        HushAlsa();
        mixer = new GCHandle<AudioMixer>(app.Slots.GetOrCreate<AudioMixer>());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));
        }
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            mixer.Target.Connect();
        else
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // This waits for a call of Feed that is under way, so the handle is safe to free after it.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // Without a sound card, Linux's sound library would print a page of complaints to the terminal.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesAtATime];
        for (int bytes = FramesAtATime * sizeof(Vector2); bytesWanted > 0; bytesWanted -= bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Render(new Span<Vector2>(frames, FramesAtATime));
            SDL_PutAudioStreamData(stream, (nint)frames, bytes);
        }
    }
}
