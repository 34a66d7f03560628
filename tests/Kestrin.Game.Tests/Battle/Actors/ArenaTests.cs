/*
 * Checks the limited area that walls in a fight, and the formation that spaces enemies along its
 * edge. SetLimitedArea takes a centre and a size and hands back the area and the bodies it leaves
 * out. The formation works out its places from that area and from how many members it has, so the
 * area is set first.
 */
namespace Kestrin.Game.Tests;

public sealed class ArenaTests : IDisposable
{
    private readonly TestBattle m_Battle = new();

    public void Dispose() => m_Battle.Dispose();

    [Fact]
    public void An_arena_names_the_bodies_left_out_and_keeps_the_hero_in_until_it_is_cleared()
    {
        m_Battle.Spawn(TestToys.Enemy(), new Vector2(0, 4));
        var inTheWall = m_Battle.Spawn(TestToys.Enemy(), new Vector2(-4.8f, 0));
        var outside = m_Battle.Spawn(TestToys.Enemy(), new Vector2(0, -9));

        Singleton.Physics.SetLimitedArea(Vector2.Zero, new Vector2(10, 10), out var area, out var leftOut);
        // The walls stand 5 from the centre: a body at -4.8 overlaps one, and a body at -9 is
        // beyond.
        Assert.Equal([inTheWall, outside], leftOut);
        Assert.Empty(Singleton.Physics.FindOverlaps(new Vector2(5, 0), 0.2f));
        Assert.Equal([m_Battle.Hero], Singleton.Physics.FindOverlaps(Vector2.Zero, 0.2f));

        m_Battle.Host.Input.SetKey(Key.D, true);
        m_Battle.Host.RunFor(3);
        Assert.Equal(4, m_Battle.Hero.position2d.X, 0.1f);

        Singleton.Physics.SetPosition(m_Battle.Hero, new Vector2(20, 1));
        m_Battle.Host.Step(2);
        Assert.True(area.rect.Contains(m_Battle.Hero.position2d));

        Singleton.Physics.ClearLimitedArea();
        // D is still held down, so the hero walks on once the walls are gone.
        m_Battle.Host.RunUntil(() => m_Battle.Hero.position2d.X > 6, limit: 2);
    }

    [Fact]
    public void A_formation_spreads_round_the_walls_and_closes_ranks_after_a_loss()
    {
        var members = Enumerable.Range(0, 4).Select(i => m_Battle.Spawn(TestToys.Enemy(), new Vector2(2 * i - 3, 3))).ToList();
        Singleton.Physics.SetLimitedArea(Vector2.Zero, new Vector2(21, 11), out _, out _);
        var formation = Singleton.GetUnionFormation(UnionFormationType.ボスエリア外周)!;

        // Each newcomer of the same frame is last among those who have joined so far.
        Assert.Equal(new Vector2(-10, -5), formation.GetPosition(members[0]));
        Assert.Equal(new Vector2(10, 5), formation.GetPosition(members[1]));
        members.ForEach(formation.TryRegister);
        // Places are shared out by sides, half a unit inside the area: four members get a corner
        // each, though the sides are 20 and 10 long. Registering the first two again does not
        // change their order.
        Assert.Equal([new(-10, -5), new(10, -5), new(10, 5), new(-10, 5)], members.Select(formation.GetPosition));

        members[0].SceneObject.Destroy();
        members[2].SceneObject.Destroy();
        m_Battle.Host.Step(2);
        // Those left keep their order and spread out as two, to opposite corners.
        Assert.Equal([new(-10, -5), new(10, 5)], new[] { members[1], members[3] }.Select(formation.GetPosition));
    }
}
