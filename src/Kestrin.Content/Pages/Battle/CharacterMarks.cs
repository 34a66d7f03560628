/*
 * Builds a battle's life gauges, damage numbers and team ring, and hands them over by writing them
 * into a GeneralSettings in AddTo. Most gauges come from LifeGauge and the numbers from Number,
 * with callers choosing colour, size, height and timing. ClearOfHero then adds a fading component
 * to the marks that need one. The boss's gauge is put together separately, because it has a fixed
 * place on the screen.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>What a battle draws on and around its characters: gauges, damage numbers and rings on the ground.</summary>
public static class CharacterMarks
{
    /// <summary>
    /// Drawn in white so that the team materials can colour it. The stroke reaches 56 + 4.5 = 60.5
    /// from the centre, just inside the sprite's half-width of 64.
    /// </summary>
    private static readonly Sprite s_Ring = Art.Draw("Ring", 128, 128, $"""
        <circle cx="64" cy="64" r="56" fill="#FFF" fill-opacity=".2" stroke="#FFF" stroke-width="9"/>
        """);

    /// <summary>
    /// Writes through settings.m_GaugeUI, so that object must exist before the call.
    /// </summary>
    public static void AddTo(GeneralSettings settings)
    {
        settings.m_GaugeUI.m_CharaGaugeUI = HeroGauge();
        settings.m_GaugeUI.m_EnemyGaugeUI = ClearOfHero(LifeGauge(Palette.Danger, 54, 12, above: 54));
        settings.m_GaugeUI.m_MidBossGaugeUI = LifeGauge(Palette.Danger, 168, 27, above: 102);
        // Set on the gauge assigned just above, so the two lines must keep this order.
        settings.m_GaugeUI.m_MidBossGaugeUI.m_StaysBelowHud = true;
        settings.m_BossGaugeUITemplate = BossLife();
        settings.m_PlayerTeamDamage = HitNumber(Color.White, scale: 0.38f, seconds: 0.4);
        settings.m_PlayerTeamDamageLethal = HitNumber(Palette.Main, scale: 0.48f, seconds: 0.5);
        settings.m_EnemyTeamDamage = Number(Palette.Danger, scale: 0.66f, seconds: 0.7, above: 120);
        settings.m_CharacterCircleTemplate = TeamRing();
    }

    /// <summary>
    /// The component sits on the gauge's own object, so whoever holds the result can still place it
    /// or add pieces to it as one mark.
    /// </summary>
    private static CharaGaugeUI LifeGauge(Color color, float width, float height, float above)
    {
        var life = LazyGauge(color, width, height).At(Alignment.Center);
        return life.Add(new CharaGaugeUI { m_LifeGauge = life, m_Offset2dY = above });
    }

    private static CharaGaugeUI HeroGauge()
    {
        var gauge = LifeGauge(Palette.Confirm, 132, 27, above: 78);
        gauge.m_SpeedGauge = LazyGauge(Palette.Main, 108, 21).CentredOn(Alignment.Top, y: 8);
        return gauge.With(gauge.m_SpeedGauge);
    }

    /// <summary>
    /// The component shares an object with its own m_Gauge, hence it is made first and added last.
    /// The bar hangs at -270 - 18 = -288, close to the line that the stage's progress uses.
    /// </summary>
    private static BossGauge BossLife()
    {
        var gauge = new BossGauge { m_Gauge = LazyGauge(Palette.Danger, 840, 60), m_BossNameLabel = Lettering(38, 300) };
        return gauge.m_Gauge.CentredOn(Alignment.Top, 30, BattleHud.ProgressLine - 18)
            .With(gauge.m_BossNameLabel.At(Alignment.Center), Icon("Ui/Boss", 126).CentredOn(Alignment.Left, -12, 12))
            .Playing(Motions.PopIn)
            .Add(gauge);
    }

    /// <summary>
    /// Returns the mark itself, so it can wrap an expression. The group is added first because the
    /// fading component needs it; drifting names a child that moves apart from the mark, and stays
    /// null for one that moves as a whole.
    /// </summary>
    private static T ClearOfHero<T>(T mark, UiTransform? drifting = null) where T : Component
    {
        mark.Add(new FadeOverHero { m_Group = mark.Add(new CanvasGroup()), m_Drifting = drifting });
        return mark;
    }

    private static DamageNumberUI HitNumber(Color color, float scale, double seconds)
    {
        var number = Number(color, scale, seconds, above: 12);
        // The clip moves only the digits while the root stays put, so the digits' rectangle is
        // passed as the drifting part.
        return ClearOfHero(number, number.m_DamageNumberUI.UiRect());
    }

    private static DamageNumberUI Number(Color color, float scale, double seconds, float above)
    {
        var digits = Box(0, 0).Named("Digits");
        var number = Box(0, 0, digits).Named("DamageNumber");
        // The path "Digits" must match the child's name above. The keys stay in order only while
        // seconds exceeds 0.3: at 0.4 the hold ends at 0.28, after the settling key at 0.18. A
        // wider drift rises less, so 72 climbs 60 and 0 climbs 96.
        AnimationClip Pop(int drift) => Animate.Once($"Pop{drift}", seconds).On("Digits")
            .Scale((0, 0.6), (0.07, 1.3, Ease.Out), (0.18, 1), (seconds - 0.12, 1), (seconds, 0.3, Ease.In))
            .MoveX(Animate.Ramp(drift / 2.0, drift, Ease.Out))
            .MoveY(Animate.Ramp(0, 96 - Math.Abs(drift) / 2.0, Ease.Out));
        // The seven drifts are shuffled so that neighbouring clips in the list part ways instead
        // of fanning out in order. Spacing is scaled along with the digits to keep their
        // proportions.
        return number.Add(new DamageNumberUI
        {
            m_Offset2D = new Vector2(0, above),
            m_Animation = number.Add(new ClipPlayer { Clips = [.. new[] { -72, 24, -24, 72, -48, 0, 48 }.Select(Pop)] }),
            m_DamageNumberUI = digits.Add(new TextureNumberUI
            {
                _fonts = ToyLetters.Digits(color),
                _minus = ToyLetters.Of('-', color),
                _scale = scale,
                _spacing = (ToyLetters.Advance - ToyLetters.Width) * scale,
                _alignment = TextAlignment.Center,
                m_ImageCache = digits.Add(new ImageChildrenCache()),
            }),
        });
    }

    private static CharacterCircle TeamRing()
    {
        var ring = Template.Create("TeamRing");
        return ring.Add(new CharacterCircle
        {
            m_Renderer = ring.Add(new SpriteRenderer { Sprite = s_Ring, Facing = Facing.Ground, Size = new Vector2(1.3f) }),
            m_PlayerMat = new Material { Color = Palette.Experience.Lighten(0.5f) },
            m_EnemyMat = new Material { Color = Palette.Danger.WithAlpha(0.3f) },
        });
    }
}
