namespace Kestrin.Battle;

/// <summary>Learns the skill of an equipped item.</summary>
public sealed class NewSkillChoice(SkillBag bag, SkillItemRuntime item) : ChoiceBase
{
    public readonly SkillItemRuntime m_SkillItemRuntime = item;

    private readonly SkillBag m_SkillBag = bag;

    public override Sprite? Icon => m_SkillItemRuntime.m_Icon;
    public override string Title => m_SkillItemRuntime.m_ItemName.GetText();
    public override string Sentence => m_SkillItemRuntime.m_Master.m_Description.GetText();
    public override bool IsNewSkill => true;
    public override RarityMasterId? Rarity => m_SkillItemRuntime.Rarity;

    /// <summary>A box's content can wait its turn behind a level-up that teaches the same skill; it then does nothing.</summary>
    public override void ExecuteUpgrade()
    {
        if (GetIsCurrentlyAvaliable(m_SkillBag))
            m_SkillBag.AddNewSkill(m_SkillItemRuntime);
    }

    public override bool GetIsCurrentlyAvaliable(SkillBag bag) => !bag.m_Skills.ContainsKey(m_SkillItemRuntime.m_Skill.Id);
}
