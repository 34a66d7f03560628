/*
 * Checks skills as a whole: upgrades, cooldowns, and the blades that surround the hero. A test
 * gives a behaviour to Learn, which puts it into the slot that WeaponTest reserves, runs the host,
 * and reads Hits or the places of the blades. Changes to a learned skill go through Upgrade or
 * Notify and need at least one more step before they show in the scene.
 */
namespace Kestrin.Game.Tests;

public sealed class SkillTests : WeaponTest
{
    /// <summary>
    /// Searches the scene on each read, so a place to compare with later has to be stored first.
    /// </summary>
    private static Vector2[] Blades => [.. Named("Blade").Select(blade => blade.Position.XZ)];

    /// <summary>
    /// Levels are written straight into the hero's upgrades, since the Upgrade helper would make
    /// the skill accept them. The level of 5 above the maximum counts as the maximum, and homing,
    /// which this skill doesn't accept, leaves the 7 as it is.
    /// </summary>
    [Fact]
    public void Upgrades_count_only_for_skills_that_accept_them_and_only_up_to_their_highest_level()
    {
        var skill = Attack(Shot());
        var (power, homing) = (Runtime(SkillUpgradeMasterId.弾威力), Runtime(SkillUpgradeMasterId.追尾性能));

        Hero.Upgrades[power.Id] = (power, power.MaxLevel + 5);
        Hero.Upgrades[homing.Id] = (homing, 1);

        Assert.Equal(1 + power.MaxLevel * power.ValuePerLevel, skill.GetUpgraded(power.Id, 1f));
        Assert.Equal(7f, skill.GetUpgraded(homing.Id, 7f));

        static SkillUpgradeRuntime Runtime(SkillUpgradeMasterId id) => SaveDataRuntime.Instance.SkillUpgrades[id];
    }

    /// <summary>
    /// The far enemy, at 8, is outside the attack range of 5 but well inside the damage circle of
    /// 50. It can't set off the skill, yet it counts each shot that the nearer enemy sets off. Two
    /// levels of repeats make three shots.
    /// </summary>
    [Fact]
    public void A_skill_holds_its_fire_without_a_target_and_then_repeats_between_cooldowns()
    {
        var skill = Learn(new CommonAttackSkill
        {
            m_攻撃設定 = new CircleAttackSettings { m_DamageRadius = 50, m_AttackRange = 5 },
            m_攻撃方向 = AttackDirection.一番近い敵,
            m_クールダウン時間 = 1,
        });
        Upgrade(skill, SkillUpgradeMasterId.スキル連射, 2);
        var far = Dummy(8, 0);
        Host.RunFor(0.5f);

        Dummy(3, 0);
        Host.RunFor(0.4f);
        Assert.Equal([0], Hits(far));

        Host.RunFor(1);
        Assert.Equal([3], Hits(far));
    }

    /// <summary>
    /// The attack's cooldown is 1000 s, so a bullet back at the start can only come from the skill
    /// being restarted. Otherwise it has flown for 0.2 s, about 2 units.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_change_of_the_bag_deletes_flying_bullets_only_if_the_skill_asks(bool restarts, float distanceFlown)
    {
        Attack(Shot()).m_アップグレード時に弾を削除してやり直し = restarts;
        Host.RunFor(0.2f);

        Hero.SkillBag.Notify();
        Host.Step();

        Assert.Equal(distanceFlown, Assert.Single(Bullets).Transform.Position.Z, 0.4f);
    }

    [Fact]
    public void An_aura_hits_each_of_a_crowd_once_per_interval_and_farther_once_widened()
    {
        var crowd = Enumerable.Range(0, 12).Select(i => (30f * i).ToUnitVector() * 3)
            .Select(place => Dummy(place.X, place.Y)).ToArray();
        var outsider = Dummy(4.4f, 0);
        var skill = Learn(new DamageSourceSkillSingle { m_SourceTemplate = Blade(radius: 3), m_持続時間 = 2.5f });
        Host.RunFor(3);
        // Hits fall at about 0, 1 and 2 s, one per interval, before the aura ends at 2.5 s.
        Assert.All(Hits(crowd), hits => Assert.Equal(3, hits));
        Assert.Equal([0], Hits(outsider));
        Assert.Empty(Blades);

        Upgrade(skill, SkillUpgradeMasterId.フィールド範囲拡大, 4);
        Host.Step(3);
        Assert.Equal([1], Hits(outsider));
    }

