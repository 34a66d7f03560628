using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Battle;

/// <summary>One of the player's weapons. It attacks from her place, with the power of the item that carries it.</summary>
public abstract class SkillBehaviour : Component, IAttacker
{
    protected SkillSharedConfig m_Config = null!;

    private SkillItemRuntime m_Runtime = null!;

    /// <summary>The player who holds the skill.</summary>
    public CharacterBehaviour Self { get; private set; } = null!;

    public IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> AvailableUpgrades { get; private set; } = null!;
    public SkillUpgradeTable Upgrades => Self.Upgrades;
    public Transform attackerTransform => Self.Transform;
    public Vector2 position2d => Self.position2d;
    public float attackerRadius => Self.Radius;
    public CharacterTeam Team => Self.Team;

    public virtual SummonAttackArgs SummonAttackArgs =>
        throw new NotSupportedException("PlayerSkill is not compatible with summon attack.");

    /// <summary>How far the skill looks for targets; none for a skill that isn't aimed.</summary>
    public abstract float? AttackRange { get; }

    public abstract void Set(PlayerBehaviour attacker);

    public abstract void DestroySelf();

    public void SetBase(PlayerBehaviour attacker)
    {
        Self = attacker;
        OrderedDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> accepted = [];
        foreach (var id in m_Config.Id.GetMaster().m_AvailableSkillUpgrades)
            accepted[id] = SaveDataRuntime.Instance.SkillUpgrades[id];
        AvailableUpgrades = accepted;
        m_Runtime = attacker.SkillBag.m_AvailableSkillItems.First(item => item.m_Skill.Id == m_Config.Id);
    }

    /// <summary>The geometric mean of the item's power and the player's attack, so that neither can be neglected.</summary>
    public float GetBaseDamage()
    {
        var product = m_Runtime.m_SkillPower * Self.AttackPoint;
        foreach (var ability in m_Runtime.Abilities)
            product *= ability.GetSkillDamageMultiplier();
        return MathF.Sqrt(product);
    }

    public Vector3 GetAttackPosition() => Self.Config.RightHand.Position;

    public bool TryGetAsCharacter([NotNullWhen(true)] out CharacterBehaviour? character)
    {
        character = Self.IfAlive();
        return character is not null;
    }

    public bool TryGetParentCharacter([NotNullWhen(true)] out CharacterBehaviour? character) => TryGetAsCharacter(out character);

    public Vector2 GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius) =>
        Self.GetVectorTo(other, withoutSelfRadius, withoutOtherRadius);

    public virtual bool TryGetAsVehiecleBehaviour([NotNullWhen(true)] out VehicleBehaviour? vehicle)
    {
        vehicle = null;
        return false;
    }

    public virtual void OnBulletShooted(DamageSourceBullet bullet) { }

    public virtual void OnZoneCreated(DamageSourceSimple zone) { }

    /// <summary>Called on every change of the skill bag, whichever skill it concerns.</summary>
    public virtual void OnSkillUpgraded() { }

    protected override void OnCreate() => m_Config = this.Require<SkillSharedConfig>();
}
