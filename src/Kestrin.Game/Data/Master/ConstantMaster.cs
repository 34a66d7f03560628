using System.Globalization;

namespace Kestrin.Data;

/// <summary>The tuning constants. A missing or unreadable one raises when it is asked for.</summary>
public sealed class ConstantMaster : IMasterData
{
    private readonly Dictionary<ConstantsKey, string> m_Dict = [];

    public ConstantMaster(RawRow[] rows)
    {
        foreach (var row in rows.Where(row => row["key"] != ""))
        {
            var key = RawRowExtensions.ParseMember<ConstantsKey>(row["key"], ignoreCase: false)
                ?? throw new ArgumentException($"\"{row["key"]}\" is no constant's name or number.");
            m_Dict[key] = row["value"];
        }
    }

    public int GetInt(ConstantsKey key) => int.Parse(m_Dict[key], CultureInfo.InvariantCulture);

    public float GetFloat(ConstantsKey key) => m_Dict[key].ToFloat();
}

public static class ConstantKeysExtensions
{
    public static int Int(this ConstantsKey key) => MasterData.Instance.m_Constant.GetInt(key);

    public static float Float(this ConstantsKey key) => MasterData.Instance.m_Constant.GetFloat(key);
}
