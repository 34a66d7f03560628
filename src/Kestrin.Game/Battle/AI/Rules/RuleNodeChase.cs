namespace Kestrin.Battle;

/// <summary>Runs at the nearest opponent.</summary>
public sealed class RuleNodeChase : RuleNodeBase
{
    /// <summary>Seconds until it gives up.</summary>
    public Range m_タイムアウト時間 = new(3f, 5f);

    /// <summary>The distance between centres at which it has arrived.</summary>
    public float m_目標距離;

    public override RuleNode.Mode Mode => RuleNode.Mode.追いかける;

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        var enemy = control.context.self;
        if (AI.Utility.GetNearestAttackableEnemy(enemy) is not { } target)
            yield break;

        enemy.TargetHeadingTo = target;
        yield return AI.Utility.RunAlong(control.context, () => enemy.GetVectorTo(target), m_タイムアウト時間, m_目標距離).AsAction();
    }
}
