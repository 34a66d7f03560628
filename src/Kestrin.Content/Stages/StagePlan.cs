using Formation = Kestrin.Battle.StageEvent.EnemyFormation;

namespace Kestrin.Content;

/// <summary>A stage, written as what comes when. Times are seconds on the stage's clock, which a boss holds still.</summary>
internal sealed class StagePlan
{
    private const float OpeningView = 12;

    /// <summary>Shows nearly the whole width of the arena, so that a boss seldom strikes from out of sight.</summary>
    private const float ArenaView = 16;

    private const float Instant = 0.05f;
    private const float StretchSeconds = 25;

    /// <summary>A bigger flock would reach so far out of sight that its tail would vanish at once.</summary>
    private const int LargestFlock = 14;

    private readonly SceneObject m_Root;
    private readonly StageSharedConfig m_Config;
    private readonly StageBalance m_Balance;

    private StagePlan(int id, StageBackgroundTemplate biome, float clearTime)
    {
        m_Balance = StageBalance.Of(id);
        m_Root = Template.Create($"Stage{id}");
        m_Config = m_Root.Add(new StageSharedConfig
        {
            m_ステージID = id,
            m_BaseFoV = OpeningView,
            m_クリア時間 = clearTime,
            m_ゲーム内アイテムコイン数 = 50 * id + 50,
            m_背景用テンプレート = biome,
            m_背景テンプレートの大きさ = Biomes.TileSize,
        });
    }

    public static StagePlan Stage(int id, StageBackgroundTemplate biome, float clearTime = 180) => new(id, biome, clearTime);

    public static implicit operator StageSharedConfig(StagePlan plan) => plan.m_Config;

    /// <summary>Clusters that walk in from any side.</summary>
    public StagePlan Waves(EnemyBehaviour toy, float from, float to, float every, int count)
    {
        // A spawn event waits before each wave, and nobody likes to start on an empty field.
        if (from == 0)
            Add(Once(toy, Formation.まばらに円形, 0, Math.Min(count, 5)));
        return Stream(toy, Formation.まばらに円形, from, to, every, count);
    }

    /// <summary>Loners who drift in from the bottom and the left.</summary>
    public StagePlan Strays(EnemyBehaviour toy, float from, float to, float every, int count) =>
        Stream(toy, Formation.画面外にランダム分布, from, to, every, count);

    /// <summary>Flocks that cross the field and are gone.</summary>
    public StagePlan Crossings(EnemyBehaviour toy, float from, float to, float every, int count) =>
        Stream(toy, Formation.まばらに一列並び, from, to, every, count, ScreenOutMode.消失する);

    /// <summary>Flock upon flock from all sides, under a banner.</summary>
    public StagePlan Swarm(EnemyBehaviour toy, float at, int count)
    {
        const float Every = 0.6f;
        var crosses = toy.m_特殊敵AI is RuleEnemyControl { m_AI設定.m_CurrentNode: RuleNodeAcross };

        // A bigger crowd comes as more flocks, not as bigger ones.
        var flock = LargestFlock / m_Balance.Crowd;
        var swarm = Spawn(toy, Formation.まばらに円形, at, at + Every * count / flock, Every, flock,
            crosses ? ScreenOutMode.消失する : ScreenOutMode.ループする);
        swarm.m_カットインUI演出 = Cutins.Swarm;
        return Add(swarm);
    }

    /// <summary>A circle that closes in from beyond the view's corners.</summary>
    public StagePlan Ring(EnemyBehaviour toy, float at, int count) =>
        Add(Once(toy, Formation.画面を取り囲む, at, count, ScreenOutMode.そのまま残る));

    /// <summary>Toys that pop out of the ground anywhere in view.</summary>
    public StagePlan Ambush(EnemyBehaviour toy, float from, float to, float every, int count)
    {
        var ambush = Spawn(toy, Formation.ボスエリア内にランダム, from, to, every, count, ScreenOutMode.消失する);
        ambush.m_敵発生_発生時エフェクト = StageEvent.SpawnEffectType.エフェクトあり;
        return Add(ambush);
    }

    /// <summary>A crowned giant of its kind appears ahead. It leaves a supply box, and sometimes gear.</summary>
    public StagePlan Champion(EnemyBehaviour toy, float at, ItemKey? gear = null)
    {
        var champion = Once(Champions.Of(toy), Formation.プレイヤーの目の前, at, 1);
        champion.m_敵発生_群あたり発生数レンジ = new(1, 0);
        champion.m_敵_体力ゲージタイプ = StageEvent.GaugeType.ボス;
        AddTreasure(champion.m_敵_ドロップ設定, gear, chance: 0.3f);
        return Add(champion);
    }

