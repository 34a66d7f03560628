namespace Kestrin.Battle;

/// <summary>Hurts the other team's receivers that it touches, each at most once per hit interval.</summary>
public abstract class DamageSourceBase : Component, ICollider
{
    private const float LingerSeconds = 2f;
    private const float BarrierEffectSeconds = 5f;

    /// <summary>Before the widening upgrade.</summary>
    public float m_Radius = 0.5f;

    /// <summary>Played where the source runs out; not where a hit ends it.</summary>
    public EffectAndSound? m_消失時のエフェクト;

    /// <summary>The ailment that every hit gives.</summary>
    public AilmentType m_追加状態異常;

    /// <summary>That ailment's settings.</summary>
    public AilmentArgs m_追加状態異常_設定 = new();

    /// <summary>Parts such as trails that stay in place for a moment after the source has gone.</summary>
    public Component[] m_本体消滅後もその場にしばらく残すもの_トレイルなど = [];

    /// <summary>The animation state played before the source goes; with none it goes at once.</summary>
    public string m_消失時に再生するアニメーション名 = "";

    /// <summary>Shapes that replace the circle.</summary>
    public CustomHitBox? m_カスタム当たり判定;

    private AdditionalAttack[] m_AdditionalAttacks = [];
    private HitTimeTable m_PrevHitTimeTable;
    private SubAttacker? m_SubAttackerCache;
    private DamageArgs? m_Hit;
    private bool destroySelf;

    public IAttacker Skill { get; private set; } = null!;
    public int? AttackerCharaId { get; private set; }
    public float StartTime { get; private set; }
    public SkillUpgradeTable Upgrades => Skill.Upgrades;
    public bool IsAttackerDestroyed => Skill is null or Component { IsAlive: false };
    public float NormalizedTime => (DefaultTime.time - StartTime) / LifeTime ?? 0f;
    Transform ICollider.transform => Transform;

    public float Radius
    {
        get => m_Radius * Skill.GetSizeRatio();
        set => m_Radius = value;
    }

    /// <summary>The least seconds between two hits on the same receiver.</summary>
    public abstract float HitInterval { get; }

    /// <summary>In seconds; without one the source lives until something destroys it.</summary>
    public abstract float? LifeTime { get; }

    private CustomHitBox? Shapes => m_カスタム当たり判定 is { m_カスタム当たり判定を有効化: true } shapes ? shapes : null;

    /// <summary>The next hit, with the upgrades as they are now. It holds until this is called again.</summary>
    public abstract DamageArgs GetDamageArgs();

    public abstract void OnHitTarget(DamageReceivableBehaviour target, out bool willDestroy);

    public void SetBase(IAttacker attacker, AdditionalAttack[]? additionalAttacks)
    {
        Skill = attacker;
        m_AdditionalAttacks = additionalAttacks ?? [];
        StartTime = DefaultTime.time;
        AttackerCharaId = attacker.CharaId();
    }

    public void CheckHit(DamageReceivableBehaviour target, Vector2 selfPosition)
    {
        var touches = Shapes?.Contains(target.position2d)
            ?? Vector2.DistanceSquared(target.position2d, selfPosition) <= (target.Radius + Radius).Square();
        if (!touches || target.Team == Skill.Team || target.IsNoDamage || !m_PrevHitTimeTable.TryHit(target, HitInterval))
            return;

        var willDestroy = true;
        if (target.OnDamage(GetDamageArgs(), Skill))
        {
            OnHitTarget(target, out willDestroy);
        }
        else
        {
            GeneralSettings.Shared.m_BarriorHitTemplate.Instantiate(Transform.Position.WithY(1f), Transform.Rotation)
                .Lifetime(BarrierEffectSeconds);
        }

        if (willDestroy)
            DestroySelf(playDestoryEffect: false);
    }

    /// <summary>Sets off the follow-up attacks and removes the source, which goes on hitting until its object is gone.</summary>
    public void DestroySelf(bool playDestoryEffect)
    {
        if (destroySelf)
            return;

        destroySelf = true;
        if (playDestoryEffect)
            m_消失時のエフェクト?.Play(Transform);

        foreach (var followUp in m_AdditionalAttacks)
        {
            if (followUp is { m_Timing: AdditionalAttack.AttackTiming.弾が消失した時, IsValid: true })
                followUp.GetAttackRoutine(m_SubAttackerCache ??= new SubAttacker(Skill, Radius, Transform)).StartRoutine();
        }

        foreach (var part in m_本体消滅後もその場にしばらく残すもの_トレイルなど)
        {
            (part as ParticleSystem)?.StopEmitting();
            part.Transform.SetParent(null);
            part.SceneObject.Destroy(LingerSeconds);
        }

        if (m_消失時に再生するアニメーション名.Length > 0 && this.GetComponentInChildren<Animator>() is { } animator)
            Vanish(animator).StartRoutine(this);
        else
            SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        if (LifeTime is not null && NormalizedTime >= 1f)
            DestroySelf(playDestoryEffect: true);

        var position = Transform.Position.XZ;
        switch (Skill.Team)
        {
            case CharacterTeam.PlayerTeam:
                HitEnemies(position);
                break;
            case CharacterTeam.EnemyTeam:
                foreach (var player in PlayerPool.All)
                    CheckHit(player, position);
                break;
        }
    }

    /// <summary>Refills this source's one set of arguments, since an aura may land hundreds of hits in a frame.</summary>
    private protected DamageArgs DescribeHit(Vector3 direction, float hitBackPower)
    {
        var hit = m_Hit ??= new DamageArgs { AttackerCharaId = AttackerCharaId };
        (hit.Damage, hit.HitBackPower) = (Skill.GetBaseDamage() * Skill.GetPowerRatio(), hitBackPower);
        (hit.SourcePosition, hit.SpecifiedDirection) = (Transform.Position, direction);
        (hit.Ailment, hit.AilmentArgs) = (m_追加状態異常, m_追加状態異常_設定);
        return hit;
    }

    private void HitEnemies(Vector2 position)
    {
        using var nearby = new ReceiverScratch();
        Skill.Team.GetEnemies().CollectTouching(position, Shapes?.ReachFrom(position) ?? Radius, nearby.List);
        foreach (var receiver in nearby.List)
            CheckHit(receiver, position);
    }

    private IEnumerable<ActionIterator?> Vanish(Animator animator)
    {
        animator.Play(m_消失時に再生するアニメーション名);
        yield return ActionFactory.Await(0.1f);
        while (animator.NormalizedTime < 0.95f)
            yield return null;
        SceneObject.Destroy();
    }

    /// <summary>Hit boxes that test a receiver's centre, whatever its radius.</summary>
    public sealed class CustomHitBox
    {
        /// <summary>Whether the hit boxes are used.</summary>
        public bool m_カスタム当たり判定を有効化;

        /// <summary>The hit boxes.</summary>
        public HitBoxBase[] m_カスタム当たり判定 = [];

        internal bool Contains(Vector2 point)
        {
            foreach (var box in m_カスタム当たり判定)
            {
                if (box.Check(point))
                    return true;
            }

            return false;
        }

        /// <summary>The radius of a circle round the point that holds every hit box.</summary>
        internal float ReachFrom(Vector2 point)
        {
            var reach = 0f;
            foreach (var box in m_カスタム当たり判定)
                reach = MathF.Max(reach, Vector2.Distance(box.Transform.Position.XZ, point) + box.Reach);
            return reach;
        }
    }
}
