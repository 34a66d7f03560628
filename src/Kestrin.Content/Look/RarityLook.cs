namespace Kestrin.Content;

/// <summary>The light that a reward of some rarity gives off.</summary>
public sealed record RarityLook(RarityMasterId Rarity, Color Light)
{
    /// <summary>From the commonest to the rarest.</summary>
    public static IReadOnlyList<RarityLook> All { get; } =
    [
        new(RarityMasterId.N, Color.Hex("#E4EAF7")),
        new(RarityMasterId.NN, Color.Hex("#86F5A8")),
        new(RarityMasterId.R, Color.Hex("#8DB4FF")),
        new(RarityMasterId.RR, Color.Hex("#6DF5E2")),
        new(RarityMasterId.SR, Color.Hex("#D29BFF")),
        new(RarityMasterId.SSR, Color.Hex("#FFDD66")),
        new(RarityMasterId.UR, Color.Hex("#FF8577")),
        new(RarityMasterId.LR, Color.Hex("#FFC4F4")),
    ];
}
