global using RawRow = System.Collections.Generic.IReadOnlyDictionary<string, string>;
using System.Globalization;

namespace Kestrin.Data;

/// <summary>Reads a row's cells by column. A cell that doesn't parse gives 0 or false; a missing column raises.</summary>
internal static class RawRowExtensions
{
    /// <summary>N to LR; each is a column of the item and gacha tables.</summary>
    public static IEnumerable<RarityMasterId> RarityColumns =>
        Enum<RarityMasterId>.All.Where(rarity => rarity != RarityMasterId.Undefined);

    public static int Int(this RawRow row, string column) => row[column].ToIntOrDefault(0);

    public static float Float(this RawRow row, string column) => row[column].ToFloatOrDefault(0);

    public static bool Bool(this RawRow row, string column) =>
        row[column].Trim().Equals("true", StringComparison.OrdinalIgnoreCase);

    public static T Id<T>(this RawRow row, string column) where T : struct, Enum => Enum<T>.ForceCast(row.Int(column));

    public static TextId Text(this RawRow row, string column) => (TextId)row.Int(column);

    public static RarityMasterId Rarity(this RawRow row, string column) => row[column].ToRarityMasterId();

    /// <summary>A member's name in any letter case, or a member's number; anything else is the default.</summary>
    public static T Named<T>(this RawRow row, string column) where T : struct, Enum =>
        ParseMember<T>(row[column], ignoreCase: true) ?? default;

    /// <summary>Any item's number, or the name of a fixed item in any letter case; anything else is none.</summary>
    public static ItemMasterId Item(this RawRow row, string column) =>
        MemberNamed<ItemMasterId>(row[column], ignoreCase: true) ?? (ItemMasterId?)Number(row[column]) ?? ItemMasterId.None;

    /// <summary>The member of that name, or of that number; null for any other text.</summary>
    public static T? ParseMember<T>(string text, bool ignoreCase) where T : struct, Enum =>
        MemberNamed<T>(text, ignoreCase) ?? (Number(text) is { } number ? Enum<T>.CastOrDefault(number) : null);

    private static T? MemberNamed<T>(string text, bool ignoreCase) where T : struct, Enum
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var name = Enum.GetNames<T>().FirstOrDefault(member => member.Equals(text, comparison));
        return name == null ? null : Enum.Parse<T>(name);
    }

    // Digits alone: the library's enum parse would also take a sign, blanks and lists of names such as "N,NN".
    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
