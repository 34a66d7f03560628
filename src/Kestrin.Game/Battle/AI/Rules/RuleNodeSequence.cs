namespace Kestrin.Battle;

/// <summary>Runs its nodes one after another.</summary>
public sealed class RuleNodeSequence : RuleNodeBase
{
    /// <summary>The nodes.</summary>
    public List<RuleNode> m_ノード = [];

    /// <summary>How many times the list runs.</summary>
    public int m_繰り返し回数 = 1;

    public override RuleNode.Mode Mode => RuleNode.Mode.連続再生;

    public override RuleNode[] GetChildren() => [.. m_ノード];

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        for (var round = 0; round < m_繰り返し回数; round++)
        {
            foreach (var node in m_ノード)
                yield return node.GetRoutine(control).AsAction();
        }
    }
}
