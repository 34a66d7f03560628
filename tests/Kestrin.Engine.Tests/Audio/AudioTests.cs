/*
 * Renders sound into memory with Audio.Record and checks the samples, which alternate between left
 * and right. Recording itself moves the sources forward, without a step of the host. The Play
 * helper gives each source an object of its own, Level makes clips of one constant value so that
 * gain can be read straight from a sample, and Cycles measures pitch.
 */
namespace Kestrin.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    // Half a second at 22,050 Hz and half scale: 440 Hz on the left, 880 Hz on the right.
    private static readonly byte[] s_Tone = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg"));

    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void An_ogg_clip_plays_at_its_pitch_on_both_channels_and_then_ends(float pitch)
    {
        var source = Play(new AudioSource { Clip = AudioClip.FromOgg("tone", s_Tone), Pitch = pitch });

        var samples = Audio.Record(0.2f);

        Assert.Equal(0.5f, source.Clip!.Length, 3);
        // 0.2 s at 440 Hz holds 88 cycles; the tolerance of 10 Hz allows for two cycles cut off at
        // the edges.
        Assert.Equal(440 * pitch, Cycles(samples, channel: 0) / 0.2f, tolerance: 10);
        Assert.Equal(880 * pitch, Cycles(samples, channel: 1) / 0.2f, tolerance: 10);
        Assert.Equal(0.5f, samples.Max(), tolerance: 0.08f);
        // Time is the position within the clip, so it runs at the speed of the pitch.
        Assert.Equal(0.2f * pitch, source.Time, 3);
        // Together with the first 0.2 s this goes just past the clip's 0.5 s, even at pitch 1.
        Audio.Record(0.31f);
        Assert.False(source.IsPlaying);
        Assert.Empty(m_Host.Errors);
    }

    /// <summary>
    /// The centre plays at full level on both sides, and panning only lowers the far side. In the
    /// third case each of the two nested groups halves the sound, so the right gets 0.4 / 4 = 0.1
    /// and the left, at half pan, 0.05. A volume that is not a number is silent.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0.4f, 0.4f)]
    [InlineData(0.5f, -1, 0, 0.2f, 0)]
    [InlineData(1, 0.5f, -6.0206f, 0.05f, 0.1f)]
    [InlineData(1, 0, -80, 0, 0)]
    [InlineData(float.NaN, 0, 0, 0, 0)]
    public void Volume_pan_and_nested_groups_multiply(float volume, float pan, float decibels, float left, float right)
    {
        var master = new AudioMixerGroup { VolumeParameter = "Master" };
        var effects = new AudioMixerGroup { VolumeParameter = "Effects", Parent = master };
        var mixer = new AudioMixer(master, effects);
        mixer.SetFloat("Master", decibels);
        mixer.SetFloat("Effects", decibels);
        Play(new AudioSource { Clip = Level(0.4f), Volume = volume, Pan = pan, Group = effects });

        var samples = Audio.Record(0.01f);

        Assert.Equal(left, samples[0], 3);
        Assert.Equal(right, samples[^1], 3);
    }

    [Fact]
    public void Looping_and_seeking_and_stopping_never_click()
    {
        var source = Play(new AudioSource { Clip = Level(0.5f, seconds: 0.1f), Loop = true });
        List<float> samples = [.. Audio.Record(0.25f)];
        // 0.25 s is two passes of the 0.1 s clip and half of a third.
        Assert.Equal(0.05f, source.Time, 3);

        source.Time = 0.02f;
        samples.AddRange(Audio.Record(0.02f));
        Assert.Equal(0.04f, source.Time, 3);
        // The level is constant, so a gap at the loop or at the seek would show as a sample away
        // from 0.5.
        Assert.All(samples, sample => Assert.Equal(0.5f, sample, 2));

        source.SceneObject.Destroy();
        m_Host.Step();
        samples.AddRange(Audio.Record(0.02f));
        Assert.Equal(0, samples[^1]);
        // The destroyed source has to fade out: an immediate stop would be a jump of 0.5 between
        // neighbouring samples. Left and right are equal here, so comparing across channels does
        // no harm.
        Assert.True(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void Without_a_listener_sources_keep_real_time_through_a_pause_and_when_the_listener_goes()
    {
        Time.Scale = 0;
        var source = Play(new AudioSource { Clip = Level(0.5f, seconds: 2) });
        m_Host.RunFor(1);
        Assert.Equal(1, source.Time, tolerance: 0.02f);

        Audio.Record(0.1f);
        m_Host.RunFor(0.1f);
        // The recorded 0.1 s and the 0.1 s of frames after it move the source by 0.1 s in all, so
        // the same time is not counted twice.
        Assert.Equal(1.1f, source.Time, tolerance: 0.02f);

        m_Host.RunFor(1.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_the_level_recovers()
    {
        for (var i = 0; i < 30; i++)
            Play(new AudioSource { Clip = AudioClip.FromOgg("tone", s_Tone) });
        Play(new AudioSource { Clip = Level(0.3f), Loop = true });

        var samples = Audio.Record(1.5f);

        // Simply added, thirty tones at half scale would peak near 15.
        Assert.InRange(samples.Max(Math.Abs), 0.9f, 1f);
        // The tones end after 0.5 s, and by the end the steady 0.3 must be back at its full level.
        Assert.Equal(0.3f, samples[^1], 3);
    }

    [Fact]
    public void At_the_voice_limits_the_quietest_give_way_but_music_does_not()
    {
        // Two voices are heard and three are kept in all, for the four sources below.
        Audio.Reset(realVoices: 2, virtualVoices: 3);
        var dropped = Play(new AudioSource { Clip = Level(1), Volume = 0.1f });
        var unheard = Play(new AudioSource { Clip = Level(1), Volume = 0.2f });
        Play(new AudioSource { Clip = Level(1), Volume = 0.4f });
        Play(new AudioSource { Clip = Level(1), Volume = 0.05f, Loop = true });

        // The loudest and the loop are heard, 0.4 + 0.05, although the loop is the quietest of the
        // four.
        Assert.Equal(0.45f, Audio.Record(0.1f)[^1], 3);
        // The source at 0.2 is silent but keeps its place in time, whereas the one at 0.1 finds no
        // voice left and stops.
        Assert.Equal(0.1f, unheard.Time, 3);
        Assert.False(dropped.IsPlaying);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-10000, false)]
    public void A_room_rings_on_after_the_sound_and_dies_away(float room, bool rings)
    {
        var owner = new SceneObject("Bell");
        owner.Add(new ReverbFilter { Room = room, DecayTime = 1 });
        owner.Add(new AudioSource { Clip = Level(0.5f, seconds: 0.01f) }).Play();

        // The first sample is the direct sound at its full level, with or without the room.
        Assert.Equal(0.5f, Audio.Record(0.02f)[0], 3);
        Assert.Equal(rings, Audio.Record(0.5f).Max() > 0.02f);
        Audio.Record(0.7f);
        Assert.True(Audio.Record(0.2f).Max() < 0.001f);
    }

    [Fact]
    public void A_missing_or_damaged_clip_is_named_once_and_the_game_goes_on()
    {
        // A copy, because the other tests share s_Tone.
        byte[] scrambled = [.. s_Tone];
        scrambled.AsSpan(300, 500).Fill(0xAA);
        AudioClip[] clips =
        [
            AudioClip.Load("Nowhere/missing"),
            AudioClip.FromOgg("empty", []),
            AudioClip.FromOgg("cut", s_Tone[..^100]),
            AudioClip.FromOgg("scrambled", scrambled),
        ];

        // Each clip is played twice, yet may be reported only once.
        foreach (var clip in clips.Concat(clips))
            Play(new AudioSource { Clip = clip });

        Assert.Equal(0, Audio.Record(0.1f).Max());
        Assert.All(clips, clip => Assert.Single(m_Host.Errors, error => error.Contains(clip.Name)));
    }

    private static AudioSource Play(AudioSource source)
    {
        new SceneObject("Source").Add(source).Play();
        return source;
    }

    /// <summary>
    /// One value per sample frame, so the clip has a single channel at the mixer's own rate.
    /// </summary>
    private static AudioClip Level(float level, float seconds = 1) =>
        AudioClip.FromSamples("level", Enumerable.Repeat(level, (int)(seconds * Audio.SampleRate)).ToArray());

    /// <summary>
    /// Counts the places where the channel rises from below zero, once per cycle; i starts at 1
    /// because each frame is compared with the one before it.
    /// </summary>
    private static int Cycles(float[] samples, int channel) =>
        Enumerable.Range(1, samples.Length / 2 - 1).Count(i => samples[2 * i - 2 + channel] < 0 && samples[2 * i + channel] >= 0);
}
