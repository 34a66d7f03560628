namespace Kestrin.Battle;

/// <summary>Acts by a rule tree, walked from its root again and again.</summary>
public sealed class RuleEnemyControl : AttackableEnemyControlBehaviour
{
    /// <summary>The root of the rule tree.</summary>
    public RuleNode m_AI設定 = new();

    public override IEnumerable<ActionIterator?> GetControlRoutine()
    {
        var startFrame = DefaultTime.frameCount;
        yield return m_AI設定.GetRoutine(this).AsAction();
        if (DefaultTime.frameCount == startFrame)
            yield return Rest();
    }
}
