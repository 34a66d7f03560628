/*
 * Records broken demands on one table row in a list shared with the caller instead of throwing, so
 * a single run can report many faults. The demands end in Require, whose result lets a caller skip
 * steps that depend on the one before. Cells are raw text, while the ids in them are looked up in
 * the loaded master tables.
 */
using System.Text.RegularExpressions;

namespace Kestrin.Game.Tests;

/// <summary>A table's row with the demands that the content check can make of its cells.</summary>
internal sealed class CheckedRow(string place, IReadOnlyDictionary<string, string> cells, List<string> faults)
{
    public IReadOnlyDictionary<string, string> Cells => cells;

    public string this[string column] => cells[column];

    /// <summary>
    /// An empty cell and "0" both stand for no reference.
    /// </summary>
    public bool IsSet(string column) => cells[column] is not ("" or "0");

    public bool Require(string column, bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add($"{place}, column {column} (\"{cells[column]}\"): {fault}");
        }

        return holds;
    }

    public void Positive(params string[] columns) =>
        Array.ForEach(columns, column => Require(column, cells.Float(column) > 0, "must be above 0"));

    public bool Names<TId, TRow>(string column, IReadOnlyDictionary<TId, TRow> table) where TId : struct, Enum =>
        Require(column, table.ContainsKey(cells.Id<TId>(column)), $"names no {typeof(TRow).Name}");

    public void Optional<TId, TRow>(string column, IReadOnlyDictionary<TId, TRow> table) where TId : struct, Enum
    {
        if (IsSet(column))
        {
            Names(column, table);
        }
    }

    /// <summary>Names a text that uses no other placeholders than those that the game fills in.</summary>
    public void Text(string column, params string[] placeholders)
    {
        // The text is fetched only once its id is known to exist. The lazy pattern splits
        // "{0}x{1}" into two placeholders rather than one long match, and a text may use fewer
        // than are allowed.
        if (Names(column, MasterData.Instance.m_TextMasterDict))
        {
            var used = Regex.Matches(cells.Text(column).GetText(LanguageType.en), @"\{.*?\}").Select(match => match.Value);
            Require(column, used.All(placeholders.Contains), "names a text with a placeholder that nothing fills");
        }
    }

    public void Price()
    {
        // An unknown id gives null, which fails the pattern too, so it is reported as no currency.
        var item = cells.Id<ItemMasterId>("cost_item_id").GetMasterOrDefault();
        Require("cost_item_id", item is { IsCurrencyItem: true }, "is no currency");
        Positive("cost_count");
    }

    /// <summary>Some number of an item, at a rarity that it comes in.</summary>
    public void Goods(string idColumn, string rarityColumn, string countColumn, bool byName = false)
    {
        var id = byName ? cells.Item(idColumn) : cells.Id<ItemMasterId>(idColumn);
        var item = id.GetMasterOrDefault();
        // Without an item there are no rarities to look in, so the remaining checks are skipped.
        if (Require(idColumn, item != null, "names no item"))
        {
            Require(rarityColumn, item!.m_Rarities.ContainsKey(cells.Rarity(rarityColumn)), "is not a rarity of this item");
            Positive(countColumn);
        }
    }
}
