/*
 * Joins a skill's row with the row of its item, from which it takes the name and icon once, when
 * built. ItemRuntime.CreateRuntime makes one for an item that carries a skill.
 */
namespace Kestrin.Data;

/// <summary>A skill with the item that lends it its name and icon.</summary>
public sealed class SkillRuntime
{
    public SkillRuntime(SkillMasterId id)
    {
        Master = id.GetMaster();
        ItemMaster = Master.m_SkillItemId.GetMaster();
        Name = ItemMaster.GetName();
        Icon = ItemMaster.GetIcon();
    }

    /// <summary>
    /// Fetched on first read and then kept.
    /// </summary>
    public SkillSharedConfig Config => field ??= Id.GetSharedConfig();
    public SkillMaster Master { get; }
    public ItemMaster ItemMaster { get; }
    public string Name { get; }
    public Sprite? Icon { get; }
    public SkillMasterId Id => Master.MasterId;
    public ItemMasterId ItemId => ItemMaster.MasterId;
    public SkillUpgradeMasterId[] AvailableUpgrades => Master.m_AvailableSkillUpgrades;
}
