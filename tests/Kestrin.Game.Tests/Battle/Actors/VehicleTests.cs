/*
 * Plays out rides on a hero in a TestBattle that knows two vehicles, the scooter and the horse.
 * Tests learn a vehicle, drive the host by key presses and simulated time, then read the hero's
 * motion, life, skills and drops. Each test gets its own battle, since xUnit creates the class
 * anew for each case and disposes it afterwards.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class VehicleTests : IDisposable
{
    private readonly TestBattle m_Battle = new(ItemKey.KickScooter, ItemKey.RocketHorse);

    private PlayerBehaviour Hero => m_Battle.Hero;

    public void Dispose() => m_Battle.Dispose();

    [Fact]
    public void A_ride_gathers_speed_steers_in_an_arc_and_ends_upright_beside_a_wreck()
    {
        var scooter = m_Battle.Learn(ItemKey.KickScooter);
        m_Battle.Host.Input.SetKey(Key.W, true);
        m_Battle.Host.RunFor(2);
        Assert.True(Hero.IsState(Defines.CharaMotionStates.STATE_RIDE));
        Assert.Equal(10, Hero.velocity2d.Y, 0.01f);

        m_Battle.Host.Input.SetKey(Key.W, false);
        m_Battle.Host.Input.SetKey(Key.A, true);
        m_Battle.Host.RunFor(0.5f);
        // At 90 degrees a second, half a second of steering turns the hero by 45.
        Assert.Equal(45, Hero.velocity2d.ToDegree(), 0.1f);
        Assert.InRange(Hero.Transform.EulerAngles.Z, 20, 30);

        // Of a four-second ride 2 + 0.5 seconds are gone, so 1.5 are left and the limit adds 0.1
        // to spare.
        m_Battle.Host.RunUntil(() => Hero.m_CurrentVehicle is null, limit: 1.6f);
        Assert.Equal(0, Hero.Transform.Position.Y);
        Assert.Equal(1, Hero.Transform.Up.Y, 0.0001f);
        Assert.Null(scooter.Transform.Parent);

        // The wreck outlives the ride by about two seconds: it is still there after 1.9 and gone
        // within 0.2 more. A is still held, so the hero now walks towards negative X.
        m_Battle.Host.RunFor(1.9f);
        Assert.Equal(Hero.WalkSpeed, -Hero.velocity2d.X, 0.01f);
        Assert.True(scooter.IsAlive);
        m_Battle.Host.RunUntil(() => !scooter.IsAlive, limit: 0.2f);
    }

    [Fact]
    public void A_rider_rams_those_who_touch_her_and_is_hurt_only_by_what_no_character_did()
    {
        m_Battle.Learn(ItemKey.KickScooter);
        var template = TestToys.Enemy();
        (template.m_AttackPoint, template.m_MaxLife) = (5, 1000);
        var near = m_Battle.Spawn(template, new Vector2(0.9f, 0));
        var far = m_Battle.Spawn(template, new Vector2(5, 0));

        // The blow names far as its source, yet the hero loses nothing and far is not hit back;
        // only near, 0.9 away, pays the vehicle's base damage.
        Hero.OnDamage(new DamageArgs { Damage = 5 }, far);
        Assert.Equal((1, 1), (Hero.NormalizedLife, far.NormalizedLife));
        Assert.Equal(1000 - Hero.m_CurrentVehicle!.GetBaseDamage(), near.CurrentLife);

        m_Battle.Strike(Hero, 5);
        Assert.Equal(Hero.MaxLife - 5, Hero.CurrentLife);
    }

    [Fact]
    public void A_rider_gathers_drops_from_further_off()
    {
        DropCoinBehaviour.Drop(Hero, new Vector3(3, 0, 0), 1);
        m_Battle.Host.RunFor(3);
        // On foot the coin, 3 away, is still lying there after three seconds, so its pickup below
        // is down to the ride.
        Assert.Single(DropPool.All);

        m_Battle.Learn(ItemKey.KickScooter);
        m_Battle.Host.RunUntil(() => DropPool.Count == 0, limit: 3);
    }

    [Fact]
    public void When_one_vehicle_runs_out_the_next_takes_over_and_the_wreck_spares_its_successor()
    {
        m_Battle.Learn(ItemKey.KickScooter);
        m_Battle.Host.RunFor(1);
        var horse = m_Battle.Learn(ItemKey.RocketHorse);

        // The scooter has used one of its four seconds, which leaves three before the horse's
        // turn.
        m_Battle.Host.RunUntil(() => Hero.m_CurrentVehicle == horse, limit: 3.1f);
        m_Battle.Learn(ItemKey.KickScooter);
        m_Battle.Host.Step(2);

        // The horse and the newly learnt scooter make two; a lower count would mean that the old
        // scooter's end had taken the new one out of the bag.
        Assert.Equal(2, Hero.SkillBag.m_Skills.Count);
    }

    [Theory]
    [InlineData(AilmentType.BlownHeadUp, false)]
    [InlineData(AilmentType.Invincible, true)]
    public void Skills_are_put_away_only_while_an_ailment_forbids_attacking(AilmentType ailment, bool staysOut)
    {
        var skill = m_Battle.Learn(ItemKey.KickScooter).SceneObject;

        m_Battle.Strike(Hero, 1, ailment);
        // An object that is put away is inactive but still in being, so the same reference can be
        // checked again once the ailment is over.
        Assert.Equal(staysOut, skill.ActiveSelf);

        m_Battle.Host.RunUntil(() => Hero.CurrentAilment is null);
        Assert.True(skill.ActiveSelf);
    }
}
