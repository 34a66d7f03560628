namespace Kestrin.Data;

/// <summary>An unlocked ability. It answers every question, neutrally unless the question is about itself.</summary>
public sealed class AbilityRuntime(AbilityMasterId id, int abilityValue)
{
    public AbilityMasterId Id => id;
    public AbilityMaster Master { get; } = id.GetMaster();

    /// <summary>A percentage, except for skill picks, which it counts.</summary>
    public int AbilityValue => abilityValue;

    public float GetMultiplier(AbilityMasterId ability) => ability == id ? 1 + abilityValue * 0.01f : 1;

    public BattleStats GetStatsMultiplier() => new(GetMultiplier(AbilityMasterId.ライフ増加), GetMultiplier(AbilityMasterId.攻撃力増加));

    public int GetInitialSkillPick() => id == AbilityMasterId.スキルピック ? abilityValue : 0;

    /// <summary>The share of life restored per second; the ability's value is the percentage in ten seconds.</summary>
    public float GetSelfHealingRate() => id == AbilityMasterId.定期回復 ? abilityValue * 0.01f * 0.1f : 0;

    public float GetSpeedMultiplier() => GetMultiplier(AbilityMasterId.速度増加);

    public float GetGainCoinMultiplier() => GetMultiplier(AbilityMasterId.コイン増加);

    public float GetGainIngameExpMultiplier() => GetMultiplier(AbilityMasterId.スキルexp増加);

    public float GetSkillDamageMultiplier() => GetMultiplier(AbilityMasterId.ダメージ増加);
}
