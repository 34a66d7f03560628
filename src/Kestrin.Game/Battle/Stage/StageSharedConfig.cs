namespace Kestrin.Battle;

/// <summary>The root of a stage's template: it runs the stage's events and keeps an endless floor under the camera.</summary>
public sealed class StageSharedConfig : Component, ISharedConfig<StageMasterId>
{
    private static readonly Vector2[] s_TileCorners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)];

    /// <summary>The stage's id.</summary>
    public int m_ステージID;

    /// <summary>The camera's half-height at the start.</summary>
    public float m_BaseFoV = 10f;

    /// <summary>The seconds to survive; the clock stands still during a boss fight.</summary>
    public float m_クリア時間 = 180f;

    /// <summary>The coins in the purse that a level-up may offer.</summary>
    public int m_ゲーム内アイテムコイン数 = 500;

    /// <summary>The stage's events.</summary>
    public StageEvent[] m_イベント = [];

    /// <summary>The floor tile.</summary>
    public StageBackgroundTemplate m_背景用テンプレート = null!;

    /// <summary>The length of a floor tile's edge.</summary>
    public float m_背景テンプレートの大きさ = 100f;

    private SceneObject[] planes = [];

    public StageMasterId Id => (StageMasterId)m_ステージID;
    public StageBackgroundTemplate StageBackgroundTemplate => m_背景用テンプレート;

    /// <summary>The camera size that the stage asks for.</summary>
    public SimpleSubject<float> StageFovSubject { get; } = new();

    public Rect cameraVisibleArea => Singleton.Camera.CurrentCameraViewRectXZ;

    /// <summary>Plays the stage to its result. Its events run on until the token is cancelled.</summary>
    public async Task<GameResult> GetStageRoutine(StageRuntime stageRuntime, PlayerBehaviour player, CancellationToken token)
    {
        StageFovSubject.Invoke(m_BaseFoV);
        GameTime.ResetTime();
        foreach (var stageEvent in m_イベント)
            stageEvent.GetRoutine(player, token).Forget();

        while (true)
        {
            await Wait.NextFrame(token);
            if (GameTime.time >= m_クリア時間)
                return CreateResult(isClear: true);
            if (player.m_PlayState == PlayerGameState.Retired)
                AnalyticsController.SendCustomEvent(AnalyticsEventType.StageRetired, stageRuntime);
            if (player.m_PlayState != PlayerGameState.Playing)
                return CreateResult(isClear: false);

            Singleton.HUD.m_StageProgressGauge.Value = GameTime.time / m_クリア時間;
        }
    }

    public GameResult CreateResult(bool isClear)
    {
        var (stage, pocket) = (Id.GetRuntime(), Singleton.Me.Pocket);
        return new GameResult(
            isClear, stage, GameTime.time, IsNewRecord: GameTime.time > stage.BestRecord,
            [.. pocket.Items], pocket.CurrentOutgameExp.CeilToInt(), pocket.CurrentCoin.CeilToInt(), pocket.CurrentKillCount);
    }

    /// <summary>Lays the four floor tiles round the grid point nearest the middle of the view.</summary>
    public void UpdatePlanes()
    {
        var center = cameraVisibleArea.Center.Quantize(m_背景テンプレートの大きさ);
        for (var i = 0; i < planes.Length; i++)
        {
            // Moving a tile, even to where it is, has all its scenery work out its place again.
            var place = (center + s_TileCorners[i] * m_背景テンプレートの大きさ).ToVector3();
            if (planes[i].Transform.Position != place)
                planes[i].Transform.Position = place;
        }
    }

    protected override void OnStart()
    {
        BackMusicPlayer.Play(m_背景用テンプレート.m_BGM);
        SceneObject.AddComponent<ItemBoxPlacer>();
        planes = [.. s_TileCorners.Select(_ => m_背景用テンプレート.SceneObject.Instantiate())];
        UpdatePlanes();
    }

    protected override void OnUpdate() => UpdatePlanes();
}
