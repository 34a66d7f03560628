/*
 * Fires bullets from the bare battle of WeaponTest and checks aim, flight and end. A test builds a
 * Shot, changes only the settings it is about, places Dummy enemies, hands the shot to Attack or
 * Learn, and lets the host run for a set time. It then reads the Bullets still in flight, the Hits
 * taken or the objects left in the scene. The hero stands at the origin and Attack fires straight
 * up, heading 90, unless told otherwise; heading 0 is +X. Settings must be complete before Attack,
 * and timings assume a default speed of about 10 units a second.
 */
namespace Kestrin.Game.Tests;

public sealed class BulletTests : WeaponTest
{
    /// <summary>
    /// In these rows an odd count is spaced by angle / (count - 1) and an even one by angle /
    /// count: 3 shots over 30 degrees stand 15 apart, 4 stand 7.5 apart. That keeps a shot at 0,
    /// with the spare one on the plus side. A full circle of 4 is spaced by 90 and starts at -180,
    /// because -180 and 180 would be the same direction.
    /// </summary>
    [Theory]
    [InlineData(1, 30, false, new float[] { 0 })]
    [InlineData(2, 30, false, new float[] { 0, 15 })]
    [InlineData(3, 30, false, new float[] { -15, 0, 15 })]
    [InlineData(4, 30, false, new[] { -7.5f, 0, 7.5f, 15 })]
    [InlineData(4, 360, true, new float[] { -180, -90, 0, 90 })]
    public void An_even_volley_always_keeps_one_shot_on_the_aim(int count, float angle, bool isFullCircle, float[] expected) =>
        Assert.Equal(expected, ShootMethod.等間隔.GetDirections(count, angle, isFullCircle));

    /// <summary>
    /// The enemies lie at headings 0, -90 and 180, but the last is 40 away, beyond the shot's range
    /// of 30, so 180 must not turn up among the random targets.
    /// </summary>
    [Theory]
    [InlineData(AttackDirection.キャラの向き前方, new[] { 0 })]
    [InlineData(AttackDirection.一番近い敵, new[] { 0 })]
    [InlineData(AttackDirection.真上固定, new[] { 90 })]
    [InlineData(AttackDirection.範囲内のランダムな敵, new[] { -90, 0 })]
    [InlineData(AttackDirection.ランダム, null)]
    public void Each_aiming_rule_sends_its_shots_its_own_way(AttackDirection aim, int[]? headings)
    {
        Dummy(4, 0);
        Dummy(0, -6);
        Dummy(-40, 0);
        var shot = Shot();
        // Without speed the shots pile up at the hero, so the headings of all 20 steps can be read
        // at once.
        shot.m_Speed = 0;

        Learn(new CommonAttackSkill { m_攻撃設定 = shot, m_攻撃方向 = aim, m_クールダウン時間 = 0 });
        Host.Step(20);

        var seen = Bullets.Select(Heading).Distinct().Order().ToArray();
        // Null headings make the left side null, and the row then asks for more than 10 different
        // directions instead of an exact list.
        Assert.True(headings?.SequenceEqual(seen) ?? seen.Length > 10, string.Join(' ', seen));
    }

    /// <summary>
    /// The aim turns 90 degrees a second, so shots 0.2 s apart leave at 90, 90 + 18 and 90 + 36.
    /// With no interval no time passes between them and all three keep 90.
    /// </summary>
    [Theory]
    [InlineData(0.2f, new[] { 90, 108, 126 })]
    [InlineData(0, new[] { 90, 90, 90 })]
    public void The_aim_turns_through_a_burst_even_one_of_no_length(float interval, int[] headings)
    {
        var shot = Shot();
        (shot.m_連射回数, shot.m_連射間隔, shot.m_発射方向回転速度) = (3, interval, 90);
        shot.m_カーブ_発射方向回転速度 = Curve.Constant(1);

        Attack(shot);
        Host.RunFor(0.5f);

        Assert.Equal(headings, Bullets.Select(Heading));
    }

    /// <summary>
    /// Range 7 lets a piercing bullet reach the enemies at 3 and 6 but not the one at 9. One
    /// ricochet buys exactly one more hit.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 30, new[] { 1, 0, 0 })]
    [InlineData(true, 0, 30, new[] { 1, 1, 1 })]
    [InlineData(true, 0, 7, new[] { 1, 1, 0 })]
    [InlineData(false, 1, 30, new[] { 1, 1, 0 })]
    public void A_bullet_ends_at_a_hit_or_its_range_unless_it_pierces_or_ricochets(
        bool pierces, int ricochets, float range, int[] hits)
    {
        EnemyBehaviour[] row = [Dummy(0, 3), Dummy(0, 6), Dummy(0, 9)];
        var shot = Shot();
        (shot.m_貫通弾, shot.m_BounceEnemy, shot.m_AttackRange, shot.m_貫通ダメージ間隔) = (pierces, ricochets, range, 1);

        Attack(shot);
        // At about 10 units a second the full range of 30 takes 3 s, so after 4 s even a bullet
        // that met nothing more must be gone.
        Host.RunFor(4);

        Assert.Equal(hits, Hits(row));
        Assert.Empty(Bullets);
    }

