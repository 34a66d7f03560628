using static Kestrin.Tools.Sound.Instruments;

namespace Kestrin.Tools.Sound;

/// <summary>The game's music.</summary>
internal static class Score
{
    /// <summary>Kestrin's own tune: heard at home, and again when everything is over.</summary>
    private static readonly Passage s_Theme = new("F Am Bb C  F Dm Gm C", """
        A4 - C5 F5 - - E5 F5 | E5 - C5 A4 - - . . | D5 - F5 Bb5 - - A5 G5 | G5 - E5 C5 - - . . |
        A4 - C5 F5 - - G5 A5 | A5 - F5 D5 - - E5 F5 | G5 - D5 Bb4 - D5 F5 - | E5 - - G5 - - . .
        """);

    private static readonly Passage s_ThemeAnswer = new("Bb C Am Dm  Gm C F C", """
        D5 F5 Bb5 - A5 - F5 - | G5 - E5 - C5 - D5 E5 | E5 - A5 - G5 - E5 - | F5 - D5 - A4 - . . |
        Bb4 D5 G5 - F5 - D5 - | E5 G5 C6 - Bb5 - G5 - | A5 - F5 - C5 - A5 - | G5 - - - E5 - C5 -
        """);

    private static readonly Passage s_Fanfare = new("F G C", "C5 F5 A5 C6 - A5 C6 - | D5 G5 B5 D6 - B5 D6 - | E6 - C6 - - - . .");

    private static readonly Band s_Parade = new(
        [new(PluckedBass, "0-2-0-2-", 2, 0.6), new(Ukulele, ".x.x.x.x", 4, 0.17, 0.45)],
        new(Kick, "x...x..."), new(TinDrum, "....x.......x.oo", 0.3, -0.15), new(Shaker, "oxoxoxox", 0.25, -0.5));

    private static readonly Band s_Lullaby = new([new(MusicBox, "02343242", 3, 0.2, 0.35), new(PluckedBass, "0---2---", 2, 0.35)]);

    /// <summary>The pieces that loop, by file name.</summary>
    public static (string Name, Func<Piece> Write)[] Loops =>
        [("Home", Home), ("Meadow", Meadow), ("Scrapyard", Scrapyard), ("Lake", Lake), ("Foundry", Foundry), ("Ending", Ending)];

    /// <summary>The pieces that play once.</summary>
    public static (string Name, Func<Piece> Write)[] Jingles => [("Victory", Victory), ("Opening", Opening)];

    private static Piece Home()
    {
        var porch = new Band(
            [new(PluckedBass, "0--2-.3.", 2, 0.5), new(Ukulele, "..x-.x.x", 4, 0.15, 0.45)],
            new(Shaker, "o.xoo.xo", 0.2, -0.5), new(WoodBlock, "..o...x.", 0.3, 0.3));
        var garden = porch with { Figures = [.. porch.Figures, new(Marimba, "0.2.3.2.", 4, 0.15, -0.45)] };
        return new Piece(104, swing: 0.25)
            .Play(s_Theme, MusicBox, porch)
            .Play(s_ThemeAnswer, Marimba, porch, doubling: Glockenspiel)
            .Play(s_Theme, TinWhistle, garden)
            .Play(s_ThemeAnswer, MusicBox, garden);
    }

    private static Piece Meadow()
    {
        var march = new Passage("C C F G  C Am F G", """
            G4 C5 E5 G5 - E5 G5 - | A5 G5 E5 C5 - . D5 E5 | F5 - A5 - C6 - A5 F5 | G5 - - D5 - . B4 D5 |
            G4 C5 E5 G5 - E5 G5 - | C6 B5 A5 E5 - . E5 G5 | A5 - F5 A5 C6 - A5 - | G5 F5 D5 B4 G4 - . .
            """);
        var sunshine = new Passage("F G Em Am  Dm G C G", """
            A5 - - G5 F5 - C5 - | B5 - - A5 G5 - D5 - | G5 - E5 G5 B5 - G5 B5 | C6 - - B5 A5 - . . |
            F5 A5 D6 - C6 - A5 - | B5 - G5 - D5 - F5 - | E5 - G5 - C6 - E6 - | D6 - B5 - G5 - . .
            """);
        var tiptoe = new Passage("Am F C G  Am F D G", """
            A4 . A4 C5 E5 . C5 . | F4 . F4 A4 C5 . A4 . | E5 . E5 G5 E5 . C5 . | D5 . B4 . G4 - . . |
            A4 . A4 C5 E5 . A5 . | F5 . C5 F5 A5 . F5 . | F#5 . D5 F#5 A5 - F#5 A5 | B5 - G5 - D5 - B4 -
            """);
        var full = s_Parade with { Figures = [.. s_Parade.Figures, new(Marimba, "02320232", 4, 0.16, -0.45)] };
        var hushed = new Band([new(PluckedBass, "0..0..2.", 2, 0.6)], new(Kick, "x..x...."), new(WoodBlock, ".oxo.oxo", 0.4, 0.4));
        return new Piece(138)
            .Play(march, Marimba, s_Parade)
            .Play(march, Marimba, s_Parade, doubling: Glockenspiel)
            .Play(sunshine, TinWhistle, full)
            .Play(tiptoe, ToyPiano, hushed)
            .Play(march, Melodica, full, doubling: Glockenspiel)
            .Play(sunshine, MusicBox, full);
    }

