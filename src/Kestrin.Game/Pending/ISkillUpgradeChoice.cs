namespace Kestrin.Battle;

public interface ISkillUpgradeChoice
{
    Sprite? Icon { get; }
    bool GetIsCurrentlyAvaliable(SkillBag bag);
}
