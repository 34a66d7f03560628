using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>What lies over a battle. Everything to read is at the top, leaving the rest of the screen to the fight.</summary>
public static class BattleHud
{
    /// <summary>How far below the top of the screen the stage's progress is, or a boss's life.</summary>
    public const float ProgressLine = -270;

    private const float ProgressWidth = 624;

    /// <summary>
    /// The top edge of a new player's hint, below the top of the screen: under the stage's name, above the hero in the middle
    /// and away from the thumbs below, where the stick comes up. A language that needs more lines grows it downwards.
    /// </summary>
    private const float HintTop = -372;

    private const float HintWidth = 888;

    private static readonly Sprite s_HurtRim = Art.Draw("HurtRim", 108, 192, $"""
        <radialGradient id="g" r=".72">
          <stop offset=".5" stop-color="{Palette.Danger}" stop-opacity="0"/><stop offset="1" stop-color="#E01440" stop-opacity=".75"/>
        </radialGradient>
        <rect width="108" height="192" fill="url(#g)"/>
        """);

    private static readonly Sprite s_StickBase = Art.Draw("StickBase", 256, 256, $"""
        <circle cx="128" cy="128" r="118" fill="{Palette.Ink}" fill-opacity=".35" stroke="{Palette.Ink}" stroke-width="15"/>
        <circle cx="128" cy="128" r="118" fill="none" stroke="{Palette.Paper}" stroke-width="7"/>
        <path d="M128 28l16 18h-32zM128 228l16-18h-32zM28 128l18 16v-32zM228 128l-18 16v-32z"
          fill="{Palette.Paper}" stroke="{Palette.Paper}" stroke-width="6" stroke-linejoin="round"/>
        """);

    /// <param name="hurtFlash">The red rim that flashes when the hero is hit.</param>
    public static HUDContainer Create(out Image hurtFlash)
    {
        var hud = new HUDContainer
        {
            m_GaugeContainer = Group().Named("Gauges"),
            m_DamageContainer = Group().Named("Numbers"),
            m_StageNameText = Lettering(34, ProgressWidth),
            m_TimeText = Lettering(84, 336).Saying("00:00"),
            m_ExpGauge = Gauge(Palette.Experience, 816, 60),
            m_KillIcon = Pulsing(Icon("Ui/Skull", 84).As(out var skull)),
            m_CoinIcon = Pulsing(Icon("Currency/Coin", 84).As(out var coin)),
            m_KillCount = Lettering(42, 156).Saying("0"),
            m_CoinCount = Lettering(42, 156).Saying("0"),
            m_SkillLevel = Lettering(48, 66).Saying("1"),
            m_PauseButton = IconButton("Ui/Pause"),
            m_Stick = Stick(),
            m_FirstBattleHint = Hint(),

            // All there is to read at the top ends where a new player's hint begins.
            m_TopBand = -HintTop,
        };
        hud.m_StageProgressGauge = Progress(hud.m_StageNameText);

        // Experience beyond the threshold waits for the next level-up, and must not stick out meanwhile.
        hud.m_ExpGauge.m_Frame.Add(new ClipRect());

        hud.m_SafeArea = Group(
            hud.m_ExpGauge.At(Alignment.TopLeft, 96, -48),
            LevelBadge(hud.m_SkillLevel).At(Alignment.TopLeft, 12, -6),
            hud.m_PauseButton.At(Alignment.TopRight, -30, -24),
            Pill(skull, hud.m_KillCount).At(Alignment.TopLeft, 36, -144),
            hud.m_TimeText.At(Alignment.Top, y: -114),
            Pill(coin, hud.m_CoinCount).At(Alignment.TopRight, -36, -144),
            hud.m_StageProgressGauge.CentredOn(Alignment.Top, y: ProgressLine),
            hud.m_FirstBattleHint.At(Alignment.Top, y: HintTop)).Named("SafeArea").Add(new SafeAreaUI());
        skull.CentredOn(Alignment.Left, 42);
        coin.CentredOn(Alignment.Left, 42);

        hud.m_ParentCanvas = Screenful("HUD", order: 0,
            hud.m_GaugeContainer,
            hud.m_DamageContainer,
            Picture(s_HurtRim).Fill().Tinted(Color.White.WithAlpha(0)).As(out hurtFlash),
            Picture(Ornaments.Fade, Screen.Width, 360).Turned(180).Tinted(Palette.Ink.WithAlpha(0.5f))
                .CentredOn(Alignment.Top, y: -180),
            hud.m_Stick,
            hud.m_SafeArea);
        hud.m_ParentCanvasScaler = hud.m_ParentCanvas.Require<CanvasScaler>();
        return hud.m_ParentCanvas.Add(hud);
    }

