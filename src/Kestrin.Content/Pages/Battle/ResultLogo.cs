/*
 * Builds one rig that holds both outcomes of a battle, with the parts of a victory under "Won" and
 * those of a defeat under "Lost". A skin clears the half that is not wanted, and each outcome has
 * a clip to appear and one to loop. Crest lists the parts and clips, Word sets the letters, and
 * Letters animates them one by one. Parts, clips and followers find each other by name alone, so a
 * name has to change everywhere at once.
 */
namespace Kestrin.Content;

/// <summary>The crest over a battle's result: a trophy in laurels, or a winding key that has snapped.</summary>
public static class ResultLogo
{
    private const string Won = "VICTORY";
    private const string Lost = "DEFEAT";
    private const float LetterScale = 1.75f;
    private const int Flakes = 30;

    private static readonly Color[] s_Festive = [Palette.Danger, Palette.Experience, Palette.Paper, Palette.Confirm, Palette.Gems];
    private static readonly Color s_Cold = Color.Hex("#A9B8F0");

    public static UiRig Create()
    {
        // Each label follows the rig part named after its half, "WonWord" or "LostWord", and so
        // moves with the clips.
        Label[] words = [Translation(TextId.Victory, "Won", Palette.Main), Translation(TextId.Defeat, "Lost", s_Cold)];
        var crest = Ui.Box(Screen.Width, 0, words).Add(new UiRig { Rig = Crest(Won, Lost) });
        // Empty words give a rig with the same ribbons, clips and word parts but no letters, which
        // leaves the ribbon free for the translated labels.
        crest.Add(new TranslatedRig { m_Blank = Crest("", ""), m_Words = words });
        return crest;
    }

    private static Label Translation(TextId text, string parent, Color color)
    {
        var label = Ui.Lettering(104, 630, text).Tinted(color).At(Alignment.Center, y: -63);
        label.Add(new CanvasGroup());
        label.Add(new RigFollower { Part = parent + "Word" });
        return label;
    }

