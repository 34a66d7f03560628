namespace Kestrin.Battle;

/// <summary>Plays a motion at the nearest opponent; the motion's events fire the attacks.</summary>
public sealed class RuleNodePlayMotion : RuleNodeBase
{
    public string m_StateName = Defines.CharaMotionStates.STATE_ATTACK_STR;

    /// <summary>Faces the opponent before starting.</summary>
    public bool m_開始前に敵の方向を見る;

    /// <summary>When the node ends.</summary>
    public MotionEndType m_モーション終了条件;

    /// <summary>Seconds, when it ends by time.</summary>
    public Range m_タイムアウト時間 = new(3f, 5f);

    /// <summary>Shows the aiming line as a warning.</summary>
    public bool m_攻撃予告ラインを表示;

    /// <summary>Puts the enemy back where it started, for trying a motion out.</summary>
    public bool m_DEBUG_終了後元の位置に戻す;

    public override RuleNode.Mode Mode => RuleNode.Mode.モーション再生;

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        var (enemy, motion) = (control.context.self, control.context.controller);
        var start = enemy.position2d;
        if (AI.Utility.GetNearestAttackableEnemy(enemy) is not { } target)
            yield break;

        if (m_開始前に敵の方向を見る)
            motion.LookAtImmediately(target);
        if (m_攻撃予告ラインを表示)
            control.ShowShootLine(target);

        var state = Animator.Hash(m_StateName);
        yield return motion.GetMotionRoutineWithBodyRotate(state, m_モーション終了条件, m_タイムアウト時間.Random(), target).AsAction();
        if (m_DEBUG_終了後元の位置に戻す)
            Singleton.Physics.SetPosition(enemy, start);
    }
}
