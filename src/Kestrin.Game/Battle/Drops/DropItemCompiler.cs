namespace Kestrin.Battle;

/// <summary>Splits a value into drops of given sizes, as change is given in coins.</summary>
public sealed class DropItemCompiler
{
    public DropItemCompileUnit[] m_Levels = [];

    /// <summary>Largest first; what the smallest size can't cover comes last, as one drop of that size's look.</summary>
    public IEnumerable<(Component Template, int Unit, int Count)> GetCompiled(int value)
    {
        foreach (var level in m_Levels.OrderByDescending(level => level.m_Unit))
        {
            var count = value / level.m_Unit;
            if (count <= 0)
                continue;

            yield return (level.m_Template, level.m_Unit, count);
            value -= count * level.m_Unit;
        }

        if (value > 0 && m_Levels.MinBy(level => level.m_Unit) is { } smallest)
            yield return (smallest.m_Template, value, 1);
    }

    public sealed class DropItemCompileUnit
    {
        public required Component m_Template;
        public int m_Unit = 1;
    }
}
