namespace Kestrin.Battle;

public sealed partial class StageEvent
{
    /// <summary>Where a wave appears.</summary>
    public enum EnemyFormation
    {
        /// <summary>A loose cluster just outside the screen.</summary>
        まばらに円形 = 0,

        /// <summary>A loose row, which is placed like the cluster.</summary>
        まばらに一列並び = 1,

        /// <summary>A ring round the screen.</summary>
        画面を取り囲む = 2,

        /// <summary>Anywhere in the boss arena, or without one anywhere in view.</summary>
        ボスエリア内にランダム = 3,

        /// <summary>On one spot up the screen from the player.</summary>
        プレイヤーの目の前 = 4,

        /// <summary>Scattered beyond the screen's left and lower edges.</summary>
        画面外にランダム分布 = 5,
    }

    /// <summary>Creates a wave, with every enemy facing the player.</summary>
    /// <param name="getArgs">Is given the way that the wave heads.</param>
    public static EnemyBehaviour[] InstantiateEnemy(
        PlayerBehaviour player, EnemyBehaviour enemyTemplate, EnemyFormation formation, int count, float closeToPlayerRatio,
        Func<Vector2, EnemyBehaviour.InstantiateArgs> getArgs)
    {
        var target = player.position2d;
        var (direction, nextPlace) = PlanWave(formation, target, enemyTemplate.Radius, count, Scalar.Clamp01(closeToPlayerRatio));
        var args = getArgs(direction);
        var enemies = new EnemyBehaviour[count];
        for (var i = 0; i < count; i++)
        {
            var place = nextPlace();
            var rotation = Quaternion.LookRotation((target - place).ToVector3());
            enemies[i] = EnemyBehaviour.Instantiate(enemyTemplate, place.ToVector3(), rotation, args);
        }

        return enemies;
    }

    /// <summary>The radius of a circle that has room for so many smaller ones.</summary>
    public static float GetMinCircleRadius(float radius, float count) => radius * MathF.Sqrt((4f * count - 1f) / 3f);

    private static (Vector2 Direction, Func<Vector2> NextPlace) PlanWave(
        EnemyFormation formation, Vector2 player, float enemyRadius, int count, float pull)
    {
        var view = Singleton.Camera.CurrentCameraViewRectXZ;
        var margin = view.Size * GeneralSettings.Shared.IngameConstants.EnemySpawnMargin;
        var outside = view.Extend(margin.X, margin.Y);
        var floor = Singleton.Physics.LimitedArea?.rect.Extend(-1f);
        switch (formation)
        {
            case EnemyFormation.まばらに円形 or EnemyFormation.まばらに一列並び:
                var spread = GetMinCircleRadius(enemyRadius, 2f * count);
                var cluster = new Circle(Vector2.Lerp(outside.Extend(spread).RandomOnEdge(), player, pull), spread);
                return ((player - cluster.Center).Normalized, () => cluster.Random());

            case EnemyFormation.画面を取り囲む:
                var radius = outside.Size.Length() / 2f * (1f - pull);
                return (Rng.OnUnitCircle, () => view.Center + Rng.OnUnitCircle * radius);

            case EnemyFormation.ボスエリア内にランダム:
                return (Rng.OnUnitCircle, () => (floor ?? view).Random());

            case EnemyFormation.プレイヤーの目の前:
                // A wide view reaches past the arena's fence, and a boss out there would hold the clock for ever.
                var ahead = Vector2.Lerp(view.Center + new Vector2(0f, view.Height / 4f), player, pull);
                var spot = floor?.Margin(enemyRadius).Projection(ahead) ?? ahead;
                return ((player - spot).Normalized, () => spot);

            case EnemyFormation.画面外にランダム分布:
                return (Rng.OnUnitCircle, () => RandomBeyondLowerLeft(view));

            default:
                throw new ArgumentOutOfRangeException(nameof(formation));
        }
    }

    private static Vector2 RandomBeyondLowerLeft(Rect view)
    {
        var region = Rect.FromCenter(view.Min, view.Size * 2f);
        Vector2 point;
        do
            point = region.Random();
        while (view.Contains(point));
        return point;
    }
}
