namespace Kestrin.Battle;

/// <summary>Runs at the player for a while, attacks, and starts over.</summary>
public sealed class SimpleAttackEnemyControl : AttackableEnemyControlBehaviour
{
    /// <summary>Seconds of running before each attack.</summary>
    public Range m_攻撃時間間隔 = new(3f, 5f);

    /// <summary>The attack lasts until the animator is back in its idle state, not just to the end of its motion.</summary>
    public bool m_Idleステートに戻るまで攻撃を待機;

    public override IEnumerable<ActionIterator?> GetControlRoutine()
    {
        var (enemy, motion) = (context.self, context.controller);
        if (AI.Utility.GetNearestAttackableEnemy(enemy) is not { } target)
        {
            yield return Rest();
            yield break;
        }

        enemy.TargetHeadingTo = target;
        yield return AI.Utility.RunAlong(context, () => enemy.GetVectorTo(target), m_攻撃時間間隔).AsAction();

        motion.LookAtImmediately(enemy.GetVectorTo(target));
        var end = m_Idleステートに戻るまで攻撃を待機 ? MotionEndType.Idleに戻るまで : MotionEndType.モーションが終了するまで;
        yield return motion.GetMotionRoutineWithBodyRotate(Defines.CharaMotionStates.STATE_ATTACK, end, null, target).AsAction();
    }
}
