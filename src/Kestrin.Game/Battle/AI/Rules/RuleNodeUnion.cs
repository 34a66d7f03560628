namespace Kestrin.Battle;

/// <summary>Runs to the enemy's place in a formation.</summary>
public sealed class RuleNodeUnion : RuleNodeBase
{
    /// <summary>The formation.</summary>
    public UnionFormationType m_ユニオンタイプ;

    /// <summary>Seconds until it gives up.</summary>
    public Range m_タイムアウト時間 = new(100f, 100f);

    /// <summary>The distance at which it has arrived.</summary>
    public float m_目標距離;

    public override RuleNode.Mode Mode => RuleNode.Mode.フォーメーション移動;

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        if (Singleton.GetUnionFormation(m_ユニオンタイプ) is not { } formation)
            yield break;

        var enemy = control.context.self;
        yield return AI.Utility.RunAlong(control.context, ToPlace, m_タイムアウト時間, m_目標距離).AsAction();

        Vector2 ToPlace() => enemy.GetVectorTo(formation.GetPosition(enemy));
    }
}
