namespace Kestrin.Battle;

/// <summary>Runs one battle, from setting the stage to leaving for the next scene.</summary>
public sealed class GameScene : SceneInitializer<GameSceneParameter>
{
    /// <summary>What the scene was opened with.</summary>
    public GameSceneParameter? m_Parameter { get; private set; }

    /// <summary>None until the stage has ended.</summary>
    public GameResult? Result { get; private set; }

    // From when the stage is set, and the pause button works.
    private bool m_IsStageSet;

    /// <summary>Mirrors a point that has left the outer box to the opposite side of the inner one; false while it is inside.</summary>
    public static bool LoopPositionInRect(Vector2 point, Box2 outerRect, Box2 innerRect, out Vector2 loopedPoint)
    {
        var isOutside = !outerRect.Contains(point);
        loopedPoint = isOutside ? Vector2.Clamp(2f * outerRect.Center() - point, innerRect.Min, innerRect.Max) : Vector2.Zero;
        return isOutside;
    }

    /// <summary>Shows the pause dialog, unless the battle ends before its turn comes.</summary>
    public async Task Pause()
    {
        using var pause = await TimePause.CreatePauseAsync(DestroyToken);
        if (Result is null)
            await Singleton.PageGenerator.ShowPauseDialog();
    }

    /// <summary>
    /// A player who turns to another window comes back to the pause panel, and goes on with Resume when she is ready rather
    /// than in the thick of the swarm. The panel opens at once, before any frame is left to move the battle on; a dialog that
    /// holds the pause already stays as it is, and a battle that is over has no panel.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (paused && m_IsStageSet && Result is null && !TimePause.IsHeld)
            Pause().Forget();
    }

    // The clock outlives scenes, and would show the last battle's time until the stage starts.
    protected override void OnCreate()
    {
        GameTime.ResetTime();
        GameTime.SetTimeActive(false);
    }

    protected override async Task InitializeSceneInternal(GameSceneParameter parameter, CancellationToken cancellationToken)
    {
        await base.InitializeSceneInternal(parameter, cancellationToken);
        m_Parameter = parameter;
        SaveDataStorage.Instance.Save();
        MainRoutine(parameter, DestroyToken).Forget();
    }

    private static async Task CheckMyLevelUpRoutine(PlayerBehaviour me, CancellationToken token)
    {
        await Wait.NextFrame(token);
        var (pocket, bag) = (me.Pocket, me.SkillBag);
        while (true)
        {
            if (me is { IsAlive: true, IsDead: false } && pocket.CurrentExp >= bag.SkillNextLevelUpExp)
            {
                Log.Info("現在のスキル経験値が必要数を超えたのでレベルアップ. 現在(Lv.{0}):{1}exp, 必要経験値:{2}exp"
                    .FormatBy(bag.SkillBagLevel, pocket.CurrentExp, bag.SkillNextLevelUpExp));
                pocket.ExpSub(bag.SkillNextLevelUpExp);
                await bag.ShowSelectUpgradeChoice();
            }

            await Wait.NextFrame(token);
        }
    }

    private static async Task CheckEnemyScreenOutRoutine(CancellationToken token)
    {
        while (true)
        {
            if (Singleton.Physics.LimitedArea is null)
                HandleEnemiesLeftBehind();
            await Wait.NextFrame(token);
        }
    }

    private static void HandleEnemiesLeftBehind()
    {
        var constants = GeneralSettings.Shared.IngameConstants;
        var view = Box2.FromRect(Singleton.Camera.CurrentCameraViewRectXZ);
        var (outer, inner) = (view.Extend(constants.EnemyLoopOuterMargin), view.Extend(constants.EnemyLoopInnerMargin));
        foreach (var enemy in EnemyPool.All)
        {
            if (!LoopPositionInRect(enemy.position2d, outer, inner, out var looped))
                continue;
            if (enemy.Args.screenOutMode == ScreenOutMode.ループする)
                Singleton.Physics.SetPosition(enemy, looped);
            else if (enemy.Args.screenOutMode == ScreenOutMode.消失する)
                enemy.SceneObject.Destroy();
        }
    }

    private static async Task<GameResult> PlayStage(StageRuntime stage, PlayerBehaviour me, CancellationToken token)
    {
        using var stageCts = new CancelWhenDisposeTokenSource(token);
        CheckMyLevelUpRoutine(me, stageCts.Token).Forget();
        CheckEnemyScreenOutRoutine(stageCts.Token).Forget();
        for (var pick = 0; pick < me.Abilities.InitialSkillPickCount; pick++)
        {
            // The skill bag is only filled in the player's first frame.
            await Wait.NextFrame(stageCts.Token);
            await me.SkillBag.ShowSelectUpgradeChoice();
        }

        return await Singleton.StageInstantiated.GetStageRoutine(stage, me, stageCts.Token);
    }

    private async Task MainRoutine(GameSceneParameter parameter, CancellationToken token)
    {
        SceneParameter next = new HomeSceneParameter();
        try
        {
            if (parameter.StageId.GetRuntimeOrDefault() is { } stage)
            {
                Result = await PlayStage(stage, SetUp(stage), token);
                next = await BattleEnding.Run(Result, token);
            }
            else
            {
                await Singleton.PageGenerator.ShowNotify("ステージ{0}が見つかりませんでした。".FormatBy(parameter.StageId));
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error, "The battle could not go on");
        }

        // A battle that fails at once does so while the curtain is still opening, when a change would be refused.
        await Wait.While(() => SceneSystem.Shared.IsChangingScene, token);
        SceneSystem.Shared.ChangeScene(next).Forget();
    }

    private PlayerBehaviour SetUp(StageRuntime stage)
    {
        Singleton.Stage = stage;
        var hud = Singleton.HUD;
        hud.m_StageNameText.Text = ReadingOrder.Join(stage.ChapterName, stage.Name);
        hud.m_PauseButton.SetTapListener(_ => Pause().Forget());
        m_IsStageSet = true;
        hud.m_StageProgressGauge.SetStageEvents(stage.Config);
        AnalyticsController.SendCustomEvent(AnalyticsEventType.StageStart, stage);

        Singleton.StageInstantiated = stage.Config.Instantiate(Vector3.Zero, Quaternion.Identity);
        var me = PlayerBehaviour.Instantiate(SaveDataRuntime.Instance.m_MainChara, Vector3.Zero, Quaternion.Identity);
        Singleton.SetMe(me);
        SoundSystem.Listener = me.Transform;

        var camera = Singleton.Camera;
        Observable.CombineLatest(Singleton.StageInstantiated.StageFovSubject, me.OnPlayerFovChanged)
            .Subscribe(sizes => camera.Fov = MathF.Max(sizes.Item1, sizes.Item2))
            .AddTo(SceneObject);
        camera.Refresh();
        return me;
    }
}