    /// <summary>
    /// From the first hit at (0, 8) the enemy at (2, 8) is only 2 away, yet the bullet turns to
    /// (-4, 0), which is 4 from the hero against 8.2.
    /// </summary>
    [Fact]
    public void A_ricochet_makes_for_the_enemy_nearest_the_shooter()
    {
        EnemyBehaviour[] enemies = [Dummy(0, 8), Dummy(2, 8), Dummy(-4, 0)];
        var shot = Shot();
        shot.m_BounceEnemy = 1;

        Attack(shot);
        Host.RunFor(3);

        Assert.Equal([1, 0, 1], Hits(enemies));
    }

    /// <summary>
    /// The area of 10 by 10 has its walls 5 from the centre. The bullet meets the upper one after
    /// about 0.5 s, is on its way down at 1 s, and uses up its single bounce, so the lower wall
    /// ends it at (0, -5) after about 1.5 s.
    /// </summary>
    [Fact]
    public void A_bullet_reflects_off_the_arena_as_often_as_it_may_and_then_vanishes_there()
    {
        Singleton.Physics.SetLimitedArea(Vector2.Zero, new Vector2(10, 10), out _, out _);
        var shot = Shot();
        (shot.m_BounceWall, shot.m_Template.m_消失時のエフェクト) = (1, Marker("Vanish"));

        Attack(shot);
        Host.RunFor(1);
        Assert.Equal(-90, Heading(Assert.Single(Bullets)));

        Host.RunFor(1);
        Assert.Empty(Bullets);
        AssertNear(new Vector2(0, -5), Assert.Single(Named("Vanish")).Position.XZ, 0.2f);
    }

    /// <summary>
    /// The bullets start upwards, about 63 degrees off the near enemy, so a limit of 20 finds no
    /// target while 181 admits any direction. Without duplicates, three bullets share two enemies
    /// and the third goes back to the nearer one.
    /// </summary>
    [Theory]
    [InlineData(HomingType.ロックオン, 181, new[] { 3, 0, 0 })]
    [InlineData(HomingType.ロックオン_重複なし, 181, new[] { 2, 1, 0 })]
    [InlineData(HomingType.常に最も近い敵, 181, new[] { 0, 0, 3 })]
    [InlineData(HomingType.ロックオン, 20, new[] { 0, 0, 0 })]
    public void Homing_types_differ_in_whom_they_chase_when_a_nearer_enemy_turns_up(HomingType type, float maxAngle, int[] hits)
    {
        var (near, far) = (Dummy(6, 3), Dummy(-8, 3));
        var shot = Shot();
        (shot.m_同時発射数, shot.m_同時発射時の角度, shot.m_HomingPower) = (3, 0, 900);
        (shot.m_Homingタイプ, shot.m_HomingMaxAngle) = (type, maxAngle);

        Attack(shot);
        // The bullets need these steps to choose their targets before the nearer enemy exists;
        // otherwise the locking types would pick it too.
        Host.Step(3);
        var newcomer = Dummy(0, -3);
        Host.RunFor(2);

        Assert.Equal(hits, Hits(near, far, newcomer));
    }

    /// <summary>
    /// The target is 6 away and 90 degrees off the heading. A distance brake of 12 therefore acts
    /// and one of 4 does not, and with a limit of 40 degrees the bullet isn't homing, so neither
    /// brake counts.
    /// </summary>
    [Theory]
    [InlineData(181, 1, 0, true)]
    [InlineData(181, 0, 12, true)]
    [InlineData(181, 0, 4, false)]
    [InlineData(40, 1, 12, false)]
    public void Brakes_slow_a_bullet_only_while_it_homes_on_a_target_off_its_heading_or_near(
        float maxAngle, float angleBrake, float distanceBrake, bool isSlowed)
    {
        Dummy(6, 0);
        var shot = Shot();
        (shot.m_HomingPower, shot.m_HomingMaxAngle) = (1, maxAngle);
        (shot.m_Homing角度ブレーキ, shot.m_Homing距離ブレーキ) = (angleBrake, distanceBrake);
        Attack(shot);
        Host.Step(3);

        var bullet = Assert.Single(Bullets).Transform;
        var before = bullet.Position;
        Host.Step();

        // The share is the distance really flown in one frame over the distance at full speed: 1
        // means no braking, and the lower bound of 0.05 demands that a braked bullet still moves.
        var share = Vector3.Distance(before, bullet.Position) / (shot.m_Speed * Time.DeltaTime);
        Assert.InRange(share, isSlowed ? 0.05f : 0.999f, isSlowed ? 0.8f : 1.001f);
    }

