/*
 * Holds a character's id, name text and stats from one table row. The icon is not in the table: it
 * comes from the shared config that GeneralSettings keeps for the id.
 */
namespace Kestrin.Data;

/// <summary>A playable character.</summary>
public sealed class CharaMaster(RawRow row) : IMasterData<CharaMasterId>, IThumbnail
{
    public readonly CharaMasterId m_MasterId = row.Id<CharaMasterId>("chara_id");
    public readonly TextId m_NameId = row.Text("name_text_id");
    public readonly BattleStats m_Stats = new(row.Float("life"), row.Float("atk"));

    public CharaMasterId MasterId => m_MasterId;

    /// <summary>
    /// Resolved from the text id at each call rather than stored.
    /// </summary>
    public string GetName() => m_NameId.GetText();

    public Sprite? GetIcon() => m_MasterId.GetSharedConfig().m_2D画像;
}

public static class CharaMasterIdExtensions
{
    public static CharaMaster GetMaster(this CharaMasterId id) => MasterData.Instance.m_CharaMasterDict.Lookup(id);

    public static PlayerSharedConfig GetSharedConfig(this CharaMasterId id) =>
        GeneralSettings.Shared.m_AllCharacters.GetSharedConfig(id);
}
