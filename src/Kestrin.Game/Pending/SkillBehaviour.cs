/*
 * Forms the base of skills that attack: a subclass supplies its range, setup and teardown, while
 * this class answers IAttacker with neutral values, such as a zero position and radius.
 */
namespace Kestrin.Battle;

public abstract class SkillBehaviour : Component, IAttacker
{
    protected SkillSharedConfig m_Config = null!;

    public Vector2 position2d => default;
    public float attackerRadius => 0;
    public abstract float? AttackRange { get; }
    public abstract void Set(PlayerBehaviour player);
    public abstract void DestroySelf();
    public void SetBase(PlayerBehaviour player) { }
    public float GetBaseDamage() => 0;
    /// <summary>
    /// The assignment yields null, so one expression both fills the out parameter and returns
    /// false; a subclass may override it to offer a vehicle.
    /// </summary>
    public virtual bool TryGetAsVehiecleBehaviour([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out VehicleBehaviour? vehicle) => (vehicle = null) != null;
    /// <summary>
    /// The same form, but not virtual, so a subclass can't override the answer.
    /// </summary>
    public bool TryGetAsCharacter([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out CharacterBehaviour? character) => (character = null) != null;
    public Vector2 GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius) => default;
    public void OnSkillUpgraded() { }
    public void OnBulletShooted(DamageSourceBullet bullet) { }
}
