/*
 * Plays an IAudioSource through an SDL stream that calls Fill whenever it wants more data. TryOpen
 * starts the audio subsystem, opens the stream and resumes it, as SDL opens it paused. The source
 * reaches Fill as a GCHandle in SDL's untyped pointer, so the handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantoro.Engine;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>Feeds the default playback device from an audio source, on the device's own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly GCHandle<IAudioSource> _source;
    private readonly SDL_AudioStream* _stream;

    private SoundDevice(IAudioSource source)
    {
        _source = new GCHandle<IAudioSource>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = IAudioSource.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<IAudioSource>.ToIntPtr(_source));
    }

    /// <returns>Null when there is no device; the game then runs in silence.</returns>
    public static SoundDevice? TryOpen(IAudioSource source)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundDevice(source) : null;
        // A stream that failed to open is null and cannot be resumed, so both failures end in
        // silence below.
        if (device is not null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;
        EngineLog.Info("There is no sound device, so the game is silent.");
        device?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that Fill is no longer called when its handle is freed.
        SDL_DestroyAudioStream(_stream);
        _source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr source, SDL_AudioStream* stream, int bytesWanted, int total)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 4096 bytes are written, 512 stereo frames each: a wish for 5000 bytes
        // gets 8192, and the stream keeps the rest for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<IAudioSource>.FromIntPtr(source).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