    [Fact]
    public void A_ring_turns_clockwise_and_is_laid_anew_with_an_extra_blade()
    {
        var skill = Learn(new DamageSourceSkillRotation { m_SourceTemplate = Blade(), m_RotateRadius = 3 });
        Host.Step(2);
        var before = Blades[0];
        Host.RunFor(0.5f);
        // A positive angle is anticlockwise, so a turn of half a radian in half a second must come
        // out negative.
        Assert.Equal(-0.5f * Scalar.RadToDeg, Vector2.SignedAngle(before, Blades[0]), 0.5f);
        AssertNear(-Blades[0], Blades[1]);

        Upgrade(skill, SkillUpgradeMasterId.カッター刃追加, 1);
        Host.Step();
        Assert.Equal([3, 3, 3], Blades.Select(blade => blade.Length().RoundToInt()));
    }

    /// <summary>
    /// The point (-3, 3) is halfway along the straight line from (-6, 0) to (0, 6), which shows
    /// that the blades cut across the circle of radius 6 instead of following its edge. The second
    /// blade mirrors the first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0)]
    [InlineData(1.5f, -6, 0)]
    [InlineData(2.5f, -3, 3)]
    [InlineData(9.5f, 6, 0)]
    [InlineData(11.5f, -6, 0)]
    public void Dancing_blades_cross_the_circle_and_rest_by_turns(float time, float x, float y)
    {
        Learn(new DamageSourceSkillPolyline { m_SourceTemplate = Blade(), m_持続時間 = 20 });
        Host.Step();

        Host.RunFor(time);

        AssertNear(new Vector2(x, y), Blades[0]);
        AssertNear(-Blades[0], Blades[1]);
    }

    [Fact]
    public void A_fan_of_blades_opens_where_she_faces_and_becomes_a_ring()
    {
        // This enemy makes her face +X, so the fan is centred on heading 0.
        Dummy(9, 0);
        var skill = Learn(new DamageSourceSkillSatellite
        {
            m_SourceTemplate = Blade(),
            m_レベルごとの挙動 = [new(), new() { m_前方に発射するか = false, m_カッター刃数 = 4, m_クールダウン時間 = 9 }],
        });
        Host.Step(2);
        Assert.Equal([-30, 0, 30], Named("Blade").Select(Heading));

        Upgrade(skill, SkillUpgradeMasterId.電磁カッター刃強化, 1);
        Host.Step();
        // Four blades stand 360 / 4 = 90 degrees apart. Heading gives -180 to 180, and Mod turns
        // -90 into 270 so that the list runs upwards.
        Assert.Equal([0, 90, 180, 270], Named("Blade").Select(blade => Heading(blade).Mod(360)));
        Assert.Equal(9, skill.CoolDownTime);
    }

    /// <summary>
    /// Laid flat, the box covers x from -2 to 2 and z from 0 to 8. The enemy at (1.8, 7.6) is in
    /// the corner that an oval cuts off: 0.9 squared twice is 1.62, more than 1. The one at (2.2,
    /// 4) has its centre just outside, so it isn't hit. The blade's own radius of 0.1 would reach
    /// none of them.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 1, 0 })]
    [InlineData(true, new[] { 1, 0, 0 })]
    public void A_hit_box_replaces_the_circle_and_tests_only_centres(bool isOval, int[] hits)
    {
        EnemyBehaviour[] enemies = [Dummy(0, 7), Dummy(1.8f, 7.6f), Dummy(2.2f, 4)];
        var blade = Blade(radius: 0.1f);
        var box = blade.SceneObject.AddChild("Box").Add<HitBoxBase>(isOval ? new HitBoxOval() : new HitBoxRectangle());
        (box.Transform.LocalPosition, box.Transform.LocalEulerAngles) = (new(0, 0, 4), new(90, 0, 0));
        box.Transform.LocalScale = new(4, 8, 1);
        blade.Require<DamageSourceSimple>().m_カスタム当たり判定 = new() { m_カスタム当たり判定を有効化 = true, m_カスタム当たり判定 = [box] };

        Learn(new DamageSourceSkillSingle { m_SourceTemplate = blade });
        Host.Step(5);

        Assert.Equal(hits, Hits(enemies));
    }
}