    /// <summary>The field is swept, the arena closes, and the clock waits for the boss's end.</summary>
    public StagePlan Boss(EnemyBehaviour boss, float at, ItemKey gear)
    {
        var fight = new StageEvent
        {
            m_イベント名 = boss.Name,
            m_イベントタイプ = StageEvent.EventType.ボス発生,
            m_発生時刻 = at,
            m_カットインUI演出 = Cutins.Boss,
            m_ボス発生_敵 = boss,
            m_敵_ドロップ設定 = Drops(WorthOf(boss)),
            m_敵_強さ倍率 = new(m_Balance.BossLife, m_Balance.Attack),
            m_敵_画面から出た時の挙動 = ScreenOutMode.そのまま残る,
            m_敵_体力ゲージタイプ = StageEvent.GaugeType.ボス,
            m_敵発生_召喚敵の設定 = Summoned(at),
        };
        AddTreasure(fight.m_敵_ドロップ設定, gear, chance: 1);
        return Add(new() { m_イベントタイプ = StageEvent.EventType.全エネミー削除, m_発生時刻 = at }).Widen(at, ArenaView).Add(fight);
    }

    /// <summary>Pulls the camera back to a half-height.</summary>
    public StagePlan Widen(float at, float to) =>
        Add(new() { m_イベントタイプ = StageEvent.EventType.カメラ画角変更, m_発生時刻 = at, m_画角変更_カメラ画角 = to });

    /// <summary>Forgets the toys that the hero has outrun, for a breath before the next turn.</summary>
    public StagePlan Lull(float at) => Add(new() { m_イベントタイプ = StageEvent.EventType.画面外エネミー削除, m_発生時刻 = at });

    /// <summary>Opens the stage under a shower of harmless embers.</summary>
    public StagePlan EmberShower()
    {
        m_Root.Add(new DragonMeteorSpawner { SpwanTemplate = Embers.Falling, Count = 60, Interval = 0.12f, Radius = 15 });
        return this;
    }

    private static float WorthOf(EnemyBehaviour toy) => toy.m_ドロップ設定!.経験値;

    /// <summary>An event's numbers are fixed, so a long run of waves is cut into stretches, each fiercer than the last.</summary>
    private StagePlan Stream(
        EnemyBehaviour toy, Formation formation, float from, float to, float every, int count, ScreenOutMode outOfSight = default)
    {
        var stretch = every * MathF.Ceiling(StretchSeconds / every);
        for (var start = from; start + every <= to; start += stretch)
        {
            var end = MathF.Min(start + stretch, to) - every / 2;
            Add(Spawn(toy, formation, start, end, every, count * StageBalance.CrowdSwell.Evaluate(Progress(start)), outOfSight));
        }
        return this;
    }

    private float Progress(float seconds) => seconds / m_Config.m_クリア時間;

    private BattleStats Strength(float at) => new(m_Balance.Life * StageBalance.LifeSwell.Evaluate(Progress(at)), m_Balance.Attack);

    private StageEvent Once(EnemyBehaviour toy, Formation formation, float at, int count, ScreenOutMode outOfSight = default) =>
        Spawn(toy, formation, at, at + Instant / 2, Instant, count, outOfSight);

    private StageEvent Spawn(
        EnemyBehaviour toy, Formation formation, float from, float to, float every, float count,
        ScreenOutMode outOfSight = default) => new()
        {
            m_イベント名 = toy.Name,
            m_発生時刻 = from,
            m_継続時間 = to - from,
            m_敵発生_敵 = toy,
            m_敵発生_発生群タイプ = formation,
            m_敵発生_発生間隔 = new(every),

            // The count is rounded up, which would add half a toy to every wave.
            m_敵発生_群あたり発生数レンジ = new(MathF.Max(count * m_Balance.Crowd - 0.5f, 0.5f)),
            m_敵_ドロップ設定 = Drops(WorthOf(toy)),
            m_敵_強さ倍率 = Strength(from),
            m_敵_画面から出た時の挙動 = outOfSight,
            m_敵発生_召喚敵の設定 = Summoned(from),
        };

    /// <summary>Summoned toys pay no coins, or keeping their summoner alive would be a living.</summary>
    private SummonAttackArgs Summoned(float at) => new() { m_敵_ドロップ設定 = new() { コイン量 = new(0, 0) }, m_敵_強さ倍率 = Strength(at) };

    private DropSettings Drops(float worth) => new() { 経験値 = worth * m_Balance.Experience, コイン量 = new(worth * m_Balance.Coins, 0) };

    private void AddTreasure(DropSettings drops, ItemKey? gear, float chance)
    {
        drops.宝箱ドロップ率 = 1;
        if (gear is { } item)
            (drops.アイテム, drops.アイテムのレア度, drops.アイテムドロップ率) = ((ItemMasterId)item, m_Balance.Find, chance);
    }

    private StagePlan Add(StageEvent stageEvent)
    {
        m_Config.m_イベント = [.. m_Config.m_イベント, stageEvent];
        return this;
    }
}
