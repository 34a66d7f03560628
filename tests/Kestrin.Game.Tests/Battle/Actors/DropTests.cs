/*
 * Tests drops from the dice of a kill to the hero's pocket. xUnit builds the class anew for each
 * test, so each starts with its own TestBattle, and disposing of that fails the test if errors are
 * left in the log. The tests toss drops through the static Drop methods or DropSettings.Scatter,
 * advance the host, and compare what is left in DropPool with what Wallet has gained. The tests of
 * multiplied gains and of split values work on a Pocket and a DropItemCompiler of their own.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class DropTests : IDisposable
{
    private readonly TestBattle m_Battle = new();

    /// <summary>A seed whose first die comes up exactly 0.</summary>
    private const int SeedOfAZero = 38334403;

    private Pocket Wallet => m_Battle.Hero.Pocket;

    public void Dispose() => m_Battle.Dispose();

    [Fact]
    public void Drops_fly_in_from_within_two_units_and_the_rest_wait_at_no_cost()
    {
        // An even spread over a disc of radius 12 puts (2/12)², or 1/36, of the drops within 2
        // units: about 56 of 2000, well inside the 20 to 100 allowed below.
        for (var i = 0; i < 2000; i++)
            DropCoinBehaviour.Drop(m_Battle.Hero, (Rng.InsideUnitCircle * 12).ToVector3(), 1);
        m_Battle.Host.Step();
        // Counted after one step and before the long run, because gathered drops leave the pool.
        // The hero stands at the origin, so the length of a position is its distance from her.
        var near = DropPool.All.Count(drop => drop.Transform.Position.XZ.Length() < 2);

        m_Battle.Host.RunFor(2.5f);

        Assert.InRange(near, 20, 100);
        Assert.Equal(near, Wallet.CurrentCoin);
        Assert.Equal(2000 - near, DropPool.Count);
        // More than 1900 drops are still in the pool here, yet none may be awake.
        Assert.Equal(0, m_Battle.Hero.Require<DropVacuum>().AwakeCount);
    }

    [Fact]
    public void A_drop_left_behind_stops_and_comes_again_when_the_hero_returns()
    {
        DropExpBahaviour.Drop(m_Battle.Hero, new Vector3(1.5f, 0, 0), 4);
        m_Battle.Host.RunFor(0.5f);
        var orb = Assert.Single(DropPool.All);

        // The orb began 1.5 units away and is on its way by now, so this takes the hero out of
        // reach in the middle of its flight.
        Singleton.Physics.SetPosition(m_Battle.Hero, new Vector2(-30, 0));
        m_Battle.Host.Step();
        var leftAt = orb.Transform.Position;
        m_Battle.Host.RunFor(1);
        Assert.Equal(leftAt, orb.Transform.Position);

        // 1.9 is just inside the two units from which drops fly in.
        Singleton.Physics.SetPosition(m_Battle.Hero, leftAt.XZ + new Vector2(1.9f, 0));
        m_Battle.Host.RunUntil(() => Wallet.CurrentExp == 4, limit: 2.1f);
    }

    [Fact]
    public void Drops_resting_together_come_again_when_one_of_them_is_gone()
    {
        // The amounts 1, 2 and 4 give a different sum for each orb that may go missing, so the
        // total shows which ones were gathered.
        foreach (var exp in new[] { 1, 2, 4 })
            DropExpBahaviour.Drop(m_Battle.Hero, new Vector3(1.5f, 0, 0), exp);
        m_Battle.Host.RunFor(0.5f);
        Singleton.Physics.SetPosition(m_Battle.Hero, new Vector2(-30, 0));
        m_Battle.Host.RunFor(1);
        var resting = DropPool.All.ToArray();
        Assert.Equal(3, resting.Length);

        // Removes an orb from the middle of the resting ones, so the other two must still be found
        // and woken.
        resting[1].SceneObject.Destroy();
        m_Battle.Host.Step();
        Singleton.Physics.SetPosition(m_Battle.Hero, resting[0].Transform.Position.XZ + new Vector2(1.5f, 0));
        m_Battle.Host.RunUntil(() => DropPool.Count == 0, limit: 2.1f);

        Assert.Equal(7 - (int)resting[1].m_DropCount, Wallet.CurrentExp);
    }

    [Fact]
    public void The_magnet_brings_in_everything_but_supply_boxes_which_wait_for_a_touch()
    {
        var (place, prize) = (new Vector3(8, 0, 8), new Prize());
        var vest = ItemRuntime.CreateRuntime(new ItemData((ItemMasterId)ItemKey.FeltVest, RarityMasterId.N, 1, 1));
        DropExpBahaviour.Drop(m_Battle.Hero, place, 7);
        DropCoinBehaviour.Drop(m_Battle.Hero, place, 1200);
        DropItemBehaviour.Drop(m_Battle.Hero, place, new OutgameDropItem(vest));
        DropSupplyBoxBehaviour.Drop(m_Battle.Hero, place, prize);
        m_Battle.Host.Step(2);

        // The drops lie about 11 units away, far beyond their usual reach, so only this flag can
        // bring them in. The box gets it too and must ignore it.
        DropPool.All.ForEach(drop => drop.ForceVaccuming = true);
        m_Battle.Host.RunUntil(() => DropPool.Count == 1, limit: 6);
        Assert.Equal((7, 1200), (Wallet.CurrentExp, Wallet.CurrentCoin));
        Assert.Equal("1,200", Singleton.HUD.m_CoinCount.Text);
        Assert.Equal([vest], Wallet.Items);

        var box = Assert.Single(DropPool.All).Transform.Position.XZ;
        // The two distances close in on the touch distance from both sides. The farther one comes
        // first because Opened only ever grows.
        foreach (var (distance, opened) in new[] { (1.13f, 0), (1.11f, 1) })
        {
            Singleton.Physics.SetPosition(m_Battle.Hero, box + new Vector2(distance, 0));
            m_Battle.Host.Step(3);
            Assert.Equal(opened, prize.Opened);
        }
    }

    [Fact]
    public void An_item_or_a_supply_box_drops_when_its_chance_reaches_its_die_and_a_chance_of_0_only_on_a_die_of_0()
    {
        // With no experience or coins to pay out, a kill's first die is the item's, and its second the box's when no item
        // was tossed aside. An enemy that carries no item drops none even on a die of 0.
        const int Seed = 7;
        // Plays the seed once to learn its first two dice. Kill seeds again with the same number,
        // so Scatter meets the same values.
        Rng.Seed(Seed);
        var (item, box) = (Rng.Value, Rng.Value);
        Rng.Seed(SeedOfAZero);
        // Guards the constant: with another generator this line fails, rather than the cases that
        // rest on it.
        Assert.Equal(0, Rng.Value);

        // A chance equal to the die is enough, while the next smaller float is not. The first two
        // cases show this for the item, the second and third for the box.
        Assert.Equal(
            [(true, false), (false, true), (false, false), (true, false), (false, false)],
            [
                Kill(Seed, item, 0), Kill(Seed, float.BitDecrement(item), box), Kill(Seed, 0, float.BitDecrement(box)),
                Kill(SeedOfAZero, 0, 0), Kill(SeedOfAZero, 0, 0, carries: ItemMasterId.None),
            ]);

        (bool Item, bool Box) Kill(int seed, float itemChance, float boxChance, ItemMasterId? carries = null)
        {
            // Drops of earlier kills stay in the pools, so a kill is judged by whether the counts
            // grow.
            var (items, boxes) = (DropItemPool.Count, DropPool.All.OfType<DropSupplyBoxBehaviour>().Count());
            var carried = carries ?? (ItemMasterId)ItemKey.FeltVest;
            var drops = new DropSettings(0, new SpanRange(0, 0), carried, RarityMasterId.N, itemChance, boxChance);
            Rng.Seed(seed);
            drops.Scatter(m_Battle.Hero, new Vector3(9, 0, 0));
            m_Battle.Host.Step();
            return (DropItemPool.Count > items, DropPool.All.OfType<DropSupplyBoxBehaviour>().Count() > boxes);
        }
    }

    [Fact]
    public void Gains_are_multiplied_by_abilities_and_earn_experience_that_spending_leaves_alone()
    {
        // 100 doubles the coins, 3 to 6, and 50 adds half to the experience, 10 to 15. Spending 11
        // then leaves 4.
        var pocket = new Pocket(new CharaAbilitiesRuntime([new(AbilityMasterId.コイン増加, 100), new(AbilityMasterId.スキルexp増加, 50)]));

        pocket.ExpInc(10);
        pocket.CoinInc(3);
        pocket.KillInc(2);
        pocket.ExpSub(11);

        Assert.Equal((4, 6, 2), (pocket.CurrentExp, pocket.CurrentCoin, pocket.CurrentKillCount));
        // Counts the 15 points gained, not the 4 left after spending.
        var takenHome = 15 * ConstantsKey.outgame_exp_ratio_haku.Float()
            + 6 * ConstantsKey.outgame_exp_ratio_coin.Float()
            + 2 * ConstantsKey.outgame_exp_ratio_killcount.Float();
        Assert.Equal(takenHome, pocket.CurrentOutgameExp, 0.001f);
    }

    [Fact]
    public void A_value_is_split_largest_first_with_the_remainder_in_the_smallest_look()
    {
        var (small, large) = (Template.Create("Small").Transform, Template.Create("Large").Transform);
        var compiler = new DropItemCompiler
        {
            m_Levels = [new() { m_Template = small, m_Unit = 5 }, new() { m_Template = large, m_Unit = 20 }],
        };

        // 48 holds two of 20, leaving 8, which holds one of 5. The last 3 fit no unit and take the
        // small look with their own value.
        Assert.Equal([(large, 20, 2), (small, 5, 1), (small, 3, 1)], compiler.GetCompiled(48));
    }

    /// <summary>
    /// Counts its openings instead of setting a flag, so a box that opened twice would show.
    /// </summary>
    private sealed class Prize : IDropItem
    {
        public int Opened { get; private set; }
        public Sprite? Texture => null;

        public void OnRetrieve(CharacterBehaviour character) => Opened++;
    }
}
