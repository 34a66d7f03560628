/*
 * Tests how targets are found. The main test keeps a plain list, posts, beside the enemy team's
 * pool and demands the same answers from both, so the simple walk serves as the measure for the
 * indexed searches. The others check the aiming rules, the shape of a cone and the byte form of a
 * hit. Post is a bare receiver that adds itself to the pool, but a test must keep posts in step
 * itself.
 */
namespace Kestrin.Game.Tests;

public sealed class ReceiverSearchTests
{
    [Theory]
    [InlineData(10, 6)]
    [InlineData(400, 12)]
    [InlineData(400, 300)]
    public void The_indexed_searches_answer_as_a_walk_of_the_whole_team_does(int count, int spread)
    {
        using var battle = new TestBattle();
        var team = DamageReceiverPool.Get(CharacterTeam.EnemyTeam);
        // About one post in twenty has a radius of 4, so the touching search must find bodies
        // whose centres lie well outside the range.
        var posts = Enumerable.Range(0, count).Select(_ => Post.At(Anywhere(), Rng.Range(0, 20) == 0 ? 4 : 0.5f)).ToList();
        List<DamageReceivableBehaviour> found = [];

        for (var round = 0; round < 200; round++)
        {
            // Changes one post before each round, so an index that missed a move, a shield or a
            // removal would give a different answer.
            Disturb();
            // Every tenth round may ask from up to 20 times as far out, where the nearest post is
            // a long way off.
            var (point, range) = (Anywhere() * (round % 10 == 0 ? 20 : 1), Rng.Range(0, 2 * spread));
            var excluded = posts[Rng.Range(0, posts.Count)];

            // Also compares the order, which the collected lists below depend on.
            Assert.Equal(posts, team);
            // Requires the very same object, so among equally near posts the index must choose the
            // one that the walk chooses.
            Assert.Same(posts.FindNearestAlive(point, out var expected), team.FindNearestAlive(point, out var actual));
            Assert.Equal(expected, actual);
            Assert.Same(
                posts.Where(post => post != excluded).FindNearestAlive(point, out _),
                team.FindNearestAlive(point, out _, receiver => receiver == excluded));

            team.CollectInRange(point, range, found);
            Assert.Equal(posts.ExcludeNoDamage().InRange(point, range), found);

            team.CollectTouching(point, range, found);
            // Touching is measured to the rim and includes the limit: with a range of 2 and a
            // radius of 0.5, a centre exactly 2.5 away counts.
            Assert.Equal(
                posts.ExcludeNoDamage().Where(post => post.GetVectorTo(point).LengthSquared() <= (range + post.Radius).Square()),
                found);
        }

        // Whole numbers make ties and exact ranges common.
        Vector2 Anywhere() => new(Rng.Range(-spread, spread), Rng.Range(-spread, spread));

        void Disturb()
        {
            var post = posts[Rng.Range(0, posts.Count)];
            switch (Rng.Range(0, 3))
            {
                case 0:
                    post.SetPositionFromPhysics(Anywhere());
                    break;
                case 1:
                    post.IsShielded = !post.IsShielded;
                    break;
                // The new post goes to the end of both the pool and the list, which keeps their
                // orders equal.
                default:
                    DamageReceiverPool.Remove(post);
                    posts.Remove(post);
                    posts.Add(Post.At(Anywhere(), 0.5f));
                    break;
            }
        }
    }

    [Fact]
    public void Aiming_rules_find_only_hittable_enemies_strictly_in_range()
    {
        using var battle = new TestBattle();
        // The nearest post is shielded and must be passed over, which leaves those at 3, 4 and 5
        // units.
        Post.At(new Vector2(1, 0), 0.5f).IsShielded = true;
        Post.At(new Vector2(0, 3), 0.5f);
        Post.At(new Vector2(-4, 0), 0.5f);
        Post.At(new Vector2(5, 0), 0.5f);

        Assert.Equal(new Vector3(0, 0, 3), battle.Hero.GetAttackDirection(AttackDirection.一番近い敵, 3.1f));
        // The post exactly 3 units away is out of a range of 3, just as the one at 5 is out of a
        // range of 5 below.
        Assert.Null(battle.Hero.GetAttackDirection(AttackDirection.一番近い敵, 3));
        Assert.Null(battle.Hero.GetAttackDirection(AttackDirection.範囲内のランダムな敵, 3));

        // Fifty picks make it all but certain that both candidates turn up.
        var picks = Enumerable.Range(0, 50).Select(_ => battle.Hero.GetAttackDirection(AttackDirection.範囲内のランダムな敵, 5));
        Assert.Equal([new Vector3(0, 0, 3), new Vector3(-4, 0, 0)], picks.ToHashSet());
    }

    [Fact]
    public void A_cone_opens_opposite_to_the_direction_given_and_always_holds_its_own_tip()
    {
        using var battle = new TestBattle();
        // An angle of 90 allows 45 degrees to either side. (1, 1.1) lies about 42 degrees off the
        // axis and is in; (1, 0.9) lies about 48 degrees off and is out. The last place is the
        // tip, which has no direction at all.
        Vector2[] places = [new(0, 2), new(1, 1.1f), new(1, 0.9f), new(0, -2), Vector2.Zero];
        var posts = places.Select(place => Post.At(place, 0.5f)).ToList();

        Assert.Equal([posts[0], posts[1], posts[4]], posts.InRangeWithAngle(Vector2.Zero, Vector2.Down, range: 3, angle: 90));
    }

    [Fact]
    public void A_hit_survives_being_turned_into_bytes()
    {
        var hit = new DamageArgs(7, 42, new Vector3(1, 2, 3), Vector3.Right, AilmentType.Sleep, 2, new AilmentArgs { m_継続時間 = 4 });

        Assert.Equivalent(hit, DamageArgs.Deserialize(hit.Serialize()), strict: true);
    }

    /// <summary>A receiver that stays where it is put, because it never enters a scene.</summary>
    private sealed class Post(float radius) : DamageReceivableBehaviour
    {
        /// <summary>
        /// Feeds IsNoDamage, by which the range searches leave a post out.
        /// </summary>
        public bool IsShielded { get; set; }
        public override float PositionY => 0;
        public override float Mass => 1;
        public override float HitbackResistance => 1;
        public override float Radius => radius;
        public override bool IsFixed => true;
        public override Vector3 HudDisplayPosition => default;
        public override StatusAilment? CurrentAilment => null;
        public override bool IsNoDamage => IsShielded;
        public override float NormalizedLife => 1;
        public override CharacterTeam Team => CharacterTeam.EnemyTeam;
        public override IObservable<float> OnNormalizedLifeChanged { get; } = new SimpleSubject<float>();

        public static Post At(Vector2 place, float radius)
        {
            var post = Template.Create("Post").Add(new Post(radius));
            post.SetPositionFromPhysics(place);
            DamageReceiverPool.Add(post);
            return post;
        }

        public override bool OnDamage(DamageArgs args, IAttacker attacker) => true;
    }
}
