namespace Kestrin.Content;

/// <summary>How a toy chooses among its moves.</summary>
internal sealed class Mind
{
    private readonly Func<AttackableEnemyControlBehaviour> m_CreateControl;

    private Mind(IEnumerable<Move> moves, Func<AttackableEnemyControlBehaviour> createControl) =>
        (Moves, m_CreateControl) = ([.. moves.Distinct()], createControl);

    public IReadOnlyList<Move> Moves { get; }

    public static implicit operator Mind(Rule rule) => new(rule.Moves, () => new RuleEnemyControl { m_AI設定 = rule.Node });

    /// <summary>Runs at the hero for some seconds, makes its one <see cref="Move.Attack"/>, and starts over.</summary>
    public static Mind Every(float from, float to, Move attack) =>
        new([attack], () => new SimpleAttackEnemyControl { m_攻撃時間間隔 = new(from, to) });

    public EnemyControlBehaviour AddTo(SceneObject toy)
    {
        var control = m_CreateControl();
        control.m_攻撃方向 = AttackDirection.キャラの向き前方;
        control.m_サブ攻撃設定ファイル = [.. Moves.SelectMany(move => move.Attacks)];
        control.m_攻撃設定ファイル = control.m_サブ攻撃設定ファイル.FirstOrDefault();
        return toy.Add(control);
    }
}
