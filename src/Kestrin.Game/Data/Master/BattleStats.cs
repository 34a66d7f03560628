using System.Globalization;

namespace Kestrin.Data;

/// <summary>Life and attack, as amounts or as multipliers.</summary>
public sealed class BattleStats(float life, float atk)
{
    public static readonly BattleStats One = new(1, 1);
    public static readonly BattleStats Zero = new(0, 0);

    public float m_Life = life;
    public float m_Atk = atk;

    public BattleStats() : this(0, 0)
    {
    }

    public float BattlePower => m_Life + m_Atk;

    public static BattleStats operator +(BattleStats a, BattleStats b) => new(a.m_Life + b.m_Life, a.m_Atk + b.m_Atk);

    public static BattleStats operator *(BattleStats a, BattleStats b) => new(a.m_Life * b.m_Life, a.m_Atk * b.m_Atk);

    public static BattleStats operator *(BattleStats a, float scale) => new(a.m_Life * scale, a.m_Atk * scale);

    /// <summary>Takes life and then attack from the next two cells; a missing or unreadable one is 0.</summary>
    public static BattleStats ReadBattleStats(IEnumerator<string> cells)
    {
        return new BattleStats(Next(), Next());

        float Next() =>
            cells.MoveNext() && float.TryParse(cells.Current, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : 0;
    }

    public override string ToString() => FormattableString.Invariant($"life:{m_Life} ,atk:{m_Atk}");
}
