namespace Kestrin.Battle;

/// <summary>Runs straight on in the direction given to its wave.</summary>
public sealed class RuleNodeAcross : RuleNodeBase
{
    /// <summary>Seconds of running.</summary>
    public Range m_タイムアウト時間 = new(3f, 5f);

    public override RuleNode.Mode Mode => RuleNode.Mode.横切る;

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        var direction = control.context.self.Args.acrossDirection.Normalized;
        return AI.Utility.RunAlong(control.context, () => direction, m_タイムアウト時間);
    }
}
