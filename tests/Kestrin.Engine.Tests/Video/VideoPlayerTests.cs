/*
 * Checks film playback by reading back the colour on a render texture. RedGreenBlue writes a film
 * of three plain frames of 0.1 seconds each, Play starts it on m_Screen, and BrightChannel tells
 * which frame is showing.
 */
namespace Kestrin.Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly RenderTexture m_Screen = new(100, 100);

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_film_shows_each_frame_in_its_time_then_stops_or_loops(bool loop, int lastChannel)
    {
        Time.Scale = 0;
        var player = Play(Film.FromBytes("Rgb", RedGreenBlue()), loop);
        // Half a frame in, so the samples fall mid-frame at 0.05, 0.15 and 0.25. The last wait
        // ends at 0.35, past the end: a film that stops keeps frame 2 and a looping one is back at
        // 0. The time scale of zero must not hold it up.
        m_Host.RunFor(0.05f);
        for (var channel = 0; channel < 3; channel++)
        {
            Assert.True(player.IsPlaying);
            Assert.Equal(channel, BrightChannel());
            m_Host.RunFor(0.1f);
        }

        Assert.Equal((loop, lastChannel), (player.IsPlaying, BrightChannel()));
    }

    [Fact]
    public void The_sound_track_starts_and_ends_with_the_film()
    {
        var music = Directory.EnumerateFiles(Path.Combine(ContentFiles.Folder, "Audio", "Music"), "*.ogg").First();
        var player = Play(Film.FromBytes("Talkie", RedGreenBlue(File.ReadAllBytes(music))));
        m_Host.RunFor(0.2f);
        Assert.True(player.Require<AudioSource>().IsPlaying);

        // At 0.4 seconds the film of 0.3 is over and must have stopped the music with it.
        m_Host.RunFor(0.2f);
        Assert.False(player.Require<AudioSource>().IsPlaying);
        Assert.Empty(m_Host.Errors);
    }

    [Fact]
    public void A_film_that_is_cut_short_anywhere_is_refused()
    {
        var file = RedGreenBlue();
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<AssetException>(() => new FilmReader("Rgb", file.AsMemory(0, length)));
    }

    [Fact]
    public void A_missing_film_or_a_ruined_frame_is_named_in_the_log_and_ends_the_show()
    {
        Assert.False(Play(Film.Load("Lost")).IsPlaying);

        var file = RedGreenBlue();
        // Wipes the start of the first picture only, so the film still opens and the failure comes
        // during playback.
        file.AsSpan(file.AsSpan().IndexOf("RIFF"u8), 20).Clear();
        var player = Play(Film.FromBytes("Ruined", file));
        BrightChannel();

        Assert.False(player.IsPlaying);
        Assert.Collection(m_Host.Errors, error => Assert.Contains("Lost", error), error => Assert.Contains("Ruined", error));
    }

    private static byte[] RedGreenBlue(byte[]? soundTrack = null)
    {
        var writer = new FilmWriter(16, 8, framesPerSecond: 10) { SoundTrack = soundTrack ?? [] };
        foreach (var color in (Color[])[Color.Red, Color.Green, Color.Blue])
            writer.AddFrame(Texture.Generate(16, 8, (_, _) => color).Pixels);
        return writer.ToBytes();
    }

    private VideoPlayer Play(Film film, bool loop = false)
    {
        var player = new SceneObject("Cinema").Add(new VideoPlayer { Film = film, Target = m_Screen, Loop = loop });
        player.Play();
        return player;
    }

    /// <summary>
    /// Finds the first strong byte among the first three of the first pixel: (3, 250, 2) gives 1,
    /// and -1 means none. The range from 240 allows for colours that come back slightly off.
    /// </summary>
    private int BrightChannel() => new TextureRegion(m_Screen).Texture.Pixels[..3].IndexOfAnyInRange<byte>(240, 255);
}
