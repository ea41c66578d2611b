/*
 * Opens an SDL playback stream whose callback, OnHungry, turns the pointer it is given back into
 * this object and has Feed render mixer blocks until the request is met. The device opens paused
 * and is resumed only once the stream field is set, since Feed reads that field.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FringeAndFrock.Desktop;

/// <summary>Feeds the game's mixer to the sound device from the device's own thread, so a long frame leaves no gap.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly Runtime runtime;
    private readonly Mixer mixer;
    private readonly float[] block = new float[512 * Mixer.Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;

    /// <summary>Without a sound device, the game plays on in silence.</summary>
    public Speakers(Runtime runtime, Action<string> tell)
    {
        (this.runtime, mixer, self) = (runtime, runtime.Shared<Mixer>(), GCHandle.Alloc(this));
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        AlsaChatter.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &OnHungry,
                GCHandle.ToIntPtr(self)
            );
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            tell($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes before the handle is freed, because a callback still running would look
        // this object up through that handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint speakers, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        ((Speakers)GCHandle.FromIntPtr(speakers).Target!).Feed(missingBytes);

    private void Feed(int missingBytes)
    {
        var blockBytes = block.Length * sizeof(float);
        // Whole blocks only, so the last may overshoot: a request for one byte more than a block
        // queues two. While the game is paused nothing is queued. SDL copies the samples, so one
        // block serves again and again.
        for (; missingBytes > 0 && !runtime.IsPaused; missingBytes -= blockBytes)
        {
            mixer.Render(block);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, blockBytes);
        }
    }
}