    private static Piece Scrapyard()
    {
        var strut = new Passage("Em Em A Em  C D Em B", """
            E5 . E5 G5 - A5 B5 - | D6 B5 A5 G5 E5 - . . | C#5 . E5 A5 - G5 E5 C#5 | E5 - - B4 - . D5 E5 |
            G5 - E5 G5 C6 - B5 G5 | A5 - F#5 A5 D6 - A5 F#5 | G5 B5 G5 E5 - D5 E5 - | D#5 - F#5 - B5 - . .
            """);
        var horizon = new Passage("Am Em Am B  C G Am B", """
            E5 A5 - - - - B5 C6 | B5 - - G5 E5 - - - | E5 A5 - - C6 - B5 A5 | B5 - - - F#5 - - - |
            E6 - - D6 C6 - G5 - | D6 - - C6 B5 - G5 - | C6 - B5 A5 E5 - A5 - | B5 - A5 F#5 D#5 - B4 -
            """);
        var rummage = new Passage("Em G A C  Em G A B", """
            E4 . G4 E4 . B4 . . | G4 . B4 G4 . D5 . . | A4 . C#5 A4 . E5 . C#5 | C5 B4 G4 E4 G4 - . . |
            E5 . G5 E5 . B4 . . | D5 . G5 D5 . B4 . . | E5 . A5 E5 . C#5 . E5 | F#5 . D#5 . B4 . . .
            """);
        var junk = new Band(
            [new(PluckedBass, "0-.02-32", 2, 0.65), new(Ukulele, "..xx..xx", 4, 0.16, 0.45)],
            new(Kick, "x..xx..."), new(TinDrum, "..x...x.", 0.35, -0.15),
            new(WoodBlock, "xo.oxo.o", 0.3, -0.5), new(Anvil, ".......x", 0.3, 0.6));
        var pots = new Band([junk.Figures[0]], new(Kick, "x...x..."), new(Anvil, "..x..ox.", 0.35, 0.4));
        return new Piece(130, swing: 0.3)
            .Play(strut, ToyPiano, junk)
            .Play(strut, Melodica, junk)
            .Play(horizon, TinWhistle, junk)
            .Play(rummage, Marimba, pots)
            .Play(strut, Melodica, junk, doubling: Marimba)
            .Play(horizon, ToyPiano, junk);
    }

    private static Piece Lake()
    {
        var waltz = new Passage("Bm G D A  Bm G Em F#  Bm G D A  Em Bm F# Bm", """
            F#5 - B5 - C#6 D6 | D6 - B5 - G5 - | F#5 - A5 - D6 E6 | E6 - C#6 - A5 - |
            F#5 - B5 - D6 F#6 | G6 - F#6 E6 D6 - | E6 - B5 - G5 B5 | A#5 - - - F#5 - |
            F#5 - B5 - C#6 D6 | D6 E6 D6 B5 G5 - | A5 - D6 - F#6 - | E6 F#6 E6 C#6 A5 - |
            G5 - B5 - E6 - | D6 - B5 - F#5 - | C#6 - A#5 - C#6 - | B5 - - - . .
            """);
        var skating = new Passage("G A D Bm  Em A D D  G A F#m Bm  G Em F# F#", """
            B4 D5 G5 B5 - - | C#5 E5 A5 C#6 - - | D6 - A5 - F#5 A5 | B5 - F#5 - D5 - |
            E5 G5 B5 - A5 G5 | A5 - E5 - G5 - | F#5 - - E5 D5 E5 | F#5 - A5 - . . |
            B4 D5 G5 B5 - - | C#5 E5 A5 C#6 - - | C#6 - A5 - F#5 A5 | D6 - B5 - F#5 - |
            G5 B5 D6 - B5 G5 | E5 G5 B5 - G5 E5 | F#5 - A#5 - C#6 - | E6 - C#6 - A#5 -
            """);
        var ice = new Band(
            [new(PluckedBass, "0--..2", 2, 0.6), new(Ukulele, "..x.x.", 4, 0.17, 0.45)],
            new(Kick, "x.....", 0.45), new(SleighBells, "o.xoxo", 0.6, -0.5));
        var flurry = new Band(
            [.. ice.Figures, new(Marimba, "023432", 4, 0.18, -0.4)],
            [.. ice.Beats, new(TinDrum, "..o.x.", 0.22)]);
        return new Piece(184, beatsPerBar: 3)
            .Play(waltz, MusicBox, ice)
            .Play(skating, Glockenspiel, flurry)
            .Play(waltz, TinWhistle, flurry)
            .Play(skating, Melodica, ice, doubling: MusicBox)
            .Play(waltz, Glockenspiel, flurry);
    }

