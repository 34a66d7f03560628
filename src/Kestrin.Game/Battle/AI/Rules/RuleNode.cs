namespace Kestrin.Battle;

/// <summary>A slot in a rule tree. A node converts to a slot that holds it, so trees can be written as nested nodes.</summary>
public sealed class RuleNode
{
    public enum Mode
    {
        /// <summary>Not set.</summary>
        未設定 = 0,

        /// <summary>Branch.</summary>
        条件分岐 = 1,

        /// <summary>Sequence.</summary>
        連続再生 = 2,

        /// <summary>Play a motion.</summary>
        モーション再生 = 3,

        /// <summary>Chase.</summary>
        追いかける = 4,

        /// <summary>Move into formation.</summary>
        フォーメーション移動 = 5,

        /// <summary>Die.</summary>
        死亡 = 6,

        /// <summary>Cross the screen.</summary>
        横切る = 7,

        /// <summary>Fly to a random place.</summary>
        ランダム移動 = 8,
    }

    public bool m_UseNodeName;
    public string m_NodeName = "";
    public RuleNodeBase? m_CurrentNode;

    public static implicit operator RuleNode(RuleNodeBase node) => new() { m_CurrentNode = node };

    public static Type? GetNodeType(Mode mode) => mode switch
    {
        Mode.未設定 => null,
        Mode.条件分岐 => typeof(RuleNodeBranch),
        Mode.連続再生 => typeof(RuleNodeSequence),
        Mode.モーション再生 => typeof(RuleNodePlayMotion),
        Mode.追いかける => typeof(RuleNodeChase),
        Mode.フォーメーション移動 => typeof(RuleNodeUnion),
        Mode.死亡 => typeof(RuleNodeDeath),
        Mode.横切る => typeof(RuleNodeAcross),
        Mode.ランダム移動 => typeof(RuleNodeRandomMove),
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };

    public IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control) =>
        (m_CurrentNode ?? throw new InvalidOperationException("A slot of the rule tree is empty.")).GetRoutine(control);

    public override string ToString() => m_UseNodeName ? m_NodeName : m_CurrentNode?.Mode.ToString() ?? "未作成";
}
