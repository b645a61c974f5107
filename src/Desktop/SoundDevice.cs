/*
 * Opens SDL's default playback device and lets its callback pull samples from the mixer as they
 * are needed. The mixer reaches the callback through a GCHandle, which must outlive the stream. If
 * any step of opening fails, HasOutput is false and the reason is logged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvyn.Desktop;

/// <summary>Feeds a mixer to the default output. A machine without one plays on in silence.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public SoundDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(_mixer)
            );

        // The stream opens paused, so it must be resumed before any sound is heard.
        mixer.HasOutput = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasOutput)
            Logger.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks; freeing the handle earlier could leave
        // Feed with a dead pointer.
        SDL_DestroyAudioStream(_stream);
        _mixer.Target.HasOutput = false;
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int frameBytes = Mixer.Channels * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(userData).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole frames: with two channels a frame is 8 bytes, so 10 bytes needed give
        // 2 frames, or 4 samples.
        var needed = (neededBytes + frameBytes - 1) / frameBytes * Mixer.Channels;
        // Larger requests go out in pieces: 2500 samples become 1024, 1024 and 452.
        for (; needed > 0; needed -= ChunkSamples)
        {
            var count = Math.Min(needed, ChunkSamples);
            mixer.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
