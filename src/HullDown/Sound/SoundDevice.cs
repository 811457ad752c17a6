/*
 * Feeds a SoundMix to SDL's default playback device. The constructor opens a stream with Feed as
 * its callback, and SDL calls Feed whenever it wants more samples. A GC handle carries the mix
 * through the native side.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace HullDown.Desktop.Sound;

/// <summary>Plays the game's mix on the default sound device, which asks for samples on a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counted in floats: 512 frames of two channels.
    /// </summary>
    private const int BlockLength = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mix;

    /// <summary>Where there is no device, the game plays on in silence.</summary>
    public SoundDevice(SoundMix source)
    {
        SoundSystemNoise.Silence();
        mix = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mix));

        if (stream is null)
            Log.Info($"No sound device: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle that is freed next.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mix.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mix, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var source = (SoundMix)GCHandle.FromIntPtr(mix).Target!;
        float* block = stackalloc float[BlockLength];
        // Only whole blocks go out, so the last may overshoot: 5000 bytes wanted take two blocks
        // of 4096.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            source.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
