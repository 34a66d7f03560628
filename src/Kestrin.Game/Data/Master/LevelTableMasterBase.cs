namespace Kestrin.Data;

/// <summary>The experience that each level takes. Levels outside the table read as its nearest end.</summary>
public abstract class LevelTableMasterBase : IMasterData
{
    protected LevelTableMasterBase(RawRow[] rows)
    {
        ExpTable = ByLevel(rows, row => row.Float("required"));
        MaxLevel = ExpTable.Keys.Max();
    }

    public IReadOnlyDictionary<int, float> ExpTable { get; }
    public int MaxLevel { get; }

    public int GetExp(int level) => (int)MathF.Round(ExpTable[ClampLevel(level)]);

    protected static Dictionary<int, T> ByLevel<T>(RawRow[] rows, Func<RawRow, T> read)
    {
        Dictionary<int, T> table = [];
        foreach (var row in rows)
        {
            table[row.Int("level")] = read(row);
        }

        return table;
    }

    protected int ClampLevel(int level) => Math.Clamp(level, 1, MaxLevel);
}

/// <summary>The character's levels, earned between battles.</summary>
public sealed class CharaExpTableMaster(RawRow[] rows) : LevelTableMasterBase(rows);

/// <summary>The levels within one battle.</summary>
public sealed class SkillExpTableMaster(RawRow[] rows) : LevelTableMasterBase(rows)
{
    public IReadOnlyDictionary<int, int> ItemBoxHpTable { get; } = ByLevel(rows, row => row.Int("item_box_hp"));

    public int GetItemBoxHp(int level) => ItemBoxHpTable[ClampLevel(level)];
}