    private static HUDIcon Pulsing(Image icon) =>
        icon.Add(new HUDIcon { m_Duration = 0.2f, m_GainCurve = Curve.Eased((0, 1.1f), (0.3f, 1.25f), (1, 1)) });

    private static Image LevelBadge(Label level) => Icon("Ui/Experience", 144).With(
        Picture(Plates.Disc(Palette.Panel), 78, 78).At(Alignment.Center),
        level.At(Alignment.Center, y: 2));

    private static StageProgressGaugeUI Progress(Label stageName)
    {
        var bar = Bar(Palette.Main, ProgressWidth, 30, out var frame, out var body);
        var events = Group().Named("Events");
        events.Pivot = Alignment.Left.ToPoint();
        frame.With(Icon("Ui/Flag", 66).CentredOn(Alignment.Right, 24, 12), events);
        body.With(Icon("Portraits/Kestrin", 66).CentredOn(Alignment.Right, y: 3));
        return bar.With(stageName.CentredOn(Alignment.Bottom, y: -42)).Add(new StageProgressGaugeUI
        {
            m_Frame = frame,
            m_Body = body.Rect,
            m_EventIconContainer = events,
            m_MidBossIconTemplate = Icon("Ui/Skull", 54).CentredOn(Alignment.Left),
            m_BossIconTemplate = Icon("Ui/Boss", 72).CentredOn(Alignment.Left, y: 9),
        });
    }

    /// <summary>A line of advice on a plate, with a picture of what it is about. Long languages wrap onto more lines.</summary>
    private static FirstBattleHintUI Hint()
    {
        const float Margin = 36, IconSize = 108;
        var line = Body(width: HintWidth - 2 * Margin - IconSize - Gap).Font(42).Aligned(Alignment.Left);
        line.OutlineWidth = 0.12f;
        var icon = Icon(sprite: null, IconSize);
        var plate = Row(icon, line).Named("Hint").Padded(Margin, Gap).Wide(HintWidth).Aligned(Alignment.Left)
            .On(Plates.Raised(Palette.Panel));
        return plate.Add(new FirstBattleHintUI
        {
            m_CanvasGroup = plate.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            m_Text = line,
            m_Icon = icon.Playing(Motions.Pulse),
            m_MoveIcon = Art.Load("Ui/Hand"),
            m_GatherIcon = Art.Load("Drops/ExperienceSmall"),
            m_FadeSeconds = 0.3f,
            m_ReadingSeconds = 4,
            m_DropsToLearn = 3,
        });
    }

    private static StickUI Stick()
    {
        var knob = Picture(Plates.Disc(Palette.Paper), 120, 120).With(Icon("Ui/Cog", 78).At(Alignment.Center)).At(Alignment.Center);
        var stick = Picture(s_StickBase, 264, 264).Named("Stick").At(Alignment.Center).With(knob);
        return stick.Add(new StickUI
        {
            m_CanvasGroup = stick.Add(new CanvasGroup { Alpha = 0 }),
            m_StickEnd = knob.Rect,
            m_Radius = 84,
            m_Alpha = 0.75f,
        });
    }
}
