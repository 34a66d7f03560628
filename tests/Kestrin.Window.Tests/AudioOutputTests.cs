/*
 * Plays a silent clip through an audio output opened on SDL's dummy driver or on a driver that
 * doesn't exist, and checks that the source comes to its end either way.
 */
using Kestrin.Desktop;
using static SDL.SDL3;

namespace Kestrin.Window.Tests;

public sealed class AudioOutputTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose()
    {
        // The hint holds for the whole process, so later tests would inherit this driver.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        m_Host.Dispose();
    }

    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no such driver", false)]
    public void A_sound_plays_to_its_end_with_a_device_or_without(string driver, bool hasDevice)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var output = new AudioOutput(Audio.Mixer);
        var source = new SceneObject("Source").Add(new AudioSource { Clip = AudioClip.FromSamples("hush", new float[4800]) });

        source.Play();

        // Frames of no length pass no time, so only the device can finish the sound.
        Assert.True(SpinWait.SpinUntil(() => EndsAfterFrameOf(hasDevice ? 0 : 0.02f), TimeSpan.FromSeconds(5)));
        // Only the missing driver may leave something in the log.
        Assert.Equal(hasDevice, m_Host.Logged.Count == 0);

        bool EndsAfterFrameOf(float seconds)
        {
            m_Host.StepBy(seconds);
            return !source.IsPlaying;
        }
    }
}
