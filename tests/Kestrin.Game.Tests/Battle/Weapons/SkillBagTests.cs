/*
 * Plays through what the skill bag offers and what taking an offer does to levels, life, coins and
 * skills. Each test opens its own game with a few item keys; only then does the static Bag, which
 * goes through the singleton hero, have something to read. Choices are either applied directly
 * with Take, or offered through the bag's Show methods, whose tasks finish once the game has been
 * played on.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class SkillBagTests
{
    private const SkillUpgradeMasterId Power = SkillUpgradeMasterId.弾威力;

    private static SkillBag Bag => Singleton.Me.SkillBag;

    [Fact]
    public void Choices_raise_the_level_until_only_items_are_left_and_the_purse_runs_out()
    {
        using var game = SkillRange.Open(ItemKey.CorkPopper, ItemKey.KickScooter, ItemKey.CogOrbit);
        Assert.Equal(1, Bag.SkillBagLevel);
        Assert.Equal([ItemKey.CogOrbit], Bag.GetAvailableNewSkills().Select(choice => (ItemKey)choice.m_SkillItemRuntime.MasterId));

        // The loop goes on while the first of three options is a skill or an upgrade, and ends
        // when an item comes first, which means that nothing else is left to learn.
        while (Bag.GetUpgradeOptions(2, 1) is [not IngameItemChoice and var choice, _, _])
        {
            var level = Bag.SkillBagLevel + 1;
            Assert.DoesNotContain("{0}", choice.Sentence);
            Take(choice);
            Assert.Equal((level, MasterData.Instance.m_SkillExpTable.GetExp(level)), (Bag.SkillBagLevel, Bag.SkillNextLevelUpExp));
        }

        Assert.Equal([true, true, true], Bag.m_Skills.Values.Select(skill => skill.IsMaxUpgraded()));
        Assert.Equal(3, Bag.GetUpgradeOptions(2, 1).Distinct().Count());

        for (var i = 0; i < GeneralSettings.Shared.m_CoinItemEarningMaxLimit; i++)
            Take(new IngameItemChoice(IngameItemType.Coin));
        // Coins have reached their limit and drop out. Three options are still wanted, so hearts
        // and magnets fill them and one kind appears twice.
        var types = Bag.GetUpgradeOptions(2, 1).Cast<IngameItemChoice>().Select(item => item.m_ItemType).ToList();
        Assert.Equal(3, types.Count);
        Assert.Equal([IngameItemType.Heart, IngameItemType.Magnet], types.Distinct().Order());
        Assert.Equal(2 * Singleton.Stage.Config.m_ゲーム内アイテムコイン数, game.Hero.Pocket.CurrentCoin);
    }

    /// <summary>
    /// The stored choice was made for level 1. Taken after two newer ones have reached level 2, it
    /// must leave the level there instead of setting it back.
    /// </summary>
    [Fact]
    public void An_upgrades_card_shows_its_formula_and_skills_and_never_lowers_a_level()
    {
        using var game = SkillRange.Open(ItemKey.CorkPopper, ItemKey.CogOrbit);
        Take(Bag.GetAvailableNewSkills().Single());
        var stored = PowerChoice();
        Assert.Contains($"{stored.m_UpgradeRuntime.ValuePerLevel * 100:0}", stored.Sentence);
        Assert.Equal([ItemKey.CorkPopper, ItemKey.CogOrbit], stored.ReinforcingSkillItems.Select(item => (ItemKey)item.MasterId));

        Take(PowerChoice());
        Take(PowerChoice());
        Take(stored);

        Assert.Equal(2, game.Hero.Upgrades.LevelOf(Power));

        // Looks the choice up anew on each call, because a choice carries the level it was made
        // for.
        static SkillUpgradeChoice PowerChoice() =>
            Bag.GetAvailableSkillUpgrades().Single(choice => choice.m_UpgradeRuntime.Id == Power);
    }

    [Fact]
    public void A_heart_heals_up_to_full_and_a_magnet_draws_in_far_drops()
    {
        using var game = SkillRange.Open(ItemKey.CorkPopper);
        var hero = game.Hero;
        hero.CurrentLife = 0.1f * hero.MaxLife;
        DropCoinBehaviour.Drop(hero, new Vector3(30, 0, 0), 1);
        game.Step(2);

        Take(new IngameItemChoice(IngameItemType.Heart));
        // A heart gives 0.6 of the full life: 0.1 becomes 0.7, and the next would make 1.3 but
        // stops at full.
        Assert.Equal(0.7f, hero.NormalizedLife, 0.001f);
        Take(new IngameItemChoice(IngameItemType.Heart));
        Assert.Equal(hero.MaxLife, hero.CurrentLife);

        Take(new IngameItemChoice(IngameItemType.Magnet));
        game.RunUntil(() => hero.Pocket.CurrentCoin > 0, limit: 5);
    }

    /// <summary>
    /// With the first skill fully upgraded, the orbit is the only new skill, so an earlier offer in
    /// the queue can teach it before the stored choice gets its turn. All three tasks must still
    /// finish, with two levels gained and time running at normal speed again.
    /// </summary>
    [Fact]
    public void Offers_that_queue_for_the_pause_never_stumble_over_a_skill_learned_meanwhile()
    {
        using var game = SkillRange.Open(ItemKey.CorkPopper, ItemKey.CogOrbit);
        SkillRange.UpgradeFully();
        var (stored, level) = (Bag.GetAvailableNewSkills().Single(), Bag.SkillBagLevel);
        Task[] offers = [Bag.ShowOpenSupplyBox(1), Bag.ShowSelectUpgradeChoice(), Bag.ShowUpgradeConfirm([stored])];

        game.PlayUntil(() => offers[2].IsCompleted, limit: 60);

        Assert.All(offers, offer => Assert.True(offer.IsCompletedSuccessfully));
        Assert.Equal((2, level + 2, 1f), (Bag.m_Skills.Count, Bag.SkillBagLevel, Time.Scale));
    }

    /// <summary>
    /// The result arrives while the offer is still waiting, so its task must end with no level
    /// gained and without leaving the game paused.
    /// </summary>
    [Fact]
    public void No_choice_opens_once_the_battle_has_its_result()
    {
        using var game = SkillRange.Open(ItemKey.CorkPopper);
        var offer = Bag.ShowSelectUpgradeChoice();

        game.Hero.IsBattleOver = true;
        game.Await(offer, limit: 5);

        Assert.Equal((1, 1f), (Bag.SkillBagLevel, Time.Scale));
    }

    /// <summary>
    /// Notify comes after the upgrade so that whatever follows the bag sees its new state before
    /// the next check.
    /// </summary>
    private static void Take(ISkillUpgradeChoice choice)
    {
        choice.ExecuteUpgrade();
        Bag.Notify();
    }
}
