/*
 * Describes one capsule as a rig, which the machines use for their balls and the play page for its
 * result slots. A skin per rarity swaps the lid's picture and tints the light, and two clips
 * strain at the lid and burst it. SparkCount ties parts, skins and the burst together, as all
 * three name the sparks by index.
 */
namespace Kestrin.Content;

/// <summary>A capsule with a lid in its rarity's colour. The rarer it is, the more light it lets out.</summary>
public static class CapsuleRig
{
    /// <summary>In sprite units, with the outline.</summary>
    public const float Radius = 59;

    private const int SparkCount = 8;

    /// <summary>
    /// "Ball" has no picture: it carries bowl and lid, so turning or scaling it moves both. Rays,
    /// flash and sparks start hidden and come out when a clip shows them.
    /// </summary>
    public static Rig Rig { get; } = new(
    [
        new("Rays", Ornaments.Rays) { Size = new(420), IsHidden = true },
        new("Ball"),
        new("Bowl", Art.Load("Gacha/Capsules/Bowl"), Parent: "Ball"),
        new("Lid", Art.Load("Gacha/Capsules/N"), Parent: "Ball"),
        new("Flash", Ornaments.Glow) { Size = new(260), IsHidden = true },
        .. Enumerable.Range(0, SparkCount)
            .Select(i => new RigPart($"Spark{i}", Ornaments.Sparkle) { Size = new(44), IsHidden = true }),
    ])
    {
        Skins = [.. RarityLook.All.Select(Skin)],
        Clips =
        [
            // It strains at its lid, harder and harder.
            Animate.Once("open_new", 0.75)
                .On("Ball").TurnZ(new ClipCurve(t => 22 * t * MathF.Sin(38 * t))).Scale((0, 1), (0.6, 1.3), (0.75, 1))
                .On("Lid").MoveY(new ClipCurve(t => 14 * t * MathF.Abs(MathF.Sin(19 * t))))
                .On("Rays").Show().Scale(Animate.Ramp(0.3, 1, Ease.Out)).TurnZ(Animate.Ramp(60, 0)),
            Animate.Once("open", 0.26).With(Scatter)
                .On("Ball").Squash((0, 1), (0.05, 0.75), (0.1, 1.1)).Alpha((0.16, 1), (0.26, 0))
                .On("Lid").MoveY((0.05, 0), (0.26, 90, Ease.Out)).TurnZ((0.05, 0), (0.26, 40, Ease.Out))
                .On("Bowl").MoveY((0.05, 0), (0.26, -44, Ease.Out)).TurnZ((0.05, 0), (0.26, -20, Ease.Out))
                .On("Flash").Show(0.05).Scale((0.05, 0.4), (0.2, 1, Ease.Out)).Alpha((0.2, 1), (0.26, 0)),
        ],
    };

    /// <summary>
    /// Named after the rarity, and so is the lid's picture, so a rarity without a file of that name
    /// has no lid to load. Even sparks take the rarity's light and odd ones are white.
    /// </summary>
    private static RigSkin Skin(RarityLook look) => new(look.Rarity.ToString(),
    [
        ("Lid", Art.Load($"Gacha/Capsules/{look.Rarity}")),
        ("Rays", look.Light),
        .. Enumerable.Range(0, SparkCount).Select(i => (SkinPart)($"Spark{i}", i % 2 == 0 ? look.Light : Color.White)),
    ]);

    private static ClipBuilder Scatter(ClipBuilder clip) => Enumerable.Range(0, SparkCount).Aggregate(clip, (all, i) =>
    {
        // SinCos gives the sine first, so x is the sine and the ring starts at the top: spark 0
        // flies to (0, 110), spark 1 to about (78, 78) and spark 2 to (110, 0).
        var (x, y) = MathF.SinCos(MathF.Tau * i / SparkCount);
        return all.On($"Spark{i}").Show(0.05).Scale((0.16, 1), (0.26, 0))
            .MoveX((0.05, 0), (0.26, x * 110, Ease.Out)).MoveY((0.05, 0), (0.26, y * 110, Ease.Out));
    });
}
