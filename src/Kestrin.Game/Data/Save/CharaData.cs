using System.Text.Json.Serialization;

namespace Kestrin.Data;

/// <summary>One owned character.</summary>
public sealed class CharaData : IBoxStorable<CharaDataId>
{
    public CharaDataId m_DataId;
    public CharaMasterId m_MasterId;
    public int m_Level;

    /// <summary>Experience collected towards the next level.</summary>
    public int m_CurrentExp;

    [JsonRequired] public ItemDataId[] m_EquipmentDataIds;

    public CharaData(CharaMasterId charaMasterId, int level, ItemDataId[] equipmentDataIds)
    {
        // Looked up only so that an unknown character shows in the log.
        charaMasterId.GetMaster();
        DrawDataId();
        m_MasterId = charaMasterId;
        m_Level = level;
        m_EquipmentDataIds = equipmentDataIds;
    }

    public CharaDataId DataId => m_DataId;
    public CharaMasterId MasterId => m_MasterId;
    public int Level => m_Level;
    public int CurrentExp => m_CurrentExp;

    public void DrawDataId() => m_DataId = (CharaDataId)Rng.Range(int.MinValue, int.MaxValue);

    /// <summary>A level is gained once its requirement is exceeded; the last level only fills up.</summary>
    public void GainExp(int exp)
    {
        var table = MasterData.Instance.m_CharaExpTable;
        m_CurrentExp = m_CurrentExp.SaturatingAdd(exp);
        while (m_CurrentExp > table.GetExp(m_Level))
        {
            if (m_Level >= table.MaxLevel)
            {
                m_CurrentExp = table.GetExp(m_Level);
                return;
            }

            m_CurrentExp -= table.GetExp(m_Level);
            m_Level++;
        }
    }
}

public sealed class CharaBoxDict : SerializedDictionary<CharaDataId, CharaData>;

public sealed class CharaBox : BoxBase<CharaBox, CharaData, CharaDataId, CharaBoxDict>;

public static class CharaIdExtensions
{
    public static CharaData? GetChara(this CharaDataId id) => SaveDataStorage.Instance.CharaBox.Get(id);
}
