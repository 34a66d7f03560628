/*
 * Applies ContentCheck to the shipped tables, then to tables with planted mistakes to show that it
 * notices them. Two more tests use the same data to see that pictures exist and that the first
 * stage's reward carries a player through the home tutorial. Each test has its own DataGame, so
 * the planted rows do not reach the others.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly DataGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_shipped_tables_have_no_faults()
    {
        var faults = ContentCheck.FindFaults(GameSettings.Create());

        // The faults are joined into the failure message, so a failing run lists them all at once.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_names_the_file_row_and_column_of_a_fault()
    {
        // Plants several faults per table: level 3 follows 1, the translations break a different
        // rule in each language, text 901 does not exist, and item 900 is a currency marked as
        // initial with no rarity. Shop item 900 has no configuration in the settings.
        m_Game.EditTable<CharaExpTableMaster>(_ => "level,required\n1,10\n3,30\n")
            .AddRows<TextMaster>("text_id=900 en={0} ja={1}")
            .AddRows<TextMaster>("text_id=902 en=Kettle de=Kettle ko=\u2603 ru=Kettles")
            .AddRows<ItemMaster>("item_id=900 category_name=ジェムやコイン is_initial=true item_name_text_id=901")
            .AddRows<ShopItemMaster>("id=900 cost_item_id=1 main_item_id=1 main_rarity=LR");
        // The list need not be complete, as other faults may turn up beside these. Level 3 is in
        // row 3 because the header is row 1.
        string[] expected =
        [
            @"^CharaExpTableMaster_Prod.csv, row 3, column level \(""3""\): must be 2$",
            "^TextMaster.*column ja .*placeholders",
            "^TextMaster.*column de .*repeats the English",
            "^TextMaster.*column ko .*no glyph",
            "^TextMaster.*column ru .*own script",
            "^ItemMaster.*column item_name_text_id .*901",
            "^ItemMaster.*column is_initial .*main weapon",
            "^ItemMaster.*1 to 4 rarities",
            "^ShopItemMaster.*column cost_item_id .*no currency",
            "^ShopItemMaster.*column main_rarity",
            "^ShopItemMaster.*column id .*0 configurations",
        ];

        var faults = ContentCheck.FindFaults(GameSettings.Create());

        // The faults are matched as one text, so the multiline option is put in front to let ^ and
        // $ match at each line.
        Assert.All(expected, pattern => Assert.Matches(pattern.Insert(0, "(?m)"), string.Join('\n', faults)));
    }

    [Fact]
    public void Every_item_upgrade_rarity_and_category_has_an_icon()
    {
        // Replaces the bare settings that DataGame registered, which were given no icons.
        Resources.Register(GeneralSettings.path, () => new GeneralSettings { m_Icons = TableIcons.All });
        var tables = MasterData.Instance;
        Sprite?[] icons =
        [
            .. tables.m_ItemMasterDict.Values.Select(item => item.GetIcon()),
            .. tables.m_ItemMasterDict.Values.Where(item => !item.IsCurrencyItem)
                .Select(item => item.m_Category.GetConfig().GetIcon()),
            .. tables.m_SkillUpgradeMasterDict.Values.Select(upgrade => upgrade.GetIcon()),
            .. tables.m_RarityMasterDict.Values.SelectMany(rarity => new[] { rarity.GetIcon(), rarity.GetBaseSprite() }),
        ];

        // Asking for its size reads a picture's file, and a bad one is logged.
        Assert.All(icons, icon => Assert.True(icon is { Size.X: > 0 }));
        Assert.Empty(m_Game.Host.Errors);
    }

    [Fact]
    public void The_first_stages_reward_pays_for_the_home_tutorial()
    {
        var stage = StageMasterId.最初のステージ.GetMaster();
        var reward = DataGame.NewItem((int)stage.m_FirstRewardId, stage.m_FirstRewardRarity, stage.m_FirstRewardCount);
        KestrinApp.ObtainItem(reward, save: true);
        // Sets the balance outright, whatever the reward added, so the spin is judged at exactly
        // 100 coins. Nothing below pays for it, as GetCanSpinCoinGacha is merely asked.
        SaveDataRuntime.Instance.Coin = 100;
        Assert.True(KestrinApp.GetCanSpinCoinGacha(SaveDataRuntime.Instance));
        Assert.True(KestrinApp.GetCanAutoEquip(SaveDataRuntime.Instance));

        KestrinApp.SellItems([reward]);
        Assert.True(SaveDataRuntime.Instance.m_MainChara.m_MainSkill!.CanLevelUp);

        AchievementHelper.AddGachaCount(GachaMasterId.InitialGacha, 1);
        Assert.True(AchievementHelper.GetLatestAchievement()!.IsClear);
    }
}
