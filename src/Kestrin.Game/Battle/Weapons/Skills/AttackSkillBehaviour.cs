namespace Kestrin.Battle;

/// <summary>A skill that attacks and cools down, over and over, without any input.</summary>
public abstract class AttackSkillBehaviour : SkillBehaviour
{
    /// <summary>Played when an attack starts.</summary>
    public EffectAndSound? m_開始時エフェクト;

    /// <summary>Played when an attack ends.</summary>
    public EffectAndSound? m_終了時エフェクト;

    /// <summary>The cooldown in seconds.</summary>
    public float m_クールダウン時間 = 4f;

    private IEnumerator<ActionIterator?>? m_Routine;

    public abstract bool ResetSkillWhenUpgraded { get; }
    public virtual float CoolDownTime => (1f - this.GetUpgraded(SkillUpgradeMasterId.クールダウン短縮, 0f)) * m_クールダウン時間;

    public sealed override void Set(PlayerBehaviour attacker) => SetBase(attacker);

    public sealed override void DestroySelf() => SceneObject.Destroy();

    public sealed override void OnSkillUpgraded()
    {
        if (!ResetSkillWhenUpgraded)
            return;

        m_Routine = null;
        OnSkillReset();
    }

    protected override void OnUpdate() => (m_Routine ??= MainRoutine().Flatten()).MoveNext();

    protected abstract IEnumerable<ActionIterator?> AttackRoutine();

    /// <summary>The place to clear away what the abandoned attack has left.</summary>
    protected virtual void OnSkillReset() { }

    private IEnumerable<ActionIterator?> MainRoutine()
    {
        while (true)
        {
            m_開始時エフェクト?.Play(Transform);
            yield return AttackRoutine().AsAction();
            m_終了時エフェクト?.Play(Transform);
            yield return ActionFactory.Await(CoolDownTime);
            yield return null;
        }
    }
}
