global using RawRow = System.Collections.Generic.IReadOnlyDictionary<string, string>;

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

    /// <summary>A member's name in any letter case, or a number.</summary>
    public static T Named<T>(this RawRow row, string column) where T : struct, Enum =>
        ParseMember<T>(row[column], ignoreCase: true) ?? default;

    // The library would read a list such as "N,NN" as flags.
    public static T? ParseMember<T>(string text, bool ignoreCase) where T : struct, Enum =>
        !text.Contains(',') && Enum.TryParse<T>(text, ignoreCase, out var member) ? member : null;
}
