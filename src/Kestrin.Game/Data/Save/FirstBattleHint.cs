namespace Kestrin.Data;

/// <summary>The line that the battle HUD still owes a new player, who is shown how to play one step at a time.</summary>
public enum FirstBattleHint
{
    /// <summary>Nothing to tell: the player has learnt it, or has played since before these lines were shown.</summary>
    None = 0,

    /// <summary>How to move, until the player first does.</summary>
    Move = 1,

    /// <summary>What the experience drops are for, until the player first takes one.</summary>
    Gather = 2,
}
