namespace Kestrin.Harness;

/// <summary>
/// Plays a battle as someone new to the game does. She looks up twice a second, and then walks off from the few toys and
/// shots that are about to touch her, to the nearest drop on the screen, or on the way she was going: she never stops,
/// because standing still is the first thing a newcomer learns to lose by. She doesn't guess where anything is heading,
/// doesn't weigh one drop against another or keep the crowd at a distance, and takes the first card she is offered.
/// </summary>
public sealed class Novice
{
    /// <summary>Half a second between decisions: still finding the keys and reading a busy field, she reacts late.</summary>
    public const int FramesPerDecision = 30;

    /// <summary>How few of the nearest toys and shots she keeps an eye on; the crowd behind them she doesn't see coming.</summary>
    private const int Watched = 3;

    /// <summary>How near a toy or a shot comes, from her edge in world units, before she backs away from it.</summary>
    private const float Fright = 2.5f;

    /// <summary>How near the arena's fence she turns away from it, in world units.</summary>
    private const float FenceDistance = 1.5f;

    /// <summary>How much the way she was going counts against what she sees now.</summary>
    private const float Habit = 0.5f;

    /// <summary>She sets out up the screen.</summary>
    private Vector2 m_Heading = Vector2.UnitY;

    public Playstyle Style => new(FramesPerDecision, ChooseWay, cards => cards[0]);

    private Vector2 ChooseWay(PlayerBehaviour hero)
    {
        var here = hero.position2d;
        var away = Vector2.Zero;
        foreach (var (place, gap) in Threats(hero).OrderBy(threat => threat.Gap).Take(Watched))
            away += (here - place).Normalized * MathF.Max(0, 1 - gap / Fright);

        var wish = 2 * away + NearestDrop(here) + 2 * FromTheFence(here) + Habit * m_Heading;
        if (wish.LengthSquared() > 0.01f)
            m_Heading = wish.Normalized;
        return m_Heading;
    }

    private static IEnumerable<(Vector2 Place, float Gap)> Threats(PlayerBehaviour hero) =>
    [
        .. EnemyPool.All.Where(enemy => !enemy.IsDead).Select(enemy => (enemy.position2d, hero.GetSurfaceDistance(enemy))),
        .. DamageSourceBulletPool.All.Where(shot => shot.Skill.Team != hero.Team).Select(shot =>
            (shot.Transform.Position.XZ, MathF.Max(0, hero.GetSurfaceDistance(shot.Transform.Position.XZ) - shot.Radius))),
    ];

    /// <summary>
    /// The way to the nearest drop on the screen, as the first thing that the game teaches her is to gather them; though not
    /// to one that lies beyond the arena's fence, which she can see that she can't reach.
    /// </summary>
    private static Vector2 NearestDrop(Vector2 here) => DropPool.All
        .Where(drop => Singleton.Camera.CurrentCameraViewRectXZ.Contains(drop.Transform.Position.XZ) && WithinTheFence(drop))
        .Select(drop => drop.Transform.Position.XZ - here)
        .DefaultIfEmpty(Vector2.Zero)
        .MinBy(way => way.LengthSquared())
        .Normalized;

    private static bool WithinTheFence(DropBehaviour drop) =>
        Singleton.Physics.LimitedArea is not { rect: var arena } || arena.Contains(drop.Transform.Position.XZ);

    private static Vector2 FromTheFence(Vector2 here)
    {
        if (Singleton.Physics.LimitedArea is not { rect: var arena })
            return Vector2.Zero;

        static float Push(float gap) => MathF.Max(0, 1 - gap / FenceDistance);
        return new(Push(here.X - arena.XMin) - Push(arena.XMax - here.X), Push(here.Y - arena.YMin) - Push(arena.YMax - here.Y));
    }
}
