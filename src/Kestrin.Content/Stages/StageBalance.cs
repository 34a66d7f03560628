namespace Kestrin.Content;

/// <summary>How hard a stage is and how well it pays: multipliers of what its toys and waves say.</summary>
/// <param name="Crowd">Of the number of toys in each wave.</param>
/// <param name="Experience">Per point of a toy's worth; each toy's is rounded up.</param>
/// <param name="Coins">Per point of a toy's worth.</param>
/// <param name="Find">The rarity of the gear that champions and bosses may leave.</param>
internal sealed record StageBalance(float Life, float BossLife, float Attack, float Crowd, float Experience, float Coins,
    RarityMasterId Find)
{
    private static readonly StageBalance[] s_ByStage =
    [
        //  Life   Boss   Attack Crowd  Exp    Coins  Find
        new(0.80f, 1.00f, 0.60f, 1.10f, 2.00f, 5.50f, RarityMasterId.N),
        new(1.10f, 1.00f, 1.00f, 1.10f, 1.50f, 2.10f, RarityMasterId.N),
        new(1.30f, 2.20f, 1.20f, 1.20f, 1.00f, 1.40f, RarityMasterId.N),
        new(1.50f, 2.40f, 1.40f, 1.20f, 1.00f, 1.30f, RarityMasterId.NN),
        new(1.70f, 2.60f, 1.60f, 1.25f, 1.00f, 1.20f, RarityMasterId.NN),

        new(2.40f, 2.60f, 2.00f, 1.25f, 1.00f, 2.30f, RarityMasterId.NN),
        new(2.70f, 2.60f, 2.20f, 1.30f, 1.00f, 2.30f, RarityMasterId.R),
        new(3.00f, 2.60f, 2.40f, 1.30f, 1.00f, 2.20f, RarityMasterId.R),
        new(3.30f, 3.40f, 2.60f, 1.30f, 1.00f, 2.10f, RarityMasterId.R),
        new(3.60f, 4.00f, 2.80f, 1.30f, 1.00f, 2.10f, RarityMasterId.RR),

        new(5.00f, 5.00f, 4.00f, 1.30f, 1.00f, 3.60f, RarityMasterId.RR),
        new(5.70f, 5.50f, 4.40f, 1.30f, 1.00f, 3.60f, RarityMasterId.RR),
        new(6.40f, 6.00f, 4.80f, 1.30f, 1.00f, 3.60f, RarityMasterId.RR),
        new(7.20f, 7.00f, 5.20f, 1.30f, 1.00f, 3.40f, RarityMasterId.SR),
        new(8.00f, 8.00f, 5.60f, 1.30f, 1.00f, 3.00f, RarityMasterId.SR),

        new(10.0f, 12.0f, 7.50f, 1.30f, 1.00f, 4.50f, RarityMasterId.SR),
        new(11.0f, 14.0f, 8.00f, 1.30f, 1.00f, 4.50f, RarityMasterId.SR),
        new(12.0f, 16.0f, 8.50f, 1.30f, 1.00f, 4.50f, RarityMasterId.SSR),
        new(13.0f, 17.0f, 9.00f, 1.30f, 1.00f, 4.50f, RarityMasterId.SSR),
        new(14.0f, 18.0f, 9.50f, 1.30f, 1.00f, 4.50f, RarityMasterId.UR),
    ];

    /// <summary>Toys' life over a stage, from 0 to 1. The hero starts every stage with one skill, and ends it with many.</summary>
    public static Curve LifeSwell { get; } = Curve.Linear((0, 0.5f), (0.25f, 0.7f), (1, 1.35f));

    /// <summary>The size of recurring waves over a stage.</summary>
    public static Curve CrowdSwell { get; } = Curve.Linear((0, 0.6f), (0.5f, 1), (1, 1.15f));

    public static StageBalance Of(int stage) => s_ByStage[stage - 1];
}
