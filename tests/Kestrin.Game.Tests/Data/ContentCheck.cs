/*
 * Compares the raw rows of the shipped tables with the loaded MasterData and the general settings,
 * and gathers the faults as text. FindFaults runs the checks one after another on a single
 * instance, whose fault list is also handed to the CheckedRow objects that Rows creates. Faults of
 * one cell are added through those rows, while faults of a whole table go through the private
 * Require. Rows also filters out entries with unusable keys, so the checks that follow can look a
 * row up by its id.
 */
using static Kestrin.Data.RawRowExtensions;

namespace Kestrin.Game.Tests;

/// <summary>Finds what is wrong with the master tables, naming the file, row and column of each fault.</summary>
internal sealed class ContentCheck
{
    /// <summary>
    /// Taken once when the check is built, so edits to the tables have to be made before FindFaults
    /// is called.
    /// </summary>
    private readonly MasterData m_Data = MasterData.Instance;
    private readonly List<string> m_Faults = [];

    public static List<string> FindFaults(GeneralSettings settings)
    {
        var check = new ContentCheck();
        check.CheckTexts();
        check.CheckItems();
        check.CheckSkills();
        check.CheckProgression();
        check.CheckAchievements();
        check.CheckShop();
        check.CheckLevels<CharaExpTableMaster>();
        check.CheckLevels<SkillExpTableMaster>();
        check.CheckConstants();
        check.CheckConfigs(settings);
        return check.m_Faults;
    }

    private void CheckTexts()
    {
        // The keys come from the loaded table, so an id counts as present only if its row survived
        // loading.
        RequireMembers<TextMaster, TextId>("text_id", m_Data.m_TextMasterDict.Keys);
        Rows<TextMaster>("text_id").ForEach(TranslationCheck.Check);
        TranslationCheck.CheckReleaseNotes(m_Faults);
    }

    private void CheckItems()
    {
        RequireMembers<ItemMaster, ItemMasterId>("item_id", m_Data.m_ItemMasterDict.Keys);
        RequireMembers<RarityMaster, RarityMasterId>("rarity_id", m_Data.m_RarityMasterDict.Keys);
        RequireMembers<AbilityMaster, AbilityMasterId>("ability_id", m_Data.m_AbilityMasterDict.Keys);
        Rows<RarityMaster>("rarity_id").ForEach(row => row.Positive("max_level", "ratio", "scrap_amount"));
        Rows<AbilityMaster>("ability_id").ForEach(row => row.Text("description_text_id", "{0}"));
        foreach (var row in Rows<ItemMaster>("item_id"))
        {
            var item = row.Cells.Id<ItemMasterId>("item_id").GetMaster();
            row.Text("item_name_text_id");
            row.Text("item_description_text_id");
            // Zero is refused separately, because IsDefined would accept it if the enum had a
            // member for it.
            row.Require("category_name", item.m_Category != 0 && Enum.IsDefined(item.m_Category), "is no category");
            // Counts the rarity columns that are true. The count concerns all of them together,
            // but a fault needs one column to point at, so it is filed under N.
            var offered = RarityColumns.Count(rarity => row.Cells.Bool($"{rarity}"));
            row.Require("N", offered is >= 1 and <= 4, "must offer 1 to 4 rarities");
            row.Require("is_available", !(item.m_IsAvailable && item.IsCurrencyItem), "puts a currency in the capsules");
            row.Require("is_initial", !item.m_IsInitial || item.m_Category == ItemCategoryId.メイン武器, "is not a main weapon");
            // Items that are neither currency nor carry stats are skill items and need exactly one
            // skill pointing at them. For the rest the expected count is 0, so a currency that one
            // skill refers to fails as 1 against 0.
            row.Require(
                "category_name",
                m_Data.m_SkillMasterDict.Values.Count(skill => skill.m_SkillItemId == item.MasterId)
                    == (item.IsCurrencyItem || item.GetStatsType() != ItemStatsType.None ? 0 : 1),
                "a skill's item needs exactly one skill, any other item none");
            for (var slot = 1; slot <= ItemMaster.MaxRarities; slot++)
            {
                row.Optional($"a{slot}_id", m_Data.m_AbilityMasterDict);
            }
        }

        // This can be judged only over the whole table: no initial item is as wrong as two.
        // Together with the row check above, the one item must be a main weapon.
        var initial = m_Data.m_ItemMasterDict.Values.Count(item => item.m_IsInitial);
        Require<ItemMaster>("is_initial", initial == 1, "needs exactly one item");
    }

