using System.Globalization;

namespace Kestrin.Battle;

/// <summary>A crate that shows the choice it holds. Every hit takes one point off it, whatever its damage.</summary>
public sealed class ItemBoxBahaviour : DamageReceivableBehaviour
{
    private const float CrushSeconds = 3f;

    /// <summary>The faces that show the content's icon.</summary>
    public SpriteRenderer[] m_SkillIconRenderers = [];

    /// <summary>The effect left where the box breaks.</summary>
    public required SceneObject m_CrushTemplate;

    public required Label m_ItemBoxLifeLabel;

    /// <summary>Seconds of the game clock from breaking until the box may come back.</summary>
    public Range m_破壊後からリスポーンまでの時間_秒 = new();

    private readonly SimpleSubject<float> m_NormalizedLifeSubject = new();
    private float m_CurrentLife;
    private float m_MaxLife;
    private SkillBag m_SkillBag = null!;
    private float? m_DeadTime;
    private float? m_RevivalDelay;

    public SkillUpgradeDropItem m_CurrentItem { get; private set; } = null!;
    public bool IsRevivable => GameTime.time >= m_DeadTime + m_RevivalDelay;

    public override float PositionY => 0f;
    public override float Mass => 100f;
    public override float HitbackResistance => 100f;
    public override float Radius => 0.5f;
    public override bool IsFixed => true;
    public override CharacterTeam Team => CharacterTeam.EnemyTeam;
    public override Vector3 HudDisplayPosition => Transform.Position.WithY(2f);
    public override StatusAilment? CurrentAilment => null;
    public override float NormalizedLife => m_CurrentLife / m_MaxLife;
    public override bool IsNoDamage => this.IsDead;
    public override IObservable<float> OnNormalizedLifeChanged => m_NormalizedLifeSubject;

    [RunTime]
    public float CurrentLife
    {
        get => m_CurrentLife;
        set
        {
            m_CurrentLife = value;
            m_NormalizedLifeSubject.Invoke(NormalizedLife);
            m_ItemBoxLifeLabel.Text = value.CeilToInt().ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Boxes grow tougher with the bag's level.</summary>
    public static float GetBoxLife(SkillBag bag) => MasterData.Instance.m_SkillExpTable.GetItemBoxHp(bag.SkillBagLevel);

    /// <summary>One choice from upgrades, new skills and items alike. An upgrade gives its next level when it is taken.</summary>
    public static SkillUpgradeDropItem GetRandomNewItem(SkillBag bag) => new(bag.GetUpgradeOptions(0, 1)[0] switch
    {
        SkillUpgradeChoice upgrade => upgrade.RaisingWhenTaken(),
        var other => other,
    });

    public void Set(SkillBag bag)
    {
        m_SkillBag = bag;
        Refill();
        bag.OnSkillUpdated.Subscribe(_ =>
        {
            if (!this.IsDead)
                Recalculate(forceReroll: false);
        }).AddTo(SceneObject);
    }

    /// <summary>Follows the bag: content that is no use any more is drawn again, and the hits taken so far still count.</summary>
    public void Recalculate(bool forceReroll)
    {
        if (forceReroll || !m_CurrentItem.m_Option.GetIsCurrentlyAvaliable(m_SkillBag))
            m_CurrentItem = GetRandomNewItem(m_SkillBag);
        foreach (var face in m_SkillIconRenderers)
            face.Sprite = m_CurrentItem.Texture;

        // The level falls when a ride ends. That alone mustn't empty the box, which could then never be hit or broken.
        var hitsTaken = m_MaxLife - m_CurrentLife;
        m_MaxLife = GetBoxLife(m_SkillBag);
        CurrentLife = MathF.Max(1f, m_MaxLife - hitsTaken);
    }

    public void Revive()
    {
        (m_DeadTime, m_RevivalDelay) = (null, null);
        Refill();
        SceneObject.SetActive(true);
        Singleton.Physics.Add(this);
    }

    public override bool OnDamage(DamageArgs args, IAttacker attacker)
    {
        if (!IsAlive || this.IsDead)
            return false;

        CurrentLife = MathF.Max(CurrentLife - 1f, 0f);
        this.ShowDamageNumber(args.Damage);
        if (this.IsDead)
            Break(attacker);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ItemBoxPool.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ItemBoxPool.Remove(this);
    }

    private void Refill()
    {
        Recalculate(forceReroll: true);
        CurrentLife = m_MaxLife;
    }

    private void Break(IAttacker attacker)
    {
        (m_DeadTime, m_RevivalDelay) = (GameTime.time, m_破壊後からリスポーンまでの時間_秒.Random());
        if (attacker.TryGetParentCharacter(out var destroyer))
            DropItemBehaviour.Drop(destroyer, Transform.Position, m_CurrentItem);
        m_CrushTemplate.Instantiate(Transform.Position, Transform.Rotation).Lifetime(CrushSeconds);
        SceneObject.SetActive(false);
        Singleton.Physics.Remove(this);
    }
}
