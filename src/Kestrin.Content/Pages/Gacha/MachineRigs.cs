/*
 * Poses the capsule machine as two rigs, Body and Lever, whose clips match in name and length so
 * that the pair can be played in step. Each pull clip starts from the same Push and the same
 * Heave, which keeps the shared Stand joint moving alike in both; BodyClip and LeverClip then add
 * the parts that only one rig has. Both rigs carry one skin per livery. Static members are
 * initialised in written order, so the pushes, s_Plain and s_Lamplight must stay above Body and
 * Lever, which read them while being built.
 */
namespace Kestrin.Content;

/// <summary>
/// The capsule machine as two puppets that play the same clips: the body stands in front of the tank's balls, and the lever
/// with the light and the shadow behind them. The origin is on the floor.
/// </summary>
public static class MachineRigs
{
    public const string Idle = "idle";

    /// <summary>
    /// Bulb and Lights both count from 0 to this, so the parts and the clip that lights them agree.
    /// Keep it odd, or the row sits off centre.
    /// </summary>
    private const int BulbCount = 5;

    public static readonly Vector2 TankCentre = new(0, 660);
    public static readonly Vector2 Chute = new(0, 104);

    /// <summary>
    /// A faster push shortens the times and shrinks the swings. The capsule comes out at share
    /// 0.68, which is 0.646 s here but 0.136 s in Frantic.
    /// </summary>
    public static readonly Push Single = new("paid", Seconds: 0.95, Vigour: 1);
    public static readonly Push Fast = new("paid_long", Seconds: 0.38, Vigour: 0.8);
    public static readonly Push Frantic = new("paid_long_fast", Seconds: 0.2, Vigour: 0.6);

    private static readonly Livery s_Plain = Livery.All[0];
    private static readonly Color s_Lamplight = Color.Hex("#FFF3A0");

    public static Rig Body { get; } = new(
    [
        Stand,
        Piece("Cabinet", 0, 232, 720, 496, "Stand"),
        Piece("Dial", 0, 276, 192, 192, "Stand"),
        new("Flap", Art.Load("Gacha/Flap"), new(0, 112), "Stand") { Size = new(132), Pivot = new(0, 160) },
        .. Enumerable.Range(0, BulbCount).SelectMany(Bulb),
        new("Head", Position: new(0, 900), Parent: "Stand"),
        Piece("Topper", 0, 1030, 280, 248, "Head"),
        Piece("Cap", 0, 928, 400, 192, "Head"),
        new("Puff", Ornaments.Glow, Chute, "Stand") { Size = new(420), Color = s_Lamplight, IsHidden = true },
    ])
    {
        // Each name is both the part to change and the picture's name in the livery's folder, so
        // it must match a Piece above.
        Skins = [.. Livery.All.Select(livery => livery.Skin(["Cabinet", "Dial", "Topper", "Cap"]))],
        Clips =
        [
            Animate.Loop(Idle, 3).With(Lights(laps: 2))
                .On("Topper").TurnZ(Animate.Wave(7)).Scale(Animate.Wave(0.03, cycles: 2, centre: 1)),
            BodyClip(Single),
            BodyClip(Fast),
            BodyClip(Frantic),
            Settle().With(Lights(laps: 1)).On("Head").MoveY(Animate.Shake(10, 2)).On("Topper").TurnZ(Animate.Shake(16, 2)),
        ],
    };

    public static Rig Lever { get; } = new(
        new("Halo", Ornaments.Glow, TankCentre) { Size = new(1000) },
        new("Rays", Ornaments.Rays, TankCentre) { Size = new(1060), IsHidden = true },
        new("Shadow", Art.Draw("Shadow", 132, 36, $"""<ellipse cx="66" cy="18" rx="64" ry="16" fill="{Palette.Ink}"/>"""))
        {
            Position = new(0, 12),
            Size = new(700, 100),
            Color = Color.White.WithAlpha(0.3f),
        },
        Stand,
        Piece("Lever", 296, 348, 176, 320, "Stand") with { Pivot = new(240, 220) })
    {
        // The rig gives Halo and Rays no tint of their own; it comes from the livery, with the
        // rays a little stronger than the halo.
        Skins =
        [
            .. Livery.All.Select(livery =>
                livery.Skin(["Lever"], ("Halo", livery.Halo.WithAlpha(0.55f)), ("Rays", livery.Halo.WithAlpha(0.7f)))),
        ],
        Clips =
        [
            Animate.Loop(Idle, 3).With(Radiate),
            LeverClip(Single),
            LeverClip(Fast),
            LeverClip(Frantic),
            Settle().With(Radiate).On("Lever").TurnZ(Animate.Shake(12, 2)),
        ],
    };

    /// <summary>The joint that the whole machine rocks and squashes on.</summary>
    private static RigPart Stand => new("Stand");

    /// <summary>
    /// The name serves as part name and picture name alike. The first livery supplies the picture
    /// until a skin replaces it.
    /// </summary>
    private static RigPart Piece(string name, float x, float y, float width, float height, string parent) =>
        new(name, s_Plain.Picture(name), new(x, y), parent) { Size = new(width, height) };

