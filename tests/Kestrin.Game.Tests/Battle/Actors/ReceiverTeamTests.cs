/*
 * Tests how a receiver's team decides its layer and whether it comes to life. The same Stray is
 * placed once for each team, and its layer, physics body, velocity and updates are read after two
 * steps. With no team its creation fails, and it must then be absent from the scene and from
 * physics.
 */
namespace Kestrin.Game.Tests;

public sealed class ReceiverTeamTests
{
    [Theory]
    [InlineData(CharacterTeam.PlayerTeam, SceneObjectLayer.Player)]
    [InlineData(CharacterTeam.EnemyTeam, SceneObjectLayer.Enemy)]
    [InlineData(CharacterTeam.Undefind, (SceneObjectLayer)0)]
    public void A_receiver_plays_on_its_team_s_layer_and_one_of_no_team_never_comes_to_life(
        CharacterTeam team, SceneObjectLayer layer)
    {
        using var battle = new TestBattle();
        var place = new Vector2(3, 0);
        var stray = Template.Create("Stray").Add(new Stray { m_Team = team }).Instantiate(place.ToVector3(), Quaternion.Identity);
        battle.Host.Step();
        // Asked before the velocity is set, while the receiver is still where it was placed.
        var found = Singleton.Physics.FindOverlaps(place, 0.1f).Contains(stray);
        stray.velocity2d = Vector2.UnitY;
        battle.Host.Step();

        var lives = team != CharacterTeam.Undefind;
        Assert.Equal(layer, stray.Layer);
        Assert.Equal((lives, lives, lives), (stray.IsAlive, Scenes.Active.Roots.Contains(stray.SceneObject), found));
        // A receiver that never came to life must not keep the velocity it was given.
        Assert.Equal(lives ? Vector2.UnitY : Vector2.Zero, stray.velocity2d);
        Assert.Equal(lives, stray.m_Updates > 0);
        // Expects one creation error for the receiver with no team. Removing it also keeps the
        // battle's disposal from failing the test.
        Assert.Equal(lives ? 0 : 1, battle.Host.Logged.RemoveAll(entry => entry.Message.StartsWith("Stray (Stray) failed in OnCreate")));
    }

    /// <summary>A receiver of any team that stands still and counts its updates.</summary>
    private sealed class Stray : DamageReceivableBehaviour
    {
        public CharacterTeam m_Team;
        [RunTime] public int m_Updates;

        public override float PositionY => 0;
        public override float Mass => 1;
        public override float HitbackResistance => 1;
        public override float Radius => 0.5f;
        public override bool IsFixed => true;
        public override Vector3 HudDisplayPosition => default;
        public override StatusAilment? CurrentAilment => null;
        public override bool IsNoDamage => false;
        public override float NormalizedLife => 1;
        public override CharacterTeam Team => m_Team;
        public override IObservable<float> OnNormalizedLifeChanged { get; } = new SimpleSubject<float>();

        public override bool OnDamage(DamageArgs args, IAttacker attacker) => true;

        protected override void OnUpdate() => m_Updates++;
    }
}
