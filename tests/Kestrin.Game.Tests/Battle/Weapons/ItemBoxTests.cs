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
        var (life, content) = (m_Box.CurrentLife, m_Box.m_CurrentItem);

        Hit(times: life - 1);
        Assert.Equal("1", m_Box.m_ItemBoxLifeLabel.Text);
        Hit(times: 1);
        m_Game.RunFor(1);
        Assert.Same(content, Assert.Single(DropItemPool.All).DropItem);
        Assert.False(m_Box.IsRunning);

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
        m_Game.Hero.Upgrades.Clear();
        Bag.Notify();
        Assert.Equal(1, m_Box.CurrentLife);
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

    private void Hit(float times)
    {
        for (var i = 0; i < times; i++)
            Assert.True(m_Box.OnDamage(new DamageArgs { Damage = 500 }, m_Skill));
    }
}
