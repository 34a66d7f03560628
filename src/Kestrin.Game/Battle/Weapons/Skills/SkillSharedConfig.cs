namespace Kestrin.Battle;

/// <summary>Marks a template as the skill of one row of the skill table.</summary>
public sealed class SkillSharedConfig : Component, ISharedConfig<SkillMasterId>
{
    /// <summary>The skill's id.</summary>
    public int m_スキルID;

    /// <summary>The model in the player's hand while this is her main skill.</summary>
    public SceneObject? m_WeaponTemplate;

    public SkillMasterId Id => (SkillMasterId)m_スキルID;
    public SkillMasterId SkillMasterId => Id;
    public SceneObject? WeaponTemplate => m_WeaponTemplate;
}
