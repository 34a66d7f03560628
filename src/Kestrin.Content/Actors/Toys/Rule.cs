using Condition = Kestrin.Battle.RuleNodeBranch.Condition;

namespace Kestrin.Content;

/// <summary>A piece of a rule tree, with the moves that it needs the toy to know. A move is a rule by itself.</summary>
internal sealed record Rule(RuleNodeBase Node, params Move[] Moves)
{
    /// <summary>The upper limit of a last case.</summary>
    public const float Beyond = float.MaxValue;

    private const float Patience = 100;

    /// <summary>Breaks, and counts as the hero's doing.</summary>
    public static Rule Break => new(new RuleNodeDeath());

    public static implicit operator Rule(Move move) =>
        new(new RuleNodePlayMotion { m_StateName = move.Name, m_攻撃予告ラインを表示 = move.ShowsAimingLine }, move);

    public static Rule InTurn(params Rule[] rules) => Repeat(1, rules);

    public static Rule Repeat(int times, params Rule[] rules) => new(
        new RuleNodeSequence { m_ノード = [.. rules.Select(rule => rule.Node)], m_繰り返し回数 = times },
        [.. rules.SelectMany(rule => rule.Moves)]);

    /// <summary>Runs at the hero until it is this near or the time is up.</summary>
    public static Rule Chase(float within = 0, float seconds = Patience) =>
        new(new RuleNodeChase { m_目標距離 = within, m_タイムアウト時間 = About(seconds) });

    /// <summary>Stands still: the hero's chance.</summary>
    public static Rule Rest(float seconds) => new(new RuleNodePlayMotion
    {
        m_StateName = Defines.CharaMotionStates.STATE_IDLE_STR,
        m_モーション終了条件 = MotionEndType.タイムアウトするまで,
        m_タイムアウト時間 = About(seconds),
    });

    /// <summary>Runs straight on, the way its flock was sent.</summary>
    public static Rule Cross() => new(new RuleNodeAcross { m_タイムアウト時間 = About(Patience) });

    /// <summary>Runs to its post on the arena's edge.</summary>
    public static Rule FallIn() =>
        new(new RuleNodeUnion { m_ユニオンタイプ = UnionFormationType.ボスエリア外周, m_目標距離 = 1.2f, m_タイムアウト時間 = About(4) });

    /// <summary>Flies in an arc to the far side of the arena, harmless and out of reach on the way.</summary>
    public static Rule FlyAcross(Move takeOff, Move flight, float speed) => new(
        new RuleNodeRandomMove
        {
            m_移動準備モーション名 = takeOff.Name,
            m_移動モーション名 = flight.Name,
            m_移動速度 = speed,
            m_曲線移動度 = new(-6, 6),
            m_ボス時_端からの距離 = new(6, 8),
            m_移動カーブ = Curve.Eased((0, 0), (1, 1)),
        },
        takeOff, flight);

    public static Rule OneOf(params Rule[] rules) =>
        Branch(Condition.ランダム値, [.. rules.Select((rule, i) => ((i + 1f) / rules.Length, rule))]);

    /// <summary>The first case that the gap to the hero is within.</summary>
    public static Rule ByGap(params (float UpTo, Rule Rule)[] cases) => Branch(Condition.一番近い相手との距離, cases);

    /// <summary>The first case that its share of life is within, so the last stand comes first.</summary>
    public static Rule ByLife(params (float UpTo, Rule Rule)[] cases) => Branch(Condition.自分のHP割合, cases);

    /// <summary>The first case that the gap to its post is within; none of them once the arena is gone.</summary>
    public static Rule ByGapToPost(params (float UpTo, Rule Rule)[] cases) =>
        Branch(Condition.ユニオンとの距離, cases, UnionFormationType.ボスエリア外周);

    private static Rule Branch(Condition condition, (float UpTo, Rule Rule)[] cases, UnionFormationType formation = default) => new(
        new RuleNodeBranch
        {
            m_分岐条件 = condition,
            m_ユニオンタイプ = formation,
            m_SwitchValues = [.. cases.Select(it => new RuleNodeBranch.ValuePair { m_値 = new(0, it.UpTo), m_分岐先 = it.Rule.Node })],
        },
        [.. cases.SelectMany(it => it.Rule.Moves)]);

    private static Range About(float seconds) => new(seconds * 0.8f, seconds * 1.2f);
}
