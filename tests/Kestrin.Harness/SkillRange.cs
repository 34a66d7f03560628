using Kestrin.Content;

namespace Kestrin.Harness;

/// <summary>The real battle with no waves, boxes or end: a place to try skills.</summary>
public static class SkillRange
{
    /// <summary>The hero has the items equipped, all at the lowest rarity's power and without abilities.</summary>
    public static HeadlessGame Open(params ItemKey[] equipment) => Open(Biomes.Meadow, equipment);

    /// <summary>The hero holds this one skill and no other.</summary>
    public static HeadlessGame OpenWithOnly(ItemKey skill, StageBackgroundTemplate? ground = null)
    {
        var game = Open(ground ?? Biomes.Meadow, [skill]);
        var bag = game.Hero.SkillBag;
        if (!bag.m_Skills.ContainsKey((SkillMasterId)skill))
        {
            bag.AddNewSkill(bag.m_AvailableSkillItems.Single(item => item.MasterId == (ItemMasterId)skill));
            bag.RemoveSkill((SkillMasterId)ItemKey.CorkPopper);
        }

        return game;
    }

    /// <summary>Takes every level of every upgrade that the held skills accept.</summary>
    public static void UpgradeFully()
    {
        var bag = Singleton.Me.SkillBag;
        while (bag.GetAvailableSkillUpgrades().FirstOrDefault() is { } choice)
            choice.ExecuteUpgrade();
        bag.Notify();
    }

    private static HeadlessGame Open(StageBackgroundTemplate ground, ItemKey[] equipment) => HeadlessGame.InBattle(stage: 1, save =>
    {
        var stage = Template.Create("Range").Add(new StageSharedConfig
        {
            m_ステージID = 1, m_クリア時間 = 3600, m_BaseFoV = 12, m_背景用テンプレート = ground, m_背景テンプレートの大きさ = Biomes.TileSize,
        });
        GeneralSettings.Shared.m_AllStages = [stage];
        GeneralSettings.Shared.IngameConstants.ItemBoxPlacerDensity = 0;
        foreach (var key in equipment.Where(key => key != ItemKey.CorkPopper))
            save.Give(key, RarityMasterId.N, equip: true);
    });
}
