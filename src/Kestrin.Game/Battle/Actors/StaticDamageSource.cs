namespace Kestrin.Battle;

/// <summary>Describes a hazard placed in a stage. It is data only: the battle reads just its circle.</summary>
public sealed class StaticDamageSource : Component, ICollider
{
    public enum CheckTiming
    {
        OnStart = 0,
        OnUpdate = 1,
    }

    public float m_Damage = 100f;
    public CharacterTeam m_DamageTarget = CharacterTeam.PlayerTeam;
    public float m_Radius = 0.5f;
    public EffectAndSound? m_HitEffect;
    public CheckTiming m_CheckTiming = CheckTiming.OnUpdate;
    public readonly Dictionary<CharacterBehaviour, bool> m_DamageMapEnemy = [];

    Transform ICollider.transform => Transform;
    float ICollider.Radius => m_Radius;
}