    private static Piece Foundry()
    {
        var engine = new Passage("Dm Dm Bb A  Dm F Gm A", """
            D5 . D5 F5 - A5 G#5 A5 | D6 - A5 F5 - E5 D5 . | D5 . D5 F5 - Bb5 A5 Bb5 | A5 - E5 C#5 - . A4 C#5 |
            D5 . D5 F5 - A5 D6 - | C6 - A5 F5 - A5 C6 - | Bb5 A5 G5 D5 - G5 Bb5 - | A5 - - C#6 - - E6 -
            """);
        var courage = new Passage("Bb C Am Dm  Gm C F A", """
            D5 F5 Bb5 - - - A5 F5 | G5 - E5 - C5 - D5 E5 | E5 - A5 - C6 - B5 C6 | D6 - - - A5 - . . |
            Bb5 - D6 - C6 - Bb5 - | G5 - C6 - E6 - D6 E6 | F6 - C6 - A5 - C6 - | E6 - C#6 - A5 - E5 -
            """);
        var ticking = new Passage("Dm Eb Dm A  Dm Eb Bb A", """
            A5 . . F5 . . D5 . | Bb5 . . G5 . . Eb5 . | A5 . . F5 . . D6 . | C#6 . . A5 . . E5 . |
            A5 . F5 A5 . . D6 . | Bb5 . G5 Bb5 . . Eb6 . | D6 . Bb5 D6 . . F6 . | E6 . C#6 . A5 . E5 .
            """);
        var press = new Band(
            [new(PluckedBass, "00300320", 2, 0.65), new(Marimba, "0232023202320234", 4, 0.14, 0.45)],
            new(Kick, "x.x.x.x.", 0.55), new(TinDrum, "....x.......x..o", 0.35),
            new(Shaker, ".x.x.x.x", 0.3, -0.5), new(Anvil, "...x....", 0.3, -0.6));
        var clock =
            new Band([new(PluckedBass, "0..0..0.", 2, 0.6), new(Melodica, "x-------", 3, 0.12, 0.3)], new Beat(WoodBlock, "xoxoxoxo", 0.4, -0.4));
        return new Piece(152)
            .Play(engine, ToyPiano, press)
            .Play(engine, Melodica, press, doubling: Glockenspiel)
            .Play(courage, TinWhistle, press)
            .Play(ticking, MusicBox, clock)
            .Play(engine, Melodica, press, doubling: Marimba)
            .Play(courage, Glockenspiel, press);
    }

    private static Piece Ending() => new Piece(88)
        .Play(s_Theme, MusicBox, s_Lullaby)
        .Play(s_ThemeAnswer, TinWhistle, s_Lullaby with { Beats = [new(Shaker, "..o...x.", 0.15, -0.4)] })
        .Play(s_Theme, Melodica, s_Lullaby, doubling: Glockenspiel);

    private static Piece Victory() => new Piece(200).Play(s_Fanfare, Melodica, s_Parade, doubling: Glockenspiel);

    /// <summary>Four seconds each of a quiet workshop, toys running wild, and Kestrin setting out.</summary>
    private static Piece Opening()
    {
        var stampede = new Band(
            [new(PluckedBass, "00000000", 2, 0.6)],
            new(Kick, "x.x.x.x."), new(TinDrum, "xooxooxoxooxxxxx", 0.3), new(Anvil, "x...x...", 0.4));
        return new Piece(120)
            .Play(new("F C", "A4 - C5 F5 - - E5 F5 | G5 - E5 C5 - - . ."), MusicBox, s_Lullaby)
            .Play(new("Dm A", "D5 F5 A5 G#5 A5 D6 A5 F5 | E5 A5 C#6 C6 C#6 E6 C#6 A5"), ToyPiano, stampede)
            .Play(new("G C", "D5 G5 B5 D6 - B5 D6 - | E6 - C6 - - - . ."), Melodica, s_Parade, doubling: Glockenspiel);
    }
}
