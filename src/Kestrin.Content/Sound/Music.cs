namespace Kestrin.Content;

/// <summary>The music: one piece for home, one for each chapter, and those of the opening, a victory and the ending.</summary>
public static class Music
{
    public static readonly SoundProfile Home = Piece(nameof(Home));
    public static readonly SoundProfile Meadow = Piece(nameof(Meadow));
    public static readonly SoundProfile Scrapyard = Piece(nameof(Scrapyard));
    public static readonly SoundProfile Lake = Piece(nameof(Lake));
    public static readonly SoundProfile Foundry = Piece(nameof(Foundry));
    public static readonly SoundProfile Victory = Piece(nameof(Victory));
    public static readonly SoundProfile Opening = Piece(nameof(Opening));
    public static readonly SoundProfile Ending = Piece(nameof(Ending));

    private static SoundProfile Piece(string name) => new()
    {
        Name = name,
        m_Clips = [AudioClip.Load($"Music/{name}")],
        m_AudioGroupType = AudioGroupType.Music,
        m_MaxVolume = 0.8f,
    };
}