    private static RigPart[] Bulb(int index)
    {
        // Whole-number division makes the middle index 2, so the five bulbs stand at x = -144,
        // -72, 0, 72 and 144.
        var place = new Vector2((index - BulbCount / 2) * 72, 408);
        return
        [
            new($"Bulb{index}", Plates.Capsule, place, "Stand") { Size = new(29), Color = s_Lamplight, IsHidden = true },
            new($"Gleam{index}", Ornaments.Glow, place, $"Bulb{index}")
            {
                Size = new(84),
                Color = s_Lamplight.WithAlpha(0.6f),
                Blend = BlendMode.Additive,
            },
        ];
    }

    /// <summary>A light that runs along the bulbs.</summary>
    private static Func<ClipBuilder, ClipBuilder> Lights(int laps) => clip => Enumerable.Range(0, BulbCount).Aggregate(
        clip, (all, i) => all.On($"Bulb{i}").Show().Alpha(Animate.Wave(0.4, laps, phase: -(double)i / BulbCount, centre: 0.6)));

    // There are twelve rays, so a twelfth of a turn ends as it began.
    private static ClipBuilder Radiate(ClipBuilder clip) => clip.On("Rays").Show().TurnZ(Animate.Ramp(0, -30));

    /// <summary>
    /// Both rigs start their settling clip from this, so the two Stands squash together while each
    /// adds a shake for its own parts.
    /// </summary>
    private static ClipBuilder Settle() =>
        Animate.Once(GachaArea.LongPushEndAnimation, 0.35).On("Stand").Squash(Animate.Shake(0.04, 2, centre: 1));

    /// <summary>It rattles, crouches and springs up as the capsule pops out.</summary>
    private static ClipBuilder Heave(Push push) => Animate.Once(push.Name, push.Seconds).On("Stand")
        .TurnZ(push.Keys((0.15, 0), (0.25, 2.2), (0.36, -2.2), (0.47, 1.6), (0.58, -1), (0.66, 0)))
        .Squash(push.Keys(rest: 1, (0, 0), (0.15, -0.03), (0.3, 0.01), (0.62, -0.08), (0.72, 0.05), (0.86, -0.02), (1, 0)));

    /// <summary>
    /// The flap is squeezed open by share 0.66, just before the puff and OutEvent at 0.68. The
    /// dial's keys skip Push.Keys on purpose: scaled by a Vigour of 0.6 its turn would stop at -216
    /// instead of a full circle. Only the body's clip raises the events, so playing both rigs
    /// doesn't raise them twice.
    /// </summary>
    private static AnimationClip BodyClip(Push push) => Heave(push).With(Lights(laps: push == Single ? 3 : 1))
        .On("Dial").TurnZ((0, 0), (push.At(0.66), -360), (push.Seconds, -360))
        .On("Head").MoveY(push.Keys((0.62, 0), (0.76, 34), (0.9, 0)))
        .On("Topper").TurnZ(Animate.Shake(22, 3))
        .On("Flap").ScaleY((push.At(0.56), 1), (push.At(0.66), 0.1), (push.At(0.85), 0.1), (push.Seconds, 1))
        .On("Puff").Show(push.At(0.68)).Scale((push.At(0.68), 0.4), (push.Seconds, 1, Ease.Out))
        .Alpha((push.At(0.8), 1), (push.Seconds, 0))
        .Event(push.At(0.2), GachaArea.ShakeEvent)
        .Event(push.At(0.68), GachaArea.OutEvent);

    /// <summary>
    /// Vigour shortens the lever's travel: -85 degrees for Single, -68 for Fast and -51 for
    /// Frantic. It overshoots rest by up to 8 degrees and ends at 0.
    /// </summary>
    private static AnimationClip LeverClip(Push push) => Heave(push).With(Radiate)
        .On("Lever").TurnZ(push.Keys((0, 0), (0.2, -85), (0.55, -78), (0.74, 8), (0.88, -4), (1, 0)));

    /// <summary>One pull, at one speed.</summary>
    /// <param name="Vigour">How far the parts swing: a quick pull has no time for the full travel.</param>
    public sealed record Push(string Name, double Seconds, double Vigour)
    {
        /// <summary>
        /// Turns a share of the pull, from 0 to 1, into seconds. Nothing is clamped, so a share
        /// above 1 falls after the clip's end.
        /// </summary>
        public double At(double share) => share * Seconds;

        /// <summary>A curve from shares of the pull and swings at full vigour.</summary>
        public ClipCurve Keys(params (double Share, double Swing)[] keys) => Keys(rest: 0, keys);

        /// <summary>
        /// Only the swing is scaled, not the rest value, so a squash still returns to 1. With rest
        /// 1, a swing of -0.08 gives 0.92 for Single and 0.936 for Fast.
        /// </summary>
        public ClipCurve Keys(double rest, params (double Share, double Swing)[] keys) =>
            [.. keys.Select(key => (ClipKey)(At(key.Share), rest + key.Swing * Vigour))];
    }
}