    private void CheckSkills()
    {
        RequireMembers<CharaMaster, CharaMasterId>("chara_id", m_Data.m_CharaMasterDict.Keys);
        RequireMembers<SkillUpgradeMaster, SkillUpgradeMasterId>("skill_upgrade_id", m_Data.m_SkillUpgradeMasterDict.Keys);
        foreach (var row in Rows<CharaMaster>("chara_id"))
        {
            row.Text("name_text_id");
            row.Positive("life", "atk");
        }

        foreach (var row in Rows<SkillMaster>("skill_id"))
        {
            row.Names("skill_item_id", m_Data.m_ItemMasterDict);
            // The upgrade columns are found by their prefix, so a further "up_" column in the
            // table is checked without a change here.
            foreach (var column in row.Cells.Keys.Where(column => column.StartsWith("up_")))
            {
                row.Optional(column, m_Data.m_SkillUpgradeMasterDict);
            }
        }

        foreach (var row in Rows<SkillUpgradeMaster>("skill_upgrade_id"))
        {
            row.Text("name_text_id");
            row.Text("description_text_id", "{0}");
            row.Positive("max_level", "value_per_level");
        }
    }

    private void CheckProgression()
    {
        RequireMembers<StageMaster, StageMasterId>("stage_id", m_Data.m_StageMasterDict.Keys);
        RequireMembers<GachaMaster, GachaMasterId>("gacha_id", m_Data.m_GachaMasterDict.Keys);
        foreach (var row in Rows<StageMaster>("stage_id"))
        {
            row.Text("name_text_id");
            row.Goods("first_reward_id", "first_reward_rarity", "first_reward_count", byName: true);
        }

        foreach (var row in Rows<GachaMaster>("gacha_id"))
        {
            row.Text("gacha_name_text_id");
            row.Price();
            // Only rarities with a weight above 0 can be drawn, so the others need no stock. With
            // weights R=1 and SR=3, just R and SR are looked at.
            RarityMasterId[] weighted = [.. RarityColumns.Where(rarity => row.Cells.Float($"{rarity}") > 0)];
            row.Require("N", weighted.Length > 0, "no rarity has a weight");
            foreach (var rarity in weighted)
            {
                // A weighted rarity that no available item offers would let the machine settle on
                // a rarity with nothing to hand out.
                var stocked = m_Data.m_ItemMasterDict.Values.Any(item => item.m_IsAvailable && item.m_Rarities.ContainsKey(rarity));
                row.Require($"{rarity}", stocked, "no available item has this rarity");
            }
        }

        foreach (var row in Rows<LoginBonusItemMaster>("id"))
        {
            row.Goods("item_id", "main_rarity", "item_count");
            row.Text("push_text_id", "{0}", "{1}");
        }

        var gifts = m_Data.m_LogimBonusItemMasterDict.Values;
        // A single gift may have the weight 0, which keeps it out of the draw, but at least one
        // needs more or there is nothing to draw from.
        Require<LoginBonusItemMaster>("weight", gifts.Any(gift => gift.m_Weight > 0), "is 0 throughout");
    }

    private void CheckAchievements()
    {
        foreach (var row in Rows<AchievementTypeMaster>("achievement_type_id"))
        {
            var counter = row.Cells.Id<AchievementCounterId>("counter_id");
            row.Text("achievement_text_id", "{count}", "{gacha}", "{stage}", "{item}");
            row.Require("counter_id", counter != 0 && Enum.IsDefined(counter), "is no counter");
        }

        foreach (var row in Rows<AchievementMaster>("achievement_id"))
        {
            row.Names("achievement_type_id", m_Data.m_AchievementTypeMasterDict);
            // The first reward is mandatory, whereas the second reward and the three subjects may
            // be left empty or 0.
            row.Names("reward_0_id", m_Data.m_ItemMasterDict);
            row.Positive("limit_count", "reward_0_num");
            row.Optional("reward_1_id", m_Data.m_ItemMasterDict);
            row.Optional("item_id", m_Data.m_ItemMasterDict);
            row.Optional("gacha_id", m_Data.m_GachaMasterDict);
            row.Optional("stage_id", m_Data.m_StageMasterDict);

            var achievement = row.Cells.Id<AchievementMasterId>("achievement_id").GetMaster();
            // An unknown type gives null and does not match, as Names has already reported it.
            // Types that count everything, and EnemyKill, need no subject; for the others the
            // arguments must yield a key other than 0.
            if (m_Data.m_AchievementTypeMasterDict.GetValueOrDefault(achievement.m_AchievementTypeId) is
                { m_CounterUseAll: false, m_CounterId: not AchievementCounterId.EnemyKill and var counter })
            {
                row.Require("achievement_type_id", counter.GetSpecifiedKey(achievement.m_Args) != 0, "needs a subject");
            }
        }
    }

    private void CheckShop()
    {
        Rows<PurchaseMaster>("id").ForEach(row => row.Text("price_text_id"));
        foreach (var row in Rows<ShopItemMaster>("id"))
        {
            CheckPack(row);
            row.Optional("require_stage_id", m_Data.m_StageMasterDict);
            row.Optional("require_shop_item_id", m_Data.m_ShopItemMasterDict);
            row.Optional("purchase_substitution_item_id", m_Data.m_ItemMasterDict);
            row.Optional("additional_description_text_id", m_Data.m_TextMasterDict);
        }

        foreach (var row in Rows<SpecialOfferMaster>("id"))
        {
            CheckPack(row);
            row.Text("subtitle_text_id");
            // A special offer must name a stage, unlike a shop item, for which the stage is
            // optional.
            row.Names("require_stage_id", m_Data.m_StageMasterDict);
            row.Positive("offer_available_minutes");
        }
    }

