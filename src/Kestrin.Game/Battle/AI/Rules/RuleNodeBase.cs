namespace Kestrin.Battle;

/// <summary>One rule of an enemy's behaviour. All state lives in its routine, so every enemy of a kind shares the one tree.</summary>
public abstract class RuleNodeBase : Asset
{
    public abstract RuleNode.Mode Mode { get; }

    public abstract IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control);

    public virtual RuleNode[] GetChildren() => [];
}
