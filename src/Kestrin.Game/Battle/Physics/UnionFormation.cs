namespace Kestrin.Battle;

public enum UnionFormationType
{
    /// <summary>No formation.</summary>
    なし = 0,

    /// <summary>Spread along the edge of the boss arena.</summary>
    ボスエリア外周 = 1,
}

/// <summary>Gives each member a place from its rank among the members that still exist.</summary>
public abstract class UnionFormation
{
    private int prevRefreshFrame;
    private OrderedDictionary<CharacterBehaviour, int> m_CharacterTable = [];
    private OrderedDictionary<CharacterBehaviour, int> s_TempTable = [];

    /// <summary>The members in joining order; destroyed ones stay listed until a place is next asked for.</summary>
    public IEnumerable<CharacterBehaviour> AllCharacters => m_CharacterTable.Keys;

    /// <summary>A newcomer takes the last rank, which is where a rebuild would put it, so joining needs none.</summary>
    public void TryRegister(CharacterBehaviour self) => m_CharacterTable.TryAdd(self, m_CharacterTable.Count);

    /// <summary>The place of a character, which joins by asking.</summary>
    public Vector2 GetPosition(CharacterBehaviour self)
    {
        if (prevRefreshFrame != DefaultTime.frameCount)
        {
            prevRefreshFrame = DefaultTime.frameCount;
            CloseRanks();
        }

        TryRegister(self);
        return GetPosition(m_CharacterTable[self], m_CharacterTable.Count);
    }

    public Vector2 GetPosition(int index, int count) => GetPosition(count == 0 ? 0f : (float)index / count);

    /// <summary>The place at fraction <paramref name="p"/> (0 up to 1) along the formation.</summary>
    protected abstract Vector2 GetPosition(float p);

    private void CloseRanks()
    {
        s_TempTable.Clear();
        foreach (var (member, _) in m_CharacterTable)
        {
            if (member.IsAlive)
                s_TempTable.Add(member, s_TempTable.Count);
        }

        (m_CharacterTable, s_TempTable) = (s_TempTable, m_CharacterTable);
    }
}
