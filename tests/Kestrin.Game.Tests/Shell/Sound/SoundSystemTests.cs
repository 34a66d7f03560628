/*
 * Exercises sound playback on a headless host: mixer volumes, the pool of sources, positioned
 * sounds, and the loop and fades of music. The host is created first, because it registers the
 * settings whose mixer the constructor hands to SoundSystem.Initialize. Tests play profiles from
 * ShellHost.Sound, a flat 0.5 signal that lasts one second by default, then step the host and read
 * the source, the mixer or the recorded samples. The listener and the current music are static, so
 * each test sets the ones it relies on.
 */
namespace Kestrin.Game.Tests;

public sealed class SoundSystemTests : IDisposable
{
    private readonly ShellHost m_Host = new();

    public SoundSystemTests() => SoundSystem.Initialize(GeneralSettings.Shared.m_AudioMixer, ConfigPreference.Instance);

    private static int PoolSize => Scenes.FindAll<SoundSystem.PooledSoundInstance>().Count;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_players_volumes_and_switches_reach_the_samples()
    {
        // Music is at full volume but switched off, so the switch alone has to silence it.
        var volumes = ConfigPreference.Instance;
        (volumes.VolumeMaster, volumes.VolumeSE_World, volumes.VolumeMusic, volumes.MusicEnabled) = (1, 0.5f, 1, false);
        SoundSystem.ApplyVolume(volumes);
        var music = ShellHost.Sound();
        music.m_AudioGroupType = AudioGroupType.Music;

        BackMusicPlayer.Play(music);
        ShellHost.Sound().Random().Play();

        var mixer = GeneralSettings.Shared.m_AudioMixer.m_Mixer;
        // A master volume of 1 gives a gain of 0.6, as 20 * log10(0.6) is about -4.44 dB.
        Assert.Equal(-4.44f, mixer.GetFloat("VolumeMaster"), 2);
        Assert.Equal(-80, mixer.GetFloat("VolumeMusic"));
        // The 0.5 signal passes the master gain of 0.6 and a gain of 0.3 for the half-volume world
        // group, which makes 0.09. Music would add to this if it were heard.
        Assert.Equal(0.5f * 0.6f * 0.3f, Audio.Record(0.01f)[0], 3);
    }

    [Fact]
    public void The_pool_grows_by_tens_and_a_clip_is_refused_at_its_limit()
    {
        var crowd = ShellHost.Sound();
        crowd.Random().Play();
        Assert.Equal(10, PoolSize);

        // Starts at 1 because one sound already plays, so the loop brings the clip to its limit of
        // 20.
        for (var i = 1; i < 20; i++)
            Assert.NotNull(crowd.Random().Play());
        Assert.Null(crowd.Random().Play());
        Assert.Null(crowd.Random().PlayWithLoop());
        Assert.Equal(20, PoolSize);
        // A different clip still plays, so the limit is per clip and not for the whole pool. All
        // 20 sources are busy, so this one makes the pool grow to 30.
        Assert.NotNull(ShellHost.Sound().Random().Play());

        // The one-second sounds are over by now. Their sources are free again and the pool keeps
        // its size.
        m_Host.RunFor(1.1f);
        Assert.NotNull(crowd.Random().Play());
        Assert.Equal(30, PoolSize);
    }

    [Fact]
    public void A_reused_source_owes_nothing_to_its_last_sound()
    {
        SoundSystem.Listener = new SceneObject("Hero").Transform;
        var profile = ShellHost.Sound();
        var old = profile.Random().Play(new Vector3(8, 0, 0))!;
        // Together with the position 8 units to the side, this leaves a volume, a pan and a loop
        // flag that the next user must not inherit.
        old.Source.Loop = true;
        m_Host.Step();
        old.Stop();

        // Ten plays go through the whole pool of ten, so exactly one of them gets the old source.
        var reused = Enumerable.Range(0, 10).Select(_ => profile.Random().Play()!).Single(sound => sound.Source == old.Source);
        // The old handle must no longer have power over the source, or this would stop the new
        // sound.
        old.Stop();

        Assert.False(old.IsAlive);
        Assert.True(reused.IsAlive);
        Assert.Equal((1, 0, false), (reused.Source.Volume, reused.Source.Pan, reused.Source.Loop));
    }