    /// <summary>
    /// Takes the words as text, while "Won" and "Lost" in quotes are part names. Each part descends
    /// from one of those two roots, which is what lets a skin clear a whole half, and parents are
    /// listed before their children. The right laurel is the left one's picture mirrored by a
    /// negative width, so its pivot and its swing change sign too.
    /// </summary>
    private static Rig Crest(string won, string lost) => new(
    [
        new RigPart("Won"),
        new RigPart("Rays", Ornaments.Rays, new(0, 36), "Won") { Size = new(1200), Color = Palette.Main },
        .. Enumerable.Range(0, Flakes).Select(Flake),
        new RigPart("Laurels", Parent: "Won"),
        new RigPart("LeftLaurel", Art.Load("Battle/Laurel"), new(-198, 108), "Laurels")
            { Size = new(258, 302), Pivot = new(-72, 0) },
        new RigPart("RightLaurel", Art.Load("Battle/Laurel"), new(198, 108), "Laurels")
            { Size = new(-258, 302), Pivot = new(72, 0) },
        new RigPart("Trophy", Art.Load("Ui/Trophy"), new(0, 126), "Won") { Size = new(324), Pivot = new(0, 0) },
        .. Word(won, "Won", Palette.Danger, Palette.Main),
        new RigPart("Lost"),
        new RigPart("Gloom", Ornaments.Glow, new(0, 60), "Lost") { Size = new(1000, 700), Color = Palette.Card },
        new RigPart("Spring", Art.Load("Battle/Spring"), new(-264, 60), "Lost") { Size = new(168), Angle = 35 },
        new RigPart("Cog", Art.Load("Ui/Cog"), new(270, 30), "Lost") { Size = new(144) },
        new RigPart("Key", Art.Load("Battle/BrokenKey"), new(0, 114), "Lost") { Size = new(384, 264), Pivot = new(0, 0) },
        .. Word(lost, "Lost", Palette.Card, s_Cold),
    ])
    {
        // Letters start 0.07 apart and must finish within the one second of the appearing clips.
        // The last of VICTORY ends at 0.5 + 0.07 * 6 = 0.92 and the last of DEFEAT at 0.6 + 0.07 *
        // 5 = 0.95, so a seventh letter there would overrun at 1.02. The rays finish appearing at
        // angle 0, where their loop begins.
        Skins = [new("Victory", ("Lost", Color.Clear)), new("Failed", ("Won", Color.Clear))],
        Clips =
        [
            Animate.Once("Victory_appear", 1)
                .On("Rays").Scale((0.1, 0), (0.6, 1, Ease.Out)).TurnZ(Animate.Ramp(30, 0))
                .On("Trophy").Scale((0.1, 0), (0.5, 1, Ease.OutBack))
                .On("Laurels").Scale((0.3, 0), (0.7, 1, Ease.OutBack))
                .On("WonWord").Scale((0.2, 0), (0.6, 1, Ease.OutBack))
                .With(clip => Letters(clip, won, "Won", (letter, i) => letter
                    .Scale((0.2 + 0.07 * i, 0), (0.5 + 0.07 * i, 1, Ease.OutBack)))),
            Animate.Loop("Victory_loop", 4)
                .On("Rays").TurnZ(Animate.Ramp(0, -60))
                .With(clip => Enumerable.Range(0, Flakes).Aggregate(clip, Flutter))
                .On("Trophy").TurnZ(Animate.Wave(3, cycles: 2))
                .On("LeftLaurel").TurnZ(Animate.Wave(3, cycles: 2))
                .On("RightLaurel").TurnZ(Animate.Wave(-3, cycles: 2))
                .With(clip => Letters(clip, won, "Won", (letter, i) => letter
                    .MoveY((0.1 * i, 0), (0.1 * i + 0.2, 18), (0.1 * i + 0.4, 0)))),
            Animate.Once("Failed_appear", 1)
                .On("Key").MoveY((0, 240), (0.6, 0, Ease.Bounce)).Alpha((0, 0), (0.1, 1))
                .On("Spring").Scale((0.25, 0), (0.9, 1, Ease.Spring))
                .On("Cog").Scale((0.25, 0), (0.6, 1, Ease.OutBack))
                .On("LostWord").MoveY((0.2, 120), (0.7, 0, Ease.Bounce)).Alpha((0.2, 0), (0.3, 1))
                .With(clip => Letters(clip, lost, "Lost", (letter, i) => letter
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
        // A part without a picture, there to be animated and followed. It is made even for an
        // empty word, so the translated labels still find it.
        yield return new RigPart(parent + "Word", Position: new(0, -63), Parent: parent);
        foreach (var (i, sign) in word.Index())
        {
            // Place counts from the middle of the word: -3 to 3 for seven letters, -2.5 to 2.5 for
            // six. The end letters of seven sit 2.6 * 9 = 23.4 lower than the middle one and lean
            // outwards by 7.8. The names, parent and index, are those that Letters looks for.
            var (letter, place) = (ToyLetters.Of(sign, color), i - (word.Length - 1) / 2f);
            var position = new Vector2(place * ToyLetters.Advance * LetterScale, -66 - 2.6f * place * place);
            yield return new RigPart(parent + i, letter, position, parent) { Size = letter.Size * LetterScale, Angle = -2.6f * place };
        }
    }

    /// <summary>
    /// Spreads the flakes evenly, half a step in from each edge: the first of 30 is at -14.5 / 30
    /// of the screen's width, the last at 14.5 / 30. They stay hidden until Flutter shows them in
    /// the victory loop.
    /// </summary>
    private static RigPart Flake(int i) =>
        new($"Flake{i}", Sprite.White, new((i + 0.5f - Flakes / 2f) * Screen.Width / Flakes, 540), "Won")
        {
            Size = new(18, 30),
            Color = s_Festive[i % s_Festive.Length],
            IsHidden = true,
        };

    /// <summary>Lets a flake of confetti tumble down, out of step with its neighbours.</summary>
    private static ClipBuilder Flutter(ClipBuilder clip, int i)
    {
        // The square scatters the starting points: flake 1 begins 0.382 of the way down, flake 2
        // at 1.528, which wraps to 0.528. Opacity is zero at both ends of the fall, hiding the
        // jump back to the top, and the factor of 4 keeps a flake solid for most of the way. The
        // turn of 720 is two whole rounds, so the loop closes without a jerk.
        var phase = i * i * 0.382f;
        return clip.On($"Flake{i}").Show()
            .MoveY(new ClipCurve(t => -900 * ((t + phase) % 1)))
            .Alpha(new ClipCurve(t => 4 * MathF.Sin(MathF.PI * ((t + phase) % 1))))
            .MoveX(Animate.Wave(24, cycles: 2, phase))
            .TurnZ(Animate.Ramp(50 * i, 50 * i + 720))
            .ScaleX(Animate.Wave(0.4, cycles: 5, phase, centre: 0.7));
    }

    /// <summary>
    /// Opens a track for each letter in turn and hands it to move with its index, passing the
    /// builder along. The word must be the one given to Word, or the tracks would name parts that
    /// do not exist; an empty one returns the clip unchanged.
    /// </summary>
    private static ClipBuilder Letters(ClipBuilder clip, string word, string parent, Func<ClipBuilder, int, ClipBuilder> move) =>
        Enumerable.Range(0, word.Length).Aggregate(clip, (all, i) => move(all.On(parent + i), i));

    /// <summary>
    /// Tails are painted first, then the folds, then the band over both, each in a darker or
    /// plainer shade of the one colour. The band's top edge rises from 56 at its ends to 16 in the
    /// middle, giving the arch that the letters follow.
    /// </summary>
    private static Sprite Ribbon(Color color) => Art.Draw("ArchedRibbon", 1020, 260, $"""
        <g stroke="{Palette.Ink}" stroke-width="9" stroke-linejoin="round">
          <path d="M170 92L10 116l52 56-30 76 156-24zM850 92l160 24-52 56 30 76-156-24z" fill="{color.Shade(0.28f)}"/>
          <path d="M118 204l70 20-6-34zM902 204l-70 20 6-34z" fill="{color.Shade(0.6f)}"/>
          <path d="M96 56Q510-24 924 56L902 204Q510 130 118 204z" fill="{color}"/>
        </g>
        <path d="M112 69Q510-8 908 69" fill="none" stroke="{color.Lighten(0.35f)}" stroke-width="7" stroke-linecap="round"/>
        """);
}
