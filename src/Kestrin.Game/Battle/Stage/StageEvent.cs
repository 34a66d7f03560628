namespace Kestrin.Battle;

/// <summary>Something that happens at a set time of a stage: waves, a boss, a zoom or a sweep.</summary>
public sealed partial class StageEvent
{
    /// <summary>How much wider and higher than the view the area is that a sweep of off-screen enemies spares.</summary>
    private const float SweepMargin = 5f;

    /// <summary>The designer's name for the event.</summary>
    public string? m_イベント名;

    /// <summary>When it starts, in seconds on the stage clock.</summary>
    public float m_発生時刻;

    /// <summary>For how many seconds waves keep coming.</summary>
    public float m_継続時間;

    /// <summary>What the event does.</summary>
    public EventType m_イベントタイプ;

    /// <summary>A banner to play before the waves or the boss.</summary>
    public ClipPlayer? m_カットインUI演出;

    /// <summary>The enemy that the waves are made of.</summary>
    public EnemyBehaviour m_敵発生_敵 = null!;

    /// <summary>The seconds before each wave.</summary>
    public SpanRange m_敵発生_発生間隔 = new();

    /// <summary>The formation of each wave.</summary>
    public EnemyFormation m_敵発生_発生群タイプ;

    /// <summary>The enemies in a wave, rounded up.</summary>
    public SpanRange m_敵発生_群あたり発生数レンジ = new();

    /// <summary>How far a wave's place is drawn towards the player, 0 to 1.</summary>
    public float m_敵発生_発生位置をプレイヤ寄りに;

    /// <summary>Whether a wave appears with the spawn effect.</summary>
    public SpawnEffectType m_敵発生_発生時エフェクト;

    /// <summary>The camera's new half-height.</summary>
    public float m_画角変更_カメラ画角;

    /// <summary>The boss.</summary>
    public EnemyBehaviour m_ボス発生_敵 = null!;

    /// <summary>What the enemies drop.</summary>
    public DropSettings m_敵_ドロップ設定 = new();

    /// <summary>Multiplies the enemies' life and attack.</summary>
    public BattleStats m_敵_強さ倍率 = new(1f, 1f);

    /// <summary>What becomes of enemies left behind.</summary>
    public ScreenOutMode m_敵_画面から出た時の挙動;

    /// <summary>Which life gauge the enemies show.</summary>
    public GaugeType m_敵_体力ゲージタイプ;

    /// <summary>What the enemies pass on to those they summon.</summary>
    public SummonAttackArgs m_敵発生_召喚敵の設定 = new();

    /// <summary>The row on which a designer keeps the event.</summary>
    public int m_TrackIndex;

    public enum EventType
    {
        /// <summary>Waves of enemies.</summary>
        敵発生 = 0,

        /// <summary>A boss in its arena.</summary>
        ボス発生 = 1,

        /// <summary>A new camera size.</summary>
        カメラ画角変更 = 2,

        /// <summary>Enemies off screen vanish.</summary>
        画面外エネミー削除 = 3,

        /// <summary>All enemies vanish.</summary>
        全エネミー削除 = 4,
    }

    public enum SpawnEffectType
    {
        /// <summary>Only for a wave that appears in front of the player.</summary>
        自動 = 0,

        /// <summary>Never.</summary>
        エフェクトなし = 1,

        /// <summary>Always.</summary>
        エフェクトあり = 2,
    }

    public enum GaugeType
    {
        /// <summary>A common enemy's small gauge.</summary>
        雑魚敵 = 0,

        /// <summary>A large one.</summary>
        ボス = 1,
    }

    /// <summary>The template of the boss arena.</summary>
    public static LimitedAreaBehaviour m_ボス発生_限定エリア => GeneralSettings.Shared.m_ボス戦限定エリア;

    private bool PlaysSpawnEffect => m_敵発生_発生時エフェクト == SpawnEffectType.自動
        ? m_敵発生_発生群タイプ == EnemyFormation.プレイヤーの目の前
        : m_敵発生_発生時エフェクト == SpawnEffectType.エフェクトあり;

    /// <summary>Waits for the event's time, then carries it out.</summary>
    public async Task GetRoutine(PlayerBehaviour player, CancellationToken token)
    {
        await GameTime.WaitUntil(m_発生時刻, token);
        await (m_イベントタイプ switch
        {
            EventType.敵発生 => GetRoutine_敵発生(player, token),
            EventType.ボス発生 => GetRoutine_ボス発生(player, token),
            EventType.カメラ画角変更 => GetRoutine_画角変更(player, token),
            EventType.画面外エネミー削除 => GetRoutine_画面外エネミー削除(player, token),
            EventType.全エネミー削除 => GetRoutine_全エネミー削除(player, token),
            _ => Task.CompletedTask,
        });
    }

