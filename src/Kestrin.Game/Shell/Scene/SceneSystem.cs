namespace Kestrin.Shell;

/// <summary>Switches scenes, one change at a time, behind a curtain.</summary>
public sealed class SceneSystem
{
    private const float MusicFadeSeconds = 1;

    private static readonly PerRun<SceneSystem> s_Shared = new(() => new SceneSystem());

    private IDisposable? m_CurrentSceneDisposable;
    private SceneParameter? m_CurrentSceneParamter;
    private bool m_ChangingScene;

    private SceneSystem() { }

    public static SceneSystem Shared => s_Shared.Value;

    /// <summary>The parameter of the last scene whose initializer ran.</summary>
    public SceneParameter? CurrentSceneParamter => m_CurrentSceneParamter;

    public bool IsChangingScene => m_ChangingScene;

    /// <summary>Prepares the process; the boot scene calls it before anything else. It reads nothing of the player's folder.</summary>
    public static void Initialize()
    {
        Cache.ClearAllCaches();
        CachedApplicationPath.Init();
        SaveNotices.Watch();
        DiskWaitNote.Watch();
        GlobalShaderPropertyBehaviour.Initialize();
    }

    /// <summary>The opening fades in and out by itself; every other change gets the curtain.</summary>
    public static TransitionType GetNextTransitionType(SceneParameter? previous, SceneParameter? next) =>
        previous is OpeningSceneParameter || next is OpeningSceneParameter ? TransitionType.None : TransitionType.Normal;

    /// <summary>
    /// Ends when the new scene is initialised and uncovered. A request made during another change is refused. The game doesn't
    /// move on while a notice about the save stops it.
    /// </summary>
    public async Task ChangeScene(SceneParameter parameter, CancellationToken token = default, Action<float>? onProgress = null)
    {
        await SaveNotices.WhenDismissed(token);
        if (m_ChangingScene)
        {
            Log.Error("すでにシーン遷移中のためシーン遷移はキャンセルします。");
            return;
        }

        BackMusicPlayer.Fadeout(MusicFadeSeconds);
        m_ChangingScene = true;
        TransitionCanvas? curtain = null;
        try
        {
            DisposeCurrentScene();
            var transition = GetNextTransitionType(m_CurrentSceneParamter, parameter);
            if (transition != TransitionType.None)
            {
                curtain = GeneralSettings.Shared.m_TransitionCanvasTemplate.Instantiate();
                curtain.SceneObject.KeepAcrossScenes();
                await curtain.Open(transition);
            }

            await Finish(Scenes.LoadAsync(parameter.SceneName), token, onProgress);
            var closing = curtain?.Close() ?? Task.CompletedTask;
            await InitializeLoadedScene(parameter, token);
            await closing;
        }
        finally
        {
            // After a failure the curtain would hide the game for good.
            if (curtain is { IsAlive: true })
                curtain.SceneObject.Destroy();
            m_ChangingScene = false;
        }
    }

    public Task ReloadScene(CancellationToken token = default, Action<float>? onProgress = null) =>
        ChangeScene(m_CurrentSceneParamter ?? throw new InvalidOperationException("No scene is loaded."), token, onProgress);

    /// <summary>Loads a scene beside the open ones, without a curtain. Disposing the result unloads it.</summary>
    public async Task<IDisposable> LoadSceneAdditive<TParameter>(
        TParameter parameter, CancellationToken token = default, Action<float>? onProgress = null)
        where TParameter : SceneParameter
    {
        var scene = await Finish(Scenes.LoadAsync(parameter.SceneName, additive: true), token, onProgress);
        var initializer = Scenes.Find<SceneInitializer<TParameter>>();
        if (initializer is null)
        {
            Log.Error($"[{nameof(SceneInitializer<>)}] シーン上にInitializerが存在しません。");
        }
        else
        {
            m_CurrentSceneParamter = parameter;
            await initializer.InitializeScene(parameter, token);
        }

        return new CallbackDisposable(() =>
        {
            initializer?.Dispose();
            Scenes.Unload(scene);
        });
    }

    private static async Task<Scene> Finish(SceneLoad load, CancellationToken token, Action<float>? onProgress)
    {
        while (!load.IsDone)
        {
            onProgress?.Invoke(load.Progress);
            await Wait.NextFrame(token);
        }

        return await load.Task;
    }

    private void DisposeCurrentScene()
    {
        Log.Info($"Load Scene: m_CurrentSceneDisposableをDispose:{m_CurrentSceneDisposable?.GetType().Name}");
        m_CurrentSceneDisposable?.Dispose();
        m_CurrentSceneDisposable = null;
    }

    private Task InitializeLoadedScene(SceneParameter parameter, CancellationToken token)
    {
        if (Scenes.Find<SceneInitializerBehaviour>() is not { } initializer)
        {
            Log.Error("[SceneSystem] シーン上にInitializerが存在しません。");
            return Task.CompletedTask;
        }

        Log.Info($"Load Scene: m_CurrentSceneDisposableを上書き:{initializer.GetType().Name}");
        m_CurrentSceneDisposable = initializer;
        m_CurrentSceneParamter = parameter;
        return initializer.InitializeScene(parameter, token);
    }
}
