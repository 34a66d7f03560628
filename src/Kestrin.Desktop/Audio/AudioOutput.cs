using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kestrin.Desktop;

/// <summary>
/// Plays the mixer on the system's default device, which SDL follows when it changes or is unplugged. With no device nobody
/// asks the mixer for samples, and the game runs on in silence.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024 * Audio.Channels;

    private readonly bool m_HasSubsystem;
    private GCHandle m_Mixer;
    private SDL_AudioStream* m_Stream;

    public AudioOutput(VoiceMixer mixer)
    {
        m_Mixer = GCHandle.Alloc(mixer);
        // The sound library complains on standard error of a device that isn't there, which is no fault of the game's.
        using var noise = LibraryNoise.Catch("opening the audio device");
        m_HasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (m_HasSubsystem)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Audio.Channels, freq = Audio.SampleRate };
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(m_Mixer));
        }

        if (m_Stream is null)
            Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
        SetPaused(false);
    }

    /// <summary>Holds the sound where it is, for as long as the window is minimised.</summary>
    public void SetPaused(bool paused)
    {
        if (m_Stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(m_Stream) : SDL_ResumeAudioStreamDevice(m_Stream);
    }

    public void Dispose()
    {
        if (!m_Mixer.IsAllocated)
            return;

        // This waits for a running callback, so the handle can go after it.
        SDL_DestroyAudioStream(m_Stream);
        m_Stream = null;
        m_Mixer.Free();
        if (m_HasSubsystem)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = (VoiceMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / (sizeof(float) * Audio.Channels) * Audio.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
