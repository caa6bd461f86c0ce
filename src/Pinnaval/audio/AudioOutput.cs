/*
 * Opens a playback stream that asks Feed for samples whenever it runs low, and Feed draws them
 * from the mixer. The static callback has no instance, so Open passes it a handle to the mixer as
 * a pointer. If opening fails, the stream stays null and SetPaused only remembers its setting.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pinnaval.Audio;

/// <summary>Plays the mixer on the default sound device. Without a device the game is silent and nothing else changes.</summary>
internal sealed unsafe class AudioOutput(Mixer mixer) : IDisposable
{
    private const int SamplesPerBatch = 1024 * Mixer.Channels;

    private GCHandle<Mixer> source = new(mixer);
    private SDL_AudioStream* stream;
    private bool isPaused;

    public void Open()
    {
        // Without a sound card ALSA would only fill the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        // SDL opens the stream paused, so this starts it, or keeps a pause requested before Open.
        SetPaused(isPaused);
    }

    public void SetPaused(bool pause)
    {
        isPaused = pause;
        if (stream is not null)
            _ = pause ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle for as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        stream = null;
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(source).Target;
        var batch = stackalloc float[SamplesPerBatch];
        for (var missing = bytesNeeded / sizeof(float); missing >= Mixer.Channels; missing -= SamplesPerBatch)
        {
            // Rounded down to whole frames, at most 1024 at a time, so that the channels stay
            // aligned and the buffer is not overrun.
            var count = Math.Min(missing - (missing % Mixer.Channels), SamplesPerBatch);
            mixer.Mix(new Span<float>(batch, count));
            SDL_PutAudioStreamData(stream, (nint)batch, count * sizeof(float));
        }
    }
}
