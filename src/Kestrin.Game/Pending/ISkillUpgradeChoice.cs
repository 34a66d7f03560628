/*
 * Describes an upgrade on offer, whose icon may be null and whose availability depends on a given
 * SkillBag.
 */
namespace Kestrin.Battle;

public interface ISkillUpgradeChoice
{
    Sprite? Icon { get; }
    void SetItemUI(ItemUI ui);
    bool GetIsCurrentlyAvaliable(SkillBag bag);
}
