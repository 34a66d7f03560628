namespace Kestrin.Harness;

/// <summary>
/// Steers and picks upgrades like a fair player: it looks a little ahead, keeps clear of toys and shots, and gathers drops.
/// It doesn't read the warnings on the ground, so a person who does has an edge over it.
/// </summary>
public static class Pilot
{
    /// <summary>A fifth of a second between decisions, which is about a person's reaction time.</summary>
    public const int FramesPerDecision = 12;

    private const float Sight = 9;
    private const float BossDistance = 3.5f;

    private static readonly Vector2[] s_Ways = [Vector2.Zero, .. Enumerable.Range(0, 8).Select(i => (45f * i).ToUnitVector())];
    private static readonly float[] s_Foresight = [0.2f, 0.5f];

    public static Playstyle Style { get; } = new(FramesPerDecision, ChooseWay, ChooseCard);

    public static Vector2 ChooseWay(PlayerBehaviour hero)
    {
        var here = hero.position2d;
        var threats = Threats(hero).Where(threat => Vector2.Distance(here, threat.Position) < Sight + threat.Radius).ToArray();
        var lure = Lure(hero);
        return s_Ways.MaxBy(way => Vector2.Dot(way, lure) - s_Foresight.Sum(seconds =>
            Danger(here + way * hero.WalkSpeed * seconds, threats, seconds)));
    }

    /// <summary>A heart when she is low, else a new skill, else the upgrade that helps the most skills.</summary>
    public static UpgradeChoiceUI ChooseCard(UpgradeChoiceUI[] cards) => cards.MaxBy(card => card.Choice switch
    {
        IngameItemChoice heart when heart.Title == TextId.ハート.GetText() && Singleton.Me.NormalizedLife < 0.4f => 100,
        { IsNewSkill: true } => 50,
        { ReinforcingSkillItems: { } helped } => helped.Length,
        _ => 0,
    })!;

    private static IEnumerable<Threat> Threats(PlayerBehaviour hero) =>
    [
        .. EnemyPool.All.Where(enemy => !enemy.IsDead)
            .Select(enemy => new Threat(enemy.position2d, enemy.velocity2d, enemy.Radius + hero.Radius)),
        .. DamageSourceBulletPool.All.Where(shot => shot.Skill.Team != hero.Team)
            .Select(shot => new Threat(shot.Transform.Position.XZ, shot.Transform.Forward.XZ * 6, shot.Radius + hero.Radius)),
    ];

    private static float Danger(Vector2 place, Threat[] threats, float seconds)
    {
        var danger = 0f;
        foreach (var threat in threats)
        {
            var gap = Vector2.Distance(place, threat.Position + threat.Velocity * seconds) - threat.Radius;
            danger += 3 * MathF.Max(0, 1 - MathF.Max(gap, 0) / 1.8f).Square();
        }

        return Singleton.Physics.LimitedArea is { } arena && !arena.rect.Contains(place) ? danger + 3 : danger;
    }

    /// <summary>Where she would go if nothing were in the way: round the boss, or to the richest drops, or else to a toy.</summary>
    private static Vector2 Lure(PlayerBehaviour hero)
    {
        if (EnemyPool.All.FirstOrDefault(enemy => enemy.SpecialTag == SpecialCharacterTag.Boss) is { } boss)
        {
            var toBoss = hero.GetVectorTo(boss).Normalized;
            return toBoss * Math.Clamp(hero.GetSurfaceDistance(boss) - BossDistance, -1, 1) + 0.6f * toBoss.Perpendicular;
        }

        var pull = Vector2.Zero;
        foreach (var drop in DropPool.All)
        {
            var way = drop.Transform.Position.XZ - hero.position2d;
            var worth = drop is DropExpBahaviour or DropCoinBehaviour ? 1 : 30;
            pull += worth * way / (1 + way.LengthSquared()).Square();
        }

        return pull != Vector2.Zero || EnemyPool.All.MinBy(hero.GetSurfaceDistance) is not { } nearest
            ? pull.Normalized
            : 0.3f * hero.GetVectorTo(nearest).Normalized;
    }

    private readonly record struct Threat(Vector2 Position, Vector2 Velocity, float Radius);
}
