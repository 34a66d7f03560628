namespace Kestrin.Battle;

/// <summary>How a stage ended, and what the hero takes home.</summary>
/// <param name="Time">Seconds on the stage clock.</param>
/// <param name="IsNewRecord">Whether she lasted longer than ever before on this stage.</param>
/// <param name="m_DropItems">In the order picked up.</param>
/// <param name="m_OutgameExps">Experience for the character's own level.</param>
public sealed record GameResult(
    bool IsClear, StageRuntime Stage, float Time, bool IsNewRecord,
    ItemRuntime[] m_DropItems, int m_OutgameExps, int m_Coins, int m_Kills);
