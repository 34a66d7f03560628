/*
 * Builds a character's battle state from her save data: it finds her equipment in the item box,
 * gathers the items' abilities and works out her stats. This happens once, so a change of
 * equipment shows only in a new object, while level and experience are read from the data each
 * time.
 */
namespace Kestrin.Data;

/// <summary>A character with her equipment and the stats that it gives her.</summary>
public sealed class CharaRuntime
{
    public readonly CharaData m_Data;
    public readonly CharaMaster m_Master;
    public readonly TextMaster m_CharaName;
    public readonly ItemRuntime[] m_Equipments;
    public readonly CharaAbilitiesRuntime m_Abilities;
    public readonly SkillItemRuntime[] m_SkillEquipments;
    public readonly BattleStats m_BattleStats;
    public readonly SkillItemRuntime? m_MainSkill;

    public CharaRuntime(CharaData data, IRuntimeItemBox itemBox)
    {
        m_Data = data;
        m_Master = data.MasterId.GetMaster();
        m_CharaName = m_Master.m_NameId.GetTextMaster();
        m_Equipments = [.. data.m_EquipmentDataIds.Select(id => itemBox.Items[id])];
        m_Abilities = new CharaAbilitiesRuntime([.. m_Equipments.SelectMany(item => item.Abilities)]);
        m_SkillEquipments = [.. m_Equipments.OfType<SkillItemRuntime>()];
        // The first main weapon in the order of the equipment ids; null when she has none.
        m_MainSkill = Array.Find(m_SkillEquipments, item => item.m_Category == ItemCategoryId.メイン武器);
        // Items add to the character's own stats before the multiplier applies, so abilities raise
        // the items' share too: 100 plus 20 and 30, times 1.1, gives 165.
        var equipped = m_Equipments.Aggregate(m_Master.m_Stats, (sum, item) => sum + item.m_BattleStats);
        m_BattleStats = equipped * m_Abilities.StatsMultiplier;
    }

    /// <summary>
    /// Fetched on first use and then kept.
    /// </summary>
    public PlayerSharedConfig m_Template => field ??= m_Data.MasterId.GetSharedConfig();
    public CharaDataId Id => m_Data.DataId;
    public float BattlePower => m_BattleStats.BattlePower;
    public int Level => m_Data.Level;
    public int CurrentExp => m_Data.CurrentExp;

    /// <summary>From 0 to 1 within the current level.</summary>
    public float CurrentExpProgress => (float)CurrentExp / MasterData.Instance.m_CharaExpTable.GetExp(Level);

    public override string ToString() =>
        $"{m_CharaName.Current}\nlv: {Level}\n装備: {string.Join<ItemRuntime>(", ", m_Equipments)}";
}