    [Theory]
    [InlineData(5, 0, 0.6f, 0.5f)]
    [InlineData(-3, 4, 0.6f, -0.3f)]
    [InlineData(0, 10, 0.2f, 0)]
    [InlineData(0, 10.01f, 0, 0)]
    public void A_positioned_sound_follows_distance_and_side_from_its_first_sample(float x, float z, float volume, float pan)
    {
        SoundSystem.Listener = new SceneObject("Hero").Transform;

        // Height is ignored, hence the 50. For (-3, 4) the distance is 5, so the volume is 1 - 0.8
        // * 5 / 10 = 0.6 and the pan is -3 / 10. At 10 the sound still has 0.2, and beyond that it
        // is cut to 0. No frame runs before the check, so Play itself must set both.
        var source = ShellHost.Sound().Random().Play(new Vector3(x, 50, z))!.Source;

        Assert.Equal(volume, source.Volume, 3);
        Assert.Equal(pan, source.Pan, 3);
    }

    [Fact]
    public void A_sound_follows_its_owner_stays_where_it_died_and_needs_a_listener()
    {
        var (hero, enemy) = (new SceneObject("Hero"), new SceneObject("Enemy"));
        SoundSystem.Listener = hero.Transform;
        var source = ShellHost.Sound().Random().Play(enemy.Transform)!.Source;

        enemy.Transform.Position = new Vector3(5, 0, 0);
        // No frame runs between the move and the destruction. The volume of 0.6 shows that the
        // last position, 5 units away, is the one kept.
        enemy.Destroy();
        m_Host.Step(2);
        Assert.Equal(0.6f, source.Volume, 3);

        // Without a listener there is no distance to measure, so the sound goes silent and the
        // problem is logged.
        hero.Destroy();
        m_Host.Step(2);
        Assert.Equal(0, source.Volume);
        Assert.True(m_Host.HasLogged("SoundSystem.Listenerがnullです。"));
    }

    [Fact]
    public void A_destroyed_source_is_weeded_out_of_the_pool()
    {
        var profile = ShellHost.Sound();
        profile.Random().Play()!.Shared.SceneObject.Destroy();
        m_Host.Step();

        // Twelve plays are more than the first ten sources, so the search has to get past the
        // destroyed one.
        Assert.All(Enumerable.Range(0, 12), _ => Assert.True(profile.Random().Play()!.IsAlive));
        Assert.True(m_Host.HasLogged("null参照が見つかったためサウンドを整理"));
    }

    [Fact]
    public void Music_jumps_back_at_its_loop_point()
    {
        var profile = ShellHost.Sound(seconds: 60);
        profile.m_Loop = new LoopOption { m_UseLoopInOut = true, m_LoopRangeInSec = new Range(12, 47.5f) };
        BackMusicPlayer.Play(profile);

        // Just past the end of the loop range. The next frame must return to 12 itself, without
        // carrying the extra 0.01 over.
        BackMusicPlayer.Current!.Source.Time = 47.51f;
        m_Host.Step();

        Assert.Equal(12, BackMusicPlayer.Current.Source.Time, 3);
    }

    [Fact]
    public void Music_fades_out_in_real_time_and_then_stops()
    {
        Time.Scale = 0;
        var profile = ShellHost.Sound();
        profile.m_MaxVolume = 0.8f;
        BackMusicPlayer.Play(profile);
        var music = BackMusicPlayer.Current!;

        BackMusicPlayer.Fadeout(1);
        m_Host.RunFor(0.5f);
        // Half of the one-second fade from 0.8 is 0.4. Time.Scale is 0, so the fade must count
        // real time.
        Assert.Equal(0.4f, music.Source.Volume, tolerance: 0.03f);

        m_Host.RunFor(0.6f);
        Assert.False(music.IsAlive);
        Assert.Null(BackMusicPlayer.Current);
    }

    [Fact]
    public void A_fade_spares_the_music_that_replaces_it()
    {
        BackMusicPlayer.Play(ShellHost.Sound());
        var first = BackMusicPlayer.Current!;
        BackMusicPlayer.Fadeout(1);
        // Stops the music while its fade still has most of its second to run.
        BackMusicPlayer.Stop();
        m_Host.Step(2);

        BackMusicPlayer.Play(ShellHost.Sound());
        // Longer than the whole fade, so a leftover fade would have lowered or stopped the new
        // music by now.
        m_Host.RunFor(1.5f);

        Assert.False(first.IsAlive);
        Assert.True(BackMusicPlayer.Current is { IsAlive: true, Source.Volume: 1 });
        Assert.Empty(m_Host.Errors);
    }
}
