namespace Kestrin.Content;

/// <summary>The crest over a battle's result: a trophy in laurels, or a winding key that has snapped.</summary>
public static class ResultLogo
{
    private const string Won = "VICTORY";
    private const string Lost = "DEFEAT";
    private const float LetterScale = 1.75f;

    private static readonly Color s_Cold = Color.Hex("#A9B8F0");

    public static Rig Create() => new(
    [
        new RigPart("Won"),
        new RigPart("Rays", Ornaments.Rays, new(0, 36), "Won") { Size = new(1200), Color = Palette.Main },
        new RigPart("Laurels", null, new(0, 0), "Won"),
        new RigPart("LeftLaurel", Art.Load("Battle/Laurel"), new(-198, 108), "Laurels") { Size = new(258, 302), Pivot = new(-72, 0) },
        new RigPart("RightLaurel", Art.Load("Battle/Laurel"), new(198, 108), "Laurels") { Size = new(-258, 302), Pivot = new(72, 0) },
        new RigPart("Trophy", Art.Load("Ui/Trophy"), new(0, 126), "Won") { Size = new(324), Pivot = new(0, 0) },
        .. Word(Won, "Won", Palette.Danger, Palette.Main),
        new RigPart("Lost"),
        new RigPart("Gloom", Ornaments.Glow, new(0, 60), "Lost") { Size = new(1000, 700), Color = Palette.Card },
        new RigPart("Spring", Art.Load("Battle/Spring"), new(-252, 42), "Lost") { Size = new(168), Angle = 35 },
        new RigPart("Cog", Art.Load("Ui/Cog"), new(258, 12), "Lost") { Size = new(144) },
        new RigPart("Key", Art.Load("Battle/BrokenKey"), new(0, 132), "Lost") { Size = new(358, 325), Pivot = new(0, 0) },
        .. Word(Lost, "Lost", Palette.Card, s_Cold),
    ])
    {
        Skins = [new("Victory", ("Lost", Color.Clear)), new("Failed", ("Won", Color.Clear))],
        Clips =
        [
            Animate.Once("Victory_appear", 1)
                .On("Rays").Scale((0.1, 0), (0.6, 1, Ease.Out)).TurnZ(Animate.Ramp(30, 0))
                .On("Trophy").Scale((0.1, 0), (0.5, 1, Ease.OutBack))
                .On("Laurels").Scale((0.3, 0), (0.7, 1, Ease.OutBack))
                .With(clip => Letters(clip, Won, "Won", (letter, i) => letter.Scale((0.2 + 0.07 * i, 0), (0.5 + 0.07 * i, 1, Ease.OutBack)))),
            Animate.Loop("Victory_loop", 2)
                .On("Rays").TurnZ(Animate.Ramp(0, -30))
                .On("Trophy").TurnZ(Animate.Wave(3))
                .On("LeftLaurel").TurnZ(Animate.Wave(3))
                .On("RightLaurel").TurnZ(Animate.Wave(-3))
                .With(clip => Letters(clip, Won, "Won", (letter, i) => letter.MoveY((0.1 * i, 0), (0.1 * i + 0.2, 18), (0.1 * i + 0.4, 0)))),
            Animate.Once("Failed_appear", 1)
                .On("Key").MoveY((0, 240), (0.6, 0, Ease.Bounce)).Alpha((0, 0), (0.1, 1))
                .On("Spring").Scale((0.25, 0), (0.9, 1, Ease.Spring))
                .On("Cog").Scale((0.25, 0), (0.6, 1, Ease.OutBack))
                .With(clip => Letters(clip, Lost, "Lost", (letter, i) => letter
                    .MoveY((0.1 + 0.07 * i, 120), (0.6 + 0.07 * i, 0, Ease.Bounce)).Alpha((0.1 + 0.07 * i, 0), (0.2 + 0.07 * i, 1)))),
            Animate.Loop("Failed_loop", 3)
                .On("Key").TurnZ(Animate.Wave(3))
                .On("Spring").TurnZ(Animate.Wave(7, cycles: 2)),
        ],
    };

    /// <summary>A ribbon with a word on it, letter by letter in a slight arch.</summary>
    private static IEnumerable<RigPart> Word(string word, string parent, Color ribbon, Color color)
    {
        yield return new RigPart(parent + "Ribbon", Ribbon(ribbon), new(0, -96), parent);
        foreach (var (i, sign) in word.Index())
        {
            var (letter, place) = (ToyLetters.Of(sign, color), i - (word.Length - 1) / 2f);
            var position = new Vector2(place * ToyLetters.Advance * LetterScale, -66 - 2.6f * place * place);
            yield return new RigPart(parent + i, letter, position, parent) { Size = letter.Size * LetterScale, Angle = -2.6f * place };
        }
    }

    private static ClipBuilder Letters(ClipBuilder clip, string word, string parent, Func<ClipBuilder, int, ClipBuilder> move) =>
        Enumerable.Range(0, word.Length).Aggregate(clip, (all, i) => move(all.On(parent + i), i));

    private static Sprite Ribbon(Color color) => Art.Draw("ArchedRibbon", 1020, 260, $"""
        <g stroke="{Palette.Ink}" stroke-width="9" stroke-linejoin="round">
          <path d="M170 92L10 116l52 56-30 76 156-24zM850 92l160 24-52 56 30 76-156-24z" fill="{color.Shade(0.28f)}"/>
          <path d="M118 204l70 20-6-34zM902 204l-70 20 6-34z" fill="{color.Shade(0.6f)}"/>
          <path d="M96 56Q510-24 924 56L902 204Q510 130 118 204z" fill="{color}"/>
        </g>
        <path d="M112 69Q510-8 908 69" fill="none" stroke="{color.Lighten(0.35f)}" stroke-width="7" stroke-linecap="round"/>
        """);
}
