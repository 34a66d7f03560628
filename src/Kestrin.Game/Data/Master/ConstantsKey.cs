namespace Kestrin.Data;

/// <summary>The rows of the constants table.</summary>
public enum ConstantsKey
{
    /// <summary>Gems for a revive in battle.</summary>
    revive_gem_cost = 0,
    /// <summary>Scrap per current level for levelling an item up.</summary>
    upgrade_scrap_per_level = 1,
    /// <summary>Seconds of unlock wait that one gem removes.</summary>
    acceleration_seconds_per_gem = 2,
    /// <summary>Character experience per enemy defeated.</summary>
    outgame_exp_ratio_killcount = 3,
    /// <summary>Character experience per point of battle experience.</summary>
    outgame_exp_ratio_haku = 4,
    /// <summary>Character experience per coin collected.</summary>
    outgame_exp_ratio_coin = 5,
    /// <summary>Gems for raising the reward of a battle.</summary>
    rewardup_gem_cost = 6,
    /// <summary>Coins that one gem stands in for.</summary>
    exchange_coins_per_gem = 7,
}
