/*
 * Follows a single item box through hits, its drop, its return and changes of the hero's bag. The
 * constructor opens a game, moves the hero into a cell with a box and keeps that box and her first
 * skill; Hit then strikes the box directly, with no need for her to aim. Contents are drawn at
 * random, so tests that need an upgrade inside reroll until there is one. The settings, pools and
 * stage clock are shared statics, so the game must be opened before they are touched and disposed
 * afterwards.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class ItemBoxTests : IDisposable
{
    private readonly HeadlessGame m_Game = SkillRange.Open(ItemKey.CorkPopper, ItemKey.CogOrbit);
    private readonly ItemBoxBahaviour m_Box;
    private readonly SkillBehaviour m_Skill;

    /// <summary>The hero walks into a cell that has a box, well out of her range.</summary>
    public ItemBoxTests()
    {
        // A density above 1 puts a box into every cell, so the test doesn't hang on chance. With
        // cells of 100, the hero at (210, 10) is in the one whose centre is (250, 50), where the
        // box is expected.
        var constants = GeneralSettings.Shared.IngameConstants;
        (constants.ItemBoxPlacerDensity, constants.ItemBoxPlacerUnit) = (2, 100);
        Singleton.Physics.SetPosition(m_Game.Hero, new Vector2(210, 10));
        m_Game.Step(3);
        m_Box = Assert.Single(ItemBoxPool.All);
        m_Skill = Bag.m_Skills.Values.First().m_Instance;
    }

    private SkillBag Bag => m_Game.Hero.SkillBag;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_box_takes_one_point_a_hit_drops_its_content_and_comes_back_by_the_stage_clock()
    {
        Assert.Equal(new Vector2(250, 50), m_Box.position2d);
        // Both are noted before the first hit, to compare with the box that comes back.
        var (life, content) = (m_Box.CurrentLife, m_Box.m_CurrentItem);

        Hit(times: life - 1);
        Assert.Equal("1", m_Box.m_ItemBoxLifeLabel.Text);
        Hit(times: 1);
        m_Game.RunFor(1);
        Assert.Same(content, Assert.Single(DropItemPool.All).DropItem);
        Assert.False(m_Box.IsRunning);

        // The wait is drawn from a range, so its maximum brings the box back whatever was drawn.
        // Only the stage clock is moved, which spares the test from running all those frames.
        GameTime.AddSeconds(m_Box.m_破壊後からリスポーンまでの時間_秒.Max);
        m_Game.Step(2);
        Assert.Equal((true, life), (m_Box.IsRunning, m_Box.CurrentLife));
        Assert.NotSame(content, m_Box.m_CurrentItem);
    }

    [Fact]
    public void A_box_follows_the_bags_level_keeping_its_dents_but_never_empties_by_itself()
    {
        Hit(times: 1);
        while (m_Box.m_CurrentItem.m_Option is not SkillUpgradeChoice)
            m_Box.Recalculate(forceReroll: true);

        SkillRange.UpgradeFully();
        Assert.Equal(ItemBoxBahaviour.GetBoxLife(Bag) - 1, m_Box.CurrentLife);
        Assert.IsNotType<SkillUpgradeChoice>(m_Box.m_CurrentItem.m_Option);

        Hit(times: m_Box.CurrentLife - 1);
        // Taking the upgrades away lowers the box's full life, while the dents number one less
        // than the old full life. The difference would fall to 0 or below, so the box has to stop
        // at 1.
        m_Game.Hero.Upgrades.Clear();
        Bag.Notify();
        Assert.Equal(1, m_Box.CurrentLife);
    }

    [Fact]
    public void A_boxs_upgrade_taken_after_a_level_up_raised_it_gives_and_shows_the_level_above()
    {
        m_Game.Hero.Pocket.ExpInc(Bag.SkillNextLevelUpExp);
        // The pattern picks a card that leads to level 1 of an upgrade with more levels above, so
        // that the box can still give level 2 of the same one.
        var raised = m_Game.WaitFor<UpgradeChoiceDialog>().m_Choices.First(card => card.Choice.UpgradeLevel is (1, > 1));
        var upgrade = ((SkillUpgradeChoice)raised.Choice).m_UpgradeRuntime;

        // The box holds the same upgrade from before the level-up is answered.
        while (m_Box.m_CurrentItem.m_Option is not SkillUpgradeChoice held || held.m_UpgradeRuntime != upgrade)
            m_Box.Recalculate(forceReroll: true);
        var content = m_Box.m_CurrentItem;
        m_Game.TakeUpgrade(_ => raised);
        Assert.Equal(1, m_Game.Hero.Upgrades.LevelOf(upgrade.Id));
        Assert.Same(content, m_Box.m_CurrentItem);

        Hit(times: m_Box.CurrentLife);
        // Standing on the spot where the box broke lets the hero pick up the drop, which opens the
        // dialog.
        Singleton.Physics.SetPosition(m_Game.Hero, m_Box.position2d);
        var dialog = m_Game.WaitFor<UpgradeChoiceDialog>();
        var card = Assert.Single(dialog.m_Choices);
        Assert.Equal(TextId.アップグレード獲得.GetText(), dialog.m_Title.Text);
        Assert.Equal((2, upgrade.MaxLevel), card.Choice.UpgradeLevel);
        Assert.Equal(2, card.m_Bottom_Level_Stars.Count(star => star.Sprite == card.m_StarOn));
        Assert.Contains($"{SkillUpgradeChoice.GetShownValue(upgrade, 2).RoundToInt()}", card.m_Sentence.Text);

        m_Game.TakeUpgrade();
        // The bag starts at level 1 and rises by one for each of the two upgrades taken.
        Assert.Equal((2, 3), (m_Game.Hero.Upgrades.LevelOf(upgrade.Id), Bag.SkillBagLevel));
    }

    /// <summary>
    /// With the upgrade at its highest level the drop has nothing left to give, so it must go
    /// without opening a page.
    /// </summary>
    [Fact]
    public void A_dropped_upgrade_that_reaches_its_highest_level_before_it_is_picked_up_is_cleared_away()
    {
        while (m_Box.m_CurrentItem.m_Option is not SkillUpgradeChoice)
            m_Box.Recalculate(forceReroll: true);
        Hit(times: m_Box.CurrentLife);
        m_Game.RunFor(1);
        Assert.Single(DropItemPool.All);

        SkillRange.UpgradeFully();
        m_Game.Step();

        Assert.Empty(DropItemPool.All);
        Assert.Null(m_Game.Pages.CurrentPage);
    }

    [Fact]
    public void A_destroyed_box_is_never_used_again()
    {
        Hit(times: m_Box.CurrentLife);
        m_Box.SceneObject.Destroy();
        m_Game.Step();

        GameTime.AddSeconds(m_Box.m_破壊後からリスポーンまでの時間_秒.Max);
        m_Game.Step(3);

        Assert.True(m_Box.IsDead);
        Assert.Empty(Singleton.Physics.FindOverlaps(m_Box.position2d, 1));
    }

    /// <summary>
    /// The sample is 60 by 60 cells, on both sides of zero. A density of 0.3 may give 1080 boxes,
    /// plus or minus 108, and 1.1 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.1f, 1)]
    public void The_density_is_the_share_of_cells_with_a_box(float density, float share)
    {
        GeneralSettings.Shared.IngameConstants.ItemBoxPlacerDensity = density;

        var boxes = Enumerable.Range(-30, 60).Sum(x => Enumerable.Range(-30, 60).Count(y => ItemBoxPlacer.HasBox(x, y)));

        Assert.Equal(share, boxes / 3600f, 0.03f);
    }

    /// <summary>
    /// One call takes one point however large the damage is, so 500 stands for a single hit. A hit
    /// the box refuses fails the test at once.
    /// </summary>
    private void Hit(float times)
    {
        for (var i = 0; i < times; i++)
            Assert.True(m_Box.OnDamage(new DamageArgs { Damage = 500 }, m_Skill));
    }
}
