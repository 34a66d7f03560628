namespace Kestrin.Battle;

/// <summary>Measures something and follows the first branch whose range holds the value.</summary>
public sealed class RuleNodeBranch : RuleNodeBase
{
    public enum Condition
    {
        /// <summary>A random value from 0 to 1.</summary>
        ランダム値 = 0,

        /// <summary>The gap to the nearest opponent.</summary>
        一番近い相手との距離 = 1,

        /// <summary>The enemy's own share of life.</summary>
        自分のHP割合 = 2,

        /// <summary>The gap to its place in the formation.</summary>
        ユニオンとの距離 = 3,
    }

    /// <summary>What is measured.</summary>
    public Condition m_分岐条件;

    /// <summary>The formation, when the gap to it is measured.</summary>
    public UnionFormationType m_ユニオンタイプ;

    public List<ValuePair> m_SwitchValues = [];

    public override RuleNode.Mode Mode => RuleNode.Mode.条件分岐;

    public override RuleNode[] GetChildren() => [.. m_SwitchValues.Select(pair => pair.m_分岐先)];

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        var value = Measure(control.context.self);
        if (m_SwitchValues.Find(pair => pair.m_値.Min <= value && value <= pair.m_値.Max) is { } branch)
            yield return branch.m_分岐先.GetRoutine(control).AsAction();
    }

    private float? Measure(EnemyBehaviour enemy) => m_分岐条件 switch
    {
        Condition.ランダム値 => Rng.Value,
        Condition.一番近い相手との距離 => AI.Utility.GetNearestAttackableEnemy(enemy)?.GetSurfaceDistance(enemy),
        Condition.自分のHP割合 => enemy.NormalizedLife,
        Condition.ユニオンとの距離 =>
            Singleton.GetUnionFormation(m_ユニオンタイプ) is { } formation ? enemy.GetSurfaceDistance(formation.GetPosition(enemy)) : null,
        _ => throw new InvalidOperationException(),
    };

    public sealed class ValuePair
    {
        /// <summary>The values that take this branch, both ends included.</summary>
        public Range m_値 = new(0f, 0.5f);

        /// <summary>Where the branch leads.</summary>
        public RuleNode m_分岐先 = new();
    }
}
