namespace Kestrin.Battle;

/// <summary>Ends the enemy's own life; the player gets the drops and the kill.</summary>
public sealed class RuleNodeDeath : RuleNodeBase
{
    public override RuleNode.Mode Mode => RuleNode.Mode.死亡;

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        var enemy = control.context.self;
        enemy.CurrentLife = 0f;
        enemy.Death(Singleton.Me.IfAlive()?.CharaId);
        yield return ActionFactory.Infinite();
    }
}