    /// <summary>Sends waves. One whose wait began in time still comes after the duration is over.</summary>
    public async Task GetRoutine_敵発生(PlayerBehaviour player, CancellationToken token)
    {
        await PlayCutinIfExisted(token);
        var end = GameTime.time + m_継続時間;
        while (GameTime.time < end)
        {
            await GameTime.WaitForSeconds(m_敵発生_発生間隔.Random(), token);
            InstantiateEnemy(
                player, m_敵発生_敵, m_敵発生_発生群タイプ, m_敵発生_群あたり発生数レンジ.Random().CeilToInt(),
                m_敵発生_発生位置をプレイヤ寄りに, direction => CreateArgs(SpecialCharacterTag.None, PlaysSpawnEffect, direction));
            await Wait.NextFrame(token);
        }
    }

    /// <summary>Holds the clock and fences the player in with the boss until it falls.</summary>
    public async Task GetRoutine_ボス発生(PlayerBehaviour player, CancellationToken token)
    {
        GameTime.SetTimeActive(false);
        Log.Info("ボス生成開始");
        await PlayCutinIfExisted(token);

        var arena = CloseArena(player.position2d);
        var bosses = InstantiateEnemy(
            player, m_ボス発生_敵, EnemyFormation.プレイヤーの目の前, count: 1, closeToPlayerRatio: 0f,
            direction => CreateArgs(SpecialCharacterTag.Boss, playsSpawnEffect: true, direction));
        await Wait.NextFrame(token);
        await Wait.Until(() => Array.Exists(bosses, boss => !boss.IsAlive || boss.IsDead), token);

        Log.Info("ボス全員撃破");
        GameTime.SetTimeActive(true);
        Singleton.Physics.ClearLimitedArea();
        arena.SceneObject.Destroy();
    }

    /// <summary>Asks for a new camera size.</summary>
    public async Task GetRoutine_画角変更(PlayerBehaviour player, CancellationToken token)
    {
        Singleton.StageInstantiated.StageFovSubject.Invoke(m_画角変更_カメラ画角);
        await Wait.NextFrame(token);
    }

    /// <summary>Removes the enemies that are off screen.</summary>
    public async Task GetRoutine_画面外エネミー削除(PlayerBehaviour player, CancellationToken token)
    {
        var spared = Box2.FromRect(Singleton.Camera.CurrentCameraViewRectXZ).Extend(SweepMargin);
        foreach (var enemy in EnemyPool.All.Where(enemy => !spared.Contains(enemy.position2d)))
            enemy.SceneObject.Destroy();
        await Wait.NextFrame(token);
    }

    /// <summary>Removes every enemy.</summary>
    public async Task GetRoutine_全エネミー削除(PlayerBehaviour player, CancellationToken token)
    {
        foreach (var enemy in EnemyPool.All)
            enemy.SceneObject.Destroy();
        await Wait.NextFrame(token);
    }

    /// <summary>
    /// Raises the banner, if there is one, and waits as long as it plays. A pause may put off the banner's showing, but
    /// what it announces keeps to the stage's time.
    /// </summary>
    public async Task PlayCutinIfExisted(CancellationToken token)
    {
        if (m_カットインUI演出 is not { } banner)
            return;

        Singleton.HUD.Banners.Raise(banner);

        // Counts scaled time as the banner's clip does, from this frame on, so that what follows comes in the very frame
        // in which a banner shown at once ends.
        var length = banner.Clip?.Length ?? 0;
        for (var played = 0f; played < length; await Wait.NextFrame(token))
            played += banner.Speed * Time.DeltaTime;
    }

    private static LimitedAreaBehaviour CloseArena(Vector2 center)
    {
        Singleton.Physics.ClearLimitedArea();
        Singleton.Physics.SetLimitedArea(center, m_ボス発生_限定エリア.m_Size, out var area, out var enemyToRemove);
        foreach (var body in enemyToRemove)
            body.transform.SceneObject.Destroy();
        return m_ボス発生_限定エリア.Instantiate(area.Center.ToVector3(), Quaternion.Identity);
    }

    private EnemyBehaviour.InstantiateArgs CreateArgs(SpecialCharacterTag tag, bool playsSpawnEffect, Vector2 direction) => new(
        tag, playsSpawnEffect, m_敵_ドロップ設定, m_敵_強さ倍率, m_敵_画面から出た時の挙動, direction, m_敵_体力ゲージタイプ,
        m_敵発生_召喚敵の設定);
}
