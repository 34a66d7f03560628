namespace Kestrin.Content;

/// <summary>How hard a stage is and how well it pays: multipliers of what its toys and waves say.</summary>
/// <param name="BossLife">0 where there is no boss.</param>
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
        new(0.80f, 0.00f, 0.60f, 1.10f, 2.00f, 5.50f, RarityMasterId.N),
        new(1.20f, 0.00f, 0.70f, 1.10f, 1.50f, 2.10f, RarityMasterId.N),
        new(0.95f, 0.60f, 0.75f, 1.20f, 1.50f, 1.40f, RarityMasterId.N),
        new(2.50f, 0.00f, 2.80f, 1.20f, 1.00f, 1.30f, RarityMasterId.NN),
        new(1.90f, 3.90f, 1.75f, 1.25f, 1.00f, 1.20f, RarityMasterId.NN),

        new(5.70f, 0.00f, 7.95f, 1.25f, 1.00f, 2.30f, RarityMasterId.NN),
        new(6.65f, 0.00f, 8.85f, 1.30f, 1.00f, 2.30f, RarityMasterId.R),
        new(6.15f, 5.20f, 7.75f, 1.30f, 1.00f, 2.20f, RarityMasterId.R),
        new(5.20f, 0.00f, 6.15f, 1.30f, 1.00f, 2.10f, RarityMasterId.R),
        new(5.60f, 14.0f, 5.70f, 1.30f, 1.00f, 2.10f, RarityMasterId.RR),

        new(9.95f, 0.00f, 12.7f, 1.30f, 1.00f, 3.60f, RarityMasterId.RR),
        new(13.8f, 0.00f, 17.6f, 1.30f, 1.00f, 3.60f, RarityMasterId.RR),
        new(10.0f, 28.0f, 11.0f, 1.30f, 1.00f, 3.60f, RarityMasterId.RR),
        new(11.8f, 0.00f, 12.8f, 1.30f, 1.00f, 3.40f, RarityMasterId.SR),
        new(19.3f, 34.5f, 23.8f, 1.30f, 1.00f, 3.00f, RarityMasterId.SR),

        new(23.8f, 0.00f, 29.0f, 1.30f, 1.00f, 4.50f, RarityMasterId.SR),
        new(24.9f, 0.00f, 29.4f, 1.30f, 1.00f, 4.50f, RarityMasterId.SR),
        new(22.5f, 48.0f, 23.5f, 1.30f, 1.00f, 4.50f, RarityMasterId.SSR),
        new(30.1f, 0.00f, 32.0f, 1.30f, 1.00f, 4.50f, RarityMasterId.SSR),
        new(30.4f, 85.0f, 31.5f, 1.30f, 1.00f, 4.50f, RarityMasterId.UR),
    ];

    /// <summary>Toys' life over a stage, from 0 to 1. The hero starts every stage with one skill, and ends it with many.</summary>
    public static Curve LifeSwell { get; } = Curve.Linear((0, 0.27f), (0.25f, 0.62f), (1, 1.35f));

    /// <summary>The size of recurring waves over a stage.</summary>
    public static Curve CrowdSwell { get; } = Curve.Linear((0, 0.6f), (0.5f, 1), (1, 1.15f));

    public static StageBalance Of(int stage) => s_ByStage[stage - 1];
}