    /// <summary>
    /// The curve runs over the lifetime of 2 s, so the turning falls from 120 degrees a second to 0
    /// within the first second. That adds up to 120 * 0.5 = 60 degrees, and 90 - 60 = 30.
    /// </summary>
    [Fact]
    public void A_bullet_veers_clockwise_as_its_curve_says()
    {
        var shot = Shot();
        (shot.m_Lifetime, shot.m_弾の自己回転速度) = (2, 120);
        shot.m_カーブ_自己回転速度 = Curve.Linear((0, 1), (0.5f, 0), (1, 0));

        Attack(shot);
        Host.RunFor(1.5f);

        Assert.InRange(Heading(Assert.Single(Bullets)), 28, 32);
    }

    [Fact]
    public void A_bullet_in_local_coordinates_keeps_its_offset_from_the_walking_hero()
    {
        var shot = Shot();
        (shot.m_ローカル座標系を使用する, shot.m_Speed) = (true, 2);
        Attack(shot);
        Host.Step();

        Host.Input.SetKey(Key.D, true);
        Host.RunFor(1);

        Assert.True(Hero.position2d.X > 3);
        AssertNear(new Vector2(0, 2), Assert.Single(Bullets).Transform.Position.XZ - Hero.position2d, 0.1f);
    }

    [Fact]
    public void A_barrier_stops_even_a_piercing_bullet()
    {
        GeneralSettings.Shared.m_BarriorHitTemplate = Template.Create("Barrier");
        var (knight, behind) = (Dummy(0, 3), Dummy(0, 6));
        knight.m_正面からの攻撃はバリアで防ぐ = true;
        var shot = Shot();
        shot.m_貫通弾 = true;
        // The barrier works only from the front, so the shot has to wait until the knight has
        // turned towards the hero, which is down -Z.
        Host.RunUntil(() => knight.Transform.Forward.Z < -0.9f, limit: 3);

        Attack(shot);
        Host.RunFor(1);

        Assert.Equal([0, 0], Hits(knight, behind));
        Assert.Single(Named("Barrier"));
    }

    /// <summary>
    /// The first shot ends at (0, 4) after about 0.4 s and releases the burst there. Its first
    /// bullet leaves 90 degrees off the enemy and misses; 0.5 s later the aim has turned by -90 and
    /// the second one hits. The kill thus falls between 0.8 s and 1.3 s, when the bullet that began
    /// it all is long gone.
    /// </summary>
    [Fact]
    public void A_kill_by_a_late_follow_up_is_the_heros()
    {
        Dummy(1.5f, 4, life: 1);
        var (shot, followUp) = (Shot(), Shot());
        (shot.m_AttackRange, followUp.m_連射回数, followUp.m_連射間隔) = (4, 2, 0.5f);
        (followUp.m_射出角度オフセット, followUp.m_発射方向回転速度) = (90, -180);
        shot.m_この弾からさらに派生発射する攻撃 = [new() { m_攻撃設定 = followUp, m_攻撃方向 = AttackDirection.一番近い敵 }];

        Attack(shot);
        Host.RunFor(0.8f);
        Assert.Equal(0, Hero.Pocket.CurrentKillCount);

        Host.RunFor(0.5f);
        Assert.Equal(1, Hero.Pocket.CurrentKillCount);
    }

    /// <summary>
    /// The bullet's life ends at 0.2 s, about 2 units up, and its 0.5 s animation keeps it until
    /// about 0.7 s. Hence it is still there at 0.5 s and gone at 1 s, while the trail stays at that
    /// spot a little longer.
    /// </summary>
    [Fact]
    public void A_vanishing_bullet_leaves_its_trail_and_stays_for_its_animation()
    {
        var shot = Shot();
        var root = shot.m_Template.SceneObject;
        root.Add(new Animator { Controller = new(Animate.Loop("Fly", 1), Animate.Once("Burst", 0.5)) });
        shot.m_Template.m_本体消滅後もその場にしばらく残すもの_トレイルなど = [root.AddChild("Trail").AddComponent<TrailRenderer>()];
        (shot.m_Template.m_消失時に再生するアニメーション名, shot.m_Lifetime) = ("Burst", 0.2f);

        Attack(shot);
        Host.RunFor(0.5f);
        Assert.Single(Bullets);

        Host.RunFor(0.5f);
        Assert.Empty(Bullets);
        AssertNear(new Vector2(0, 2), Assert.Single(Named("Trail")).Position.XZ, 0.4f);

        Host.RunFor(2);
        Assert.Empty(Named("Trail"));
    }
}
