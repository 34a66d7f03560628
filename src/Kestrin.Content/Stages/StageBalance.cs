namespace Kestrin.Content;

/// <summary>How hard a stage is and how well it pays: multipliers of what its toys and waves say.</summary>
/// <param name="Crowd">Of the number of toys in each wave.</param>
/// <param name="Experience">Per point of a toy's worth; each toy's is rounded up.</param>
/// <param name="Coins">Per point of a toy's worth.</param>
/// <param name="Find">The rarity of the gear that champions and bosses may leave.</param>
internal sealed record StageBalance(float Life, float BossLife, float Attack, float Crowd, float Experience, float Coins, RarityMasterId Find)
{
    private static readonly StageBalance[] s_ByStage =
    [
        //  Life  Boss  Attack Crowd Exp   Coins Find
        new(1.0f, 1.0f, 0.6f, 1.0f, 2.0f, 5.0f, RarityMasterId.N),
        new(1.0f, 1.0f, 0.9f, 1.0f, 1.5f, 2.5f, RarityMasterId.N),
        new(1.1f, 1.0f, 1.1f, 1.0f, 1.5f, 1.8f, RarityMasterId.N),
        new(1.2f, 1.2f, 1.2f, 1.0f, 1.0f, 1.8f, RarityMasterId.NN),
        new(1.3f, 1.3f, 1.3f, 1.0f, 1.0f, 1.8f, RarityMasterId.NN),

        new(1.6f, 1.6f, 1.5f, 1.0f, 1.0f, 2.6f, RarityMasterId.NN),
        new(1.8f, 1.8f, 1.7f, 1.0f, 1.0f, 2.6f, RarityMasterId.R),
        new(2.0f, 2.0f, 1.9f, 1.0f, 1.0f, 2.6f, RarityMasterId.R),
        new(2.2f, 2.2f, 2.1f, 1.0f, 1.0f, 2.6f, RarityMasterId.R),
        new(2.4f, 2.4f, 2.3f, 1.0f, 1.0f, 2.6f, RarityMasterId.RR),

        new(2.8f, 2.8f, 2.6f, 1.0f, 1.0f, 3.2f, RarityMasterId.RR),
        new(3.1f, 3.1f, 2.9f, 1.0f, 1.0f, 3.2f, RarityMasterId.RR),
        new(3.4f, 3.4f, 3.2f, 1.0f, 1.0f, 3.2f, RarityMasterId.RR),
        new(3.7f, 3.7f, 3.5f, 1.0f, 1.0f, 3.2f, RarityMasterId.SR),
        new(4.0f, 4.0f, 3.8f, 1.0f, 1.0f, 3.2f, RarityMasterId.SR),

        new(4.6f, 4.6f, 4.2f, 1.0f, 1.0f, 3.6f, RarityMasterId.SR),
        new(5.1f, 5.1f, 4.6f, 1.0f, 1.0f, 3.6f, RarityMasterId.SR),
        new(5.6f, 5.6f, 5.0f, 1.0f, 1.0f, 3.6f, RarityMasterId.SSR),
        new(6.1f, 6.1f, 5.4f, 1.0f, 1.0f, 3.6f, RarityMasterId.SSR),
        new(6.6f, 6.6f, 5.8f, 1.0f, 1.0f, 3.6f, RarityMasterId.UR),
    ];

    public static StageBalance Of(int stage) => s_ByStage[stage - 1];
}