    /// <summary>
    /// Holds what shop items and special offers have in common, so both tables need the same column
    /// names for these cells.
    /// </summary>
    private void CheckPack(CheckedRow row)
    {
        row.Text("title_text_id");
        row.Goods("main_item_id", "main_rarity", "main_item_count");
        // Slots 0 to 2 are independent: one without an item id is skipped along with its rarity
        // and count, even if a later slot is filled.
        foreach (var slot in Enumerable.Range(0, 3).Where(slot => row.IsSet($"sub_item_id_{slot}")))
        {
            row.Goods($"sub_item_id_{slot}", $"sub_rarity_{slot}", $"sub_item_count_{slot}");
        }

        // A pack is sold either through a row of the purchase table or for a currency. The cost
        // cells are therefore examined only when purchase_id is empty or 0.
        if (row.IsSet("purchase_id"))
        {
            row.Names("purchase_id", m_Data.m_PurchaseMasterDict);
        }
        else
        {
            row.Price();
        }
    }

    private void CheckLevels<T>() where T : LevelTableMasterBase
    {
        // Levels must run from 1 without gaps, so levels 1 and 3 give "must be 2" for the second
        // row. Positions are counted after Rows has removed repeated keys, so in 1, 2, 2, 3 only
        // the repeat is reported.
        foreach (var (index, row) in Rows<T>("level").Index())
        {
            row.Require("level", row.Cells.Int("level") == index + 1, $"must be {index + 1}");
            row.Positive([.. row.Cells.Keys]);
        }
    }

    private void CheckConstants()
    {
        var rows = Rows<ConstantMaster>("key");
        rows.ForEach(row => row.Positive("value"));
        // Goes through the enum's names rather than the rows, because a missing constant has no
        // row that could be reported.
        foreach (var key in Enum.GetNames<ConstantsKey>())
        {
            Require<ConstantMaster>("key", rows.Any(row => row["key"] == key), $"lacks {key}");
        }
    }

    private void CheckConfigs(GeneralSettings settings)
    {
        RequireConfigs<CharaMaster, CharaMasterId>("chara_id", settings.m_AllCharacters);
        RequireConfigs<StageMaster, StageMasterId>("stage_id", settings.m_AllStages);
        RequireConfigs<SkillMaster, SkillMasterId>("skill_id", settings.m_AllSkills);
        RequireConfigs<GachaMaster, GachaMasterId>("gacha_id", settings.m_AllGachas);
        RequireConfigs<ShopItemMaster, ShopItemMasterId>("id", settings.m_ShopItemConfig);
    }

    private void RequireConfigs<T, TId>(string column, IEnumerable<ISharedConfig<TId>> configs)
        where T : IMasterData
        where TId : struct, Enum
    {
        foreach (var row in Rows<T>(column))
        {
            // Both 0 and 2 or more are faults, and the message gives the count. The sequence is
            // walked again for each row, so it has to be one that can be enumerated repeatedly.
            var count = configs.Count(config => config.Id.Equals(row.Cells.Id<TId>(column)));
            row.Require(column, count == 1, $"has {count} configurations in the general settings instead of one");
        }
    }

    /// <summary>A table's rows, less those that the game would silently drop or replace, which are faults.</summary>
    private List<CheckedRow> Rows<T>(string keyColumn) where T : IMasterData
    {
        // Seeding the set with the two blank forms lets one Add refuse empty keys and repeats
        // alike. The first row with a key is kept and later ones are dropped.
        HashSet<string> keys = ["", "0"];
        // Row numbers are given before the filter, so dropped rows still count; 2 is added because
        // the index starts at 0 and the header is row 1. ToList makes the filter run just once,
        // since a second pass would find the keys already in the set and report them as repeated.
        return MasterDataUtility.GetRawDicts<T>(isDev: false)
            .Select((cells, index) => new CheckedRow($"{typeof(T).Name}_Prod.csv, row {index + 2}", cells, m_Faults))
            .Where(row => row.Require(keyColumn, keys.Add(row[keyColumn]), "is empty or repeated"))
            .ToList();
    }

    /// <summary>Every id that the code names has a row.</summary>
    private void RequireMembers<T, TId>(string column, IEnumerable<TId> ids) where TId : struct, Enum
    {
        // The enum's zero value stands for no id and needs no row, so it is excluded together with
        // the ids found.
        foreach (var id in Enum.GetValues<TId>().Except([default, .. ids]))
        {
            Require<T>(column, false, $"lacks {id}");
        }
    }

    /// <summary>
    /// Reports a fault that belongs to no single row, so its message has no row number or cell,
    /// unlike that of CheckedRow.Require.
    /// </summary>
    private void Require<T>(string column, bool holds, string fault)
    {
        if (!holds)
        {
            m_Faults.Add($"{typeof(T).Name}_Prod.csv, column {column}: {fault}");
        }
    }
}
