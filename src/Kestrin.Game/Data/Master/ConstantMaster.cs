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
            var key = ParseKey(row["key"]) ?? throw new ArgumentException($"\"{row["key"]}\" is no constant's name or number.");
            m_Dict[key] = row["value"];
        }
    }

    /// <summary>
    /// One constant, as the platform reads one member of an enumeration: its exact name or the number of one, either with
    /// blanks around it, and a number with a sign. A list of names, or a number that is no constant's, is none.
    /// </summary>
    private static ConstantsKey? ParseKey(string cell)
    {
        var text = cell.Trim();
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? Enum<ConstantsKey>.CastOrDefault(number)
            : RawRowExtensions.ParseMember<ConstantsKey>(text, ignoreCase: false);
    }

    public int GetInt(ConstantsKey key) => int.Parse(m_Dict[key], CultureInfo.InvariantCulture);

    public float GetFloat(ConstantsKey key) => m_Dict[key].ToFloat();
}

public static class ConstantKeysExtensions
{
    public static int Int(this ConstantsKey key) => MasterData.Instance.m_Constant.GetInt(key);

    public static float Float(this ConstantsKey key) => MasterData.Instance.m_Constant.GetFloat(key);
}
