namespace Kestrin.Data;

public sealed class RarityMaster(RawRow row) : IMasterData<RarityMasterId>
{
    public readonly RarityMasterId m_RarityId = row.Id<RarityMasterId>("rarity_id");
    public readonly int m_MaxLevel = row.Int("max_level");

    /// <summary>Multiplies an item's stat.</summary>
    public readonly float m_Ratio = row.Float("ratio");

    /// <summary>Scrap for each spare copy sold.</summary>
    public readonly int m_ScrapAmount = row.Int("scrap_amount");

    public RarityMasterId MasterId => m_RarityId;

    public Sprite? GetIcon() => GeneralSettings.Shared.Icons.AllRaritys.ElementAtOrDefault((int)m_RarityId);

    /// <summary>The frame behind an item's tile.</summary>
    public Sprite? GetBaseSprite() => GeneralSettings.Shared.Icons.AllRarityBases.ElementAtOrDefault((int)m_RarityId);
}

public static class RarityMasterIdExtensions
{
    public static RarityMaster GetMaster(this RarityMasterId id) => MasterData.Instance.m_RarityMasterDict.Lookup(id);

    /// <summary>A member's exact name or its number; anything else is undefined.</summary>
    public static RarityMasterId ToRarityMasterId(this string text) =>
        RawRowExtensions.ParseMember<RarityMasterId>(text, ignoreCase: false) ?? RarityMasterId.Undefined;
}
