/*
 * Checks how rows of the game's master tables turn into typed masters, and what a malformed cell
 * or table does. A test adds or edits rows through the DataGame it owns, then reads the result
 * through MasterData.Instance or an id's GetMaster, so rows must be in place before the read that
 * is meant to see them. The parsing theories put a cell in a row with id 900 and compare the field
 * that comes out. Other tests cover failed loads, unknown ids and the figures worked out from the
 * tables: item stats, level gains and shaped Arabic text.
 */
using static Kestrin.Data.RarityMasterId;

namespace Kestrin.Game.Tests;

public sealed class MasterDataTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so rows added by one case don't
    /// reach the next; Dispose then ends that case's game.
    /// </summary>
    private readonly DataGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_later_row_replaces_the_earlier_in_place_and_rows_without_an_id_are_dropped()
    {
        // Counted before the rows go in, so that an equal count afterwards proves both that stage
        // 1 was replaced and not added, and that the row with id "x" was dropped.
        var stages = MasterData.Instance.m_StageMasterDict.Count;
        m_Game.AddRows<StageMaster>("stage_id=1 chapter=2 level=5 first_reward_id=coin first_reward_rarity=sr", "stage_id=x");

        // Taking the first value checks the place as well as the content: the replacing row came
        // last, yet it has to stand where the old stage 1 stood.
        var first = MasterData.Instance.m_StageMasterDict.Values.First();

        // "coin" is understood in lower case but "sr" isn't, because item names ignore case while
        // rarity names must match exactly.
        Assert.Equal(("2-5", ItemMasterId.Coin, Undefined), (first.ChapterName, first.m_FirstRewardId, first.m_FirstRewardRarity));
        Assert.Equal(stages, MasterData.Instance.m_StageMasterDict.Count);
    }

    /// <summary>
    /// The accepted forms are the bare name and the bare number, so "SR" and "5" give the same
    /// rarity. Blanks, a sign, another case, a list or a number with no rarity behind it give
    /// Undefined and don't fail the load.
    /// </summary>
    [Theory]
    [InlineData("SR", SR)]
    [InlineData("5", SR)]
    [InlineData("LR", LR)]
    [InlineData("8", LR)]
    [InlineData("sr", Undefined)]
    [InlineData("99", Undefined)]
    [InlineData(" SR", Undefined)]
    [InlineData("SR ", Undefined)]
    [InlineData("+5", Undefined)]
    [InlineData(" 5", Undefined)]
    [InlineData("N,NN", Undefined)]
    [InlineData("", Undefined)]
    public void A_rarity_cell_holds_a_rarity_s_exact_name_or_its_number(string cell, RarityMasterId rarity)
    {
        // The same cell goes into four tables, since each has a rarity column of its own. The sub
        // item sits in slot 2 for the shop and in slot 0 for the offer, and AllItems must still
        // give just the main item and that one sub item.
        m_Game.AddRow<StageMaster>(("stage_id", "900"), ("first_reward_rarity", cell))
            .AddRow<LoginBonusItemMaster>(("id", "900"), ("main_rarity", cell))
            .AddRow<ShopItemMaster>(("id", "900"), ("main_rarity", cell), ("sub_item_id_2", "1"), ("sub_rarity_2", cell))
            .AddRow<SpecialOfferMaster>(("id", "900"), ("main_rarity", cell), ("sub_item_id_0", "1"), ("sub_rarity_0", cell));
        // Items in a shop pack or an offer fall back to N when the cell can't be read, whereas the
        // stage and the login bonus keep Undefined.
        var packed = rarity == Undefined ? N : rarity;

        Assert.Equal(rarity, cell.ToRarityMasterId());
        Assert.Equal(rarity, ((StageMasterId)900).GetMaster().m_FirstRewardRarity);
        Assert.Equal(rarity, ((LoginBonusItemMasterId)900).GetMaster().m_RarityMasterId);
        Assert.Equal([packed, packed], ((ShopItemMasterId)900).GetMaster().AllItems.Select(item => item.m_TargetRarity));
        Assert.Equal([packed, packed], ((SpecialOfferMasterId)900).GetMaster().AllItems.Select(item => item.m_TargetRarity));
    }

    /// <summary>
    /// Categories follow the strict rule of rarities: 靴 and 2 are the same category, while "+2", "
    /// 2" and a list of two names come out as Undefined.
    /// </summary>
    [Theory]
    [InlineData("靴", ItemCategoryId.靴)]
    [InlineData("2", ItemCategoryId.靴)]
    [InlineData("100", ItemCategoryId.ジェムやコイン)]
    [InlineData("99", ItemCategoryId.Undefined)]
    [InlineData(" 靴", ItemCategoryId.Undefined)]
    [InlineData("靴 ", ItemCategoryId.Undefined)]
    [InlineData("+2", ItemCategoryId.Undefined)]
    [InlineData(" 2", ItemCategoryId.Undefined)]
    [InlineData("靴,グローブ", ItemCategoryId.Undefined)]
    [InlineData("", ItemCategoryId.Undefined)]
    public void A_category_cell_holds_a_category_s_name_or_its_number(string cell, ItemCategoryId category)
    {
        m_Game.AddRow<ItemMaster>(("item_id", "900"), ("category_name", cell), ("N", "true"));

        Assert.Equal(category, ((ItemMasterId)900).GetMaster().m_Category);
    }

    /// <summary>
    /// A number is taken even when no fixed item bears it, as 39 shows, while a name has to be one
    /// of the fixed items, in any case. Blanks or a sign spoil either form and give None.
    /// </summary>
    [Theory]
    [InlineData("Coin", ItemMasterId.Coin)]
    [InlineData("gachapoint", ItemMasterId.GachaPoint)]
    [InlineData("GEM", ItemMasterId.Gem)]
    [InlineData("10002", ItemMasterId.Scrap)]
    [InlineData("39", (ItemMasterId)39)]
    [InlineData(" 39", ItemMasterId.None)]
    [InlineData("39 ", ItemMasterId.None)]
    [InlineData("+39", ItemMasterId.None)]
    [InlineData(" coin", ItemMasterId.None)]
    [InlineData("Coin,Gem", ItemMasterId.None)]
    [InlineData("", ItemMasterId.None)]
    public void A_first_reward_is_any_item_s_number_or_a_fixed_item_s_name_in_any_case(string cell, ItemMasterId reward)
    {
        m_Game.AddRow<StageMaster>(("stage_id", "900"), ("first_reward_id", cell));

        Assert.Equal(reward, ((StageMasterId)900).GetMaster().m_FirstRewardId);
    }

    /// <summary>
    /// Counter ids are looser than rarities about blanks and signs, so " 3 " and "+3" both read as
    /// 3, but stricter about names: "GachaPlay" is not a number and gives Undefined.
    /// </summary>
    [Theory]
    [InlineData("3", AchievementCounterId.GachaPlay)]
    [InlineData(" 3 ", AchievementCounterId.GachaPlay)]
    [InlineData("+3", AchievementCounterId.GachaPlay)]
    [InlineData("GachaPlay", AchievementCounterId.Undefined)]
    [InlineData("", AchievementCounterId.Undefined)]
    public void A_counter_cell_is_read_as_a_number_like_every_other_id(string cell, AchievementCounterId counter)
    {
        m_Game.AddRow<AchievementTypeMaster>(("achievement_type_id", "900"), ("counter_id", cell));

        Assert.Equal(counter, ((AchievementTypeMasterId)900).GetMaster().m_CounterId);
    }

    /// <summary>
    /// The first case renames a column, and the message must name the missing one. The others put a
    /// blank or a two-cell line right under the header, which the message counts as row 2.
    /// </summary>
    [Theory]
    [InlineData("max_level", "top_level", "max_level")]
    [InlineData("scrap_amount\n", "scrap_amount\n\n", "Row 2")]
    [InlineData("scrap_amount\n", "scrap_amount\n9,9\n", "Row 2")]
    public void A_table_that_fails_to_load_is_named(string sound, string damaged, string detail)
    {
        m_Game.EditTable<RarityMaster>(table => table.Replace(sound, damaged));

        // The edit itself doesn't raise; the failure comes when Instance is read and the tables
        // are loaded.
        var message = Assert.Throws<MasterDataException>(() => MasterData.Instance).Message;

        Assert.Contains("RarityMaster_Prod", message);
        Assert.Contains(detail, message);
    }

    /// <summary>
    /// Keys of constants are trimmed and may carry a sign or leading zeros when they are numbers:
    /// "+0" and "-0" are both 0, and "007" is 7. Names still have to match in case.
    /// </summary>
    [Theory]
    [InlineData("revive_gem_cost", ConstantsKey.revive_gem_cost)]
    [InlineData("0", ConstantsKey.revive_gem_cost)]
    [InlineData(" revive_gem_cost", ConstantsKey.revive_gem_cost)]
    [InlineData("revive_gem_cost ", ConstantsKey.revive_gem_cost)]
    [InlineData("\t upgrade_scrap_per_level  ", ConstantsKey.upgrade_scrap_per_level)]
    [InlineData("+0", ConstantsKey.revive_gem_cost)]
    [InlineData("-0", ConstantsKey.revive_gem_cost)]
    [InlineData(" +3 ", ConstantsKey.outgame_exp_ratio_killcount)]
    [InlineData("007", ConstantsKey.exchange_coins_per_gem)]
    public void A_constant_is_keyed_by_its_exact_name_or_its_number_with_blanks_around_and_a_sign(string key, ConstantsKey constant)
    {
        m_Game.AddRow<ConstantMaster>(("key", key), ("value", "77"));

        // Reading 77 back shows that the added row takes effect under the constant that the key
        // stands for.
        Assert.Equal(77, constant.Int());
    }

    /// <summary>
    /// Unlike a rarity or a category, an unknown constant stops the load. The cases include numbers
    /// out of range or too large for an int, a blank after the sign, and lists of names or numbers.
    /// </summary>
    [Theory]
    [InlineData("Revive_gem_cost")]
    [InlineData("revive gem cost")]
    [InlineData("99")]
    [InlineData("-1")]
    [InlineData("+ 3")]
    [InlineData("3.0")]
    [InlineData("0x3")]
    [InlineData("99999999999")]
    [InlineData("+revive_gem_cost")]
    [InlineData("revive_gem_cost,upgrade_scrap_per_level")]
    [InlineData(" 0 , 1 ")]
    public void A_constant_of_no_such_name_fails_the_load_and_is_named(string key)
    {
        m_Game.AddRow<ConstantMaster>(("key", key), ("value", "77"));

        var message = Assert.Throws<MasterDataException>(() => MasterData.Instance).Message;

        Assert.Contains("ConstantMaster_Prod", message);
        // The key is expected in quotes just as it was written, blanks included, so that whoever
        // maintains the table can search for it.
        Assert.Contains($"\"{key}\"", message);
    }

    [Fact]
    public void Unknown_ids_are_reported()
    {
        // GetMasterOrDefault answers null without logging. The empty error list is checked before
        // GetText runs, because GetText logs an error of its own.
        Assert.Null(((StageMasterId)999).GetMasterOrDefault());
        Assert.Empty(m_Game.Host.Errors);

        // A missing text doesn't raise: its number is shown in its place and one error is logged.
        // A missing gacha config, below, does raise.
        Assert.Equal("999", ((TextId)999).GetText());
        Assert.StartsWith("[TextId->TextMaster] 指定されたキー:999", Assert.Single(m_Game.Host.Errors));
        Assert.StartsWith(
            "[GachaSharedConfig] Id:InitialGacha",
            Assert.Throws<KeyNotFoundException>(() => GachaMasterId.InitialGacha.GetRuntime().m_Config).Message);
    }

    [Fact]
    public void An_item_pairs_its_four_lowest_rarities_with_its_abilities_and_rounds_halves_to_even()
    {
        // NN=1 does not count as true, though R=TRUE does. That leaves N, R, RR, SR and LR, of
        // which the four lowest are kept, so LR drops out. The second ability, a2, falls to the
        // second rarity kept, which is R.
        m_Game.AddRows<RarityMaster>("rarity_id=1 ratio=1", "rarity_id=3 ratio=1.5").AddRows<ItemMaster>(
            "item_id=900 category_name=靴 stat_base=20.5 stat_up=1 N=true NN=1 R=TRUE RR=true SR=true LR=true a2_id=3 a2_val=7");

        var item = ((ItemMasterId)900).GetMaster();

        Assert.Equal([N, R, RR, SR], item.m_Rarities.Keys);
        Assert.Equal([null, 7, null, null], item.m_Rarities.Values.Select(ability => ability?.m_Value));
        // The value is (base + up × (level - 1)) × ratio, rounded. N at level 1 is 20.5, which
        // goes to 20; at level 2 it is 21.5, which goes to 22; R at level 3 is 22.5 × 1.5 = 33.75,
        // which goes to 34.
        Assert.Equal([20, 22, 34], new[] { item.GetStatusValue(N, 1), item.GetStatusValue(N, 2), item.GetStatusValue(R, 3) });
        Assert.Equal("life:20 ,atk:0", item.GetStats(N, 1).ToString());
    }

    /// <summary>
    /// With 10 points the requirement of 10 is met but not exceeded, so the level stays at 1. With
    /// 23, 13 remain after level 1, which exceeds 12.5, so level 3 is reached with 1 left. With
    /// 1000, level 3 is the last, and what is left is held at its requirement of 30.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(23, 3, 1)]
    [InlineData(1000, 3, 30)]
    public void A_level_is_gained_once_its_requirement_is_exceeded(int exp, int level, int left)
    {
        // Replaces the whole table, header included, so the cases don't depend on the game's own
        // figures.
        m_Game.EditTable<CharaExpTableMaster>(_ => "level,required\n1,10\n2,12.5\n3,30\n");
        var chara = new CharaData(CharaMasterId.最初のキャラ, 1, []);

        chara.GainExp(exp);

        Assert.Equal((level, left), (chara.Level, chara.CurrentExp));
    }

    [Fact]
    public void Arabic_is_shaped_with_its_placeholders_and_tags_intact()
    {
        m_Game.AddRows<TextMaster>("text_id=900 ja=<b>あ</b>{0} ar=<b>باب</b>{0}دار");

        Assert.Equal("<b>あ</b>{0}", ((TextId)900).GetText(LanguageType.ja));
        // The shaped text is in display order, so the parts come out reversed: the word after the
        // placeholder first, the bold word last. Each word must be three presentation-form
        // letters, while {0} and the tag pair stay readable and still enclose the right word.
        Assert.Matches(@"^[\uFE70-\uFEFF]{3} \{0\} <b>[\uFE70-\uFEFF]{3}</b>$", ((TextId)900).GetText(LanguageType.ar));
    }
}
