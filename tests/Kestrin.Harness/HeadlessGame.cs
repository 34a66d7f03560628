using System.Runtime.CompilerServices;
using Kestrin.Content;

namespace Kestrin.Harness;

/// <summary>
/// The whole game with its real content, played through the pointer and the keys on a manual clock. An error in the log ends
/// the scenario with a <see cref="ScenarioException"/> unless it was expected.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly string m_Folder;
    private readonly List<string> m_ExpectedErrors = [];
    private int m_Seed;
    private int m_LinesChecked;

    private HeadlessGame(int seed, string? folder)
    {
        m_Seed = seed;
        m_Folder = folder ?? Directory.CreateTempSubdirectory("kestrin-").FullName;
        Host = new HeadlessHost(seed, m_Folder);
    }

    /// <summary>Raised after every frame, in this launch and in later ones.</summary>
    public event Action? Stepped;

    /// <summary>The host of the present launch.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The player's possessions as of now. Read it anew after anything that saves.</summary>
    public SaveDataRuntime Save => SaveDataRuntime.Instance;

    public string SaveFile => Path.Combine(m_Folder, "save_data.bytes");

    public string SceneName => Scenes.Active.Name;

    /// <summary>The present scene's page stack.</summary>
    public PageCanvasUI Pages => Find<PageCanvasUI>();

    /// <summary>The very first launch, at its first frame. The opening follows.</summary>
    /// <param name="prepare">Runs before the launch, to change the save, choose a language or script the services.</param>
    public static HeadlessGame NewGame(Action<SaveDataStorage>? prepare = null, int seed = 1) =>
        Start(seed, prepare, game => game.Host.Launch(new KestrinGame()));

    /// <summary>At home with the curtain gone. Unless <paramref name="prepare"/> undoes it, no bonus or tutorial is due.</summary>
    /// <param name="folder">The player's folder, which is removed at the end; without one, a temporary folder is made.</param>
    public static HeadlessGame AtHome(Action<SaveDataStorage>? prepare = null, int seed = 1, string? folder = null) =>
        Start(seed, SettledIn + prepare, game => game.Boot(), folder);

    /// <summary>In a stage that has just been uncovered. The stages before it are cleared.</summary>
    public static HeadlessGame InBattle(int stage = 1, Action<SaveDataStorage>? prepare = null, int seed = 1) =>
        In(new GameSceneParameter((StageMasterId)stage), (save => save.ClearStages(stage - 1)) + prepare, seed);

    /// <summary>Straight in any scene, without passing through the home screen.</summary>
    public static HeadlessGame In(SceneParameter scene, Action<SaveDataStorage>? prepare = null, int seed = 1) =>
        Start(seed, SettledIn + prepare, game =>
        {
            StartServices();
            game.Await(SceneSystem.Shared.ChangeScene(scene));
        });

    /// <summary>An empty scene with the settings, tables and sound ready, for showing one template by itself.</summary>
    public static HeadlessGame Empty(Action<SaveDataStorage>? prepare = null, int seed = 1) =>
        Start(seed, SettledIn + prepare, _ => StartServices());

    private static Action<SaveDataStorage> SettledIn => save => save.SettleIn();

    /// <summary>Quits without warning and starts again with the same files and clock, up to the first uncovered scene.</summary>
    /// <param name="later">How long the game stays closed.</param>
    /// <param name="beforeLaunch">The new run's services start unscripted: script them here.</param>
    /// <param name="whileClosed">Changes the player's folder while no copy of the game has it.</param>
    public void Relaunch(TimeSpan later = default, Action? beforeLaunch = null, Action? whileClosed = null)
    {
        Restart(later, whileClosed);
        beforeLaunch?.Invoke();
        Boot();
    }

    /// <summary>
    /// Quits without warning and launches again on a disk that answers no read or write until the returned stall is
    /// disposed, as one on a server that is away. It stops before the launch's first frame.
    /// </summary>
    public IDisposable RelaunchOnAStalledDisk()
    {
        Restart(default, whileClosed: null);
        var stall = Host.StallDisk();
        Host.Launch(new KestrinGame());
        return stall;
    }

    /// <summary>From now on an error that holds this text doesn't end the scenario; it stays in the log as a warning.</summary>
    public void ExpectError(string text) => m_ExpectedErrors.Add(text);

    public bool HasLogged(string text) => Host.Logged.Exists(line => line.Message.Contains(text));

    public void ForgetLog()
    {
        CheckLog();
        Host.Logged.Clear();
        m_LinesChecked = 0;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            CheckLog();
            Stepped?.Invoke();
        }
    }

    public void RunFor(float realSeconds) => Step(Scalar.RoundToInt(realSeconds * Time.TargetFrameRate));

    /// <param name="limit">In seconds on the manual clock.</param>
    public void RunUntil(Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, limit))
            throw new ScenarioException($"After {limit} s, still waiting for {what}. {DescribeScreen()}");
    }

    /// <summary>Plays on until a task ends, and raises its error if it failed.</summary>
    public void Await(Task task, float limit = 60)
    {
        RunUntil(() => task.IsCompleted, limit);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float limit = 60)
    {
        Await((Task)task, limit);
        return task.Result;
    }

    /// <summary>Whether an active object has such a component. A page that is closing no longer counts.</summary>
    public bool Shows<T>() where T : class => Topmost<T>() is not null;

    /// <summary>The one that <see cref="Shows"/> means; of several, the last, which among dialogs is the one on top.</summary>
    public T Find<T>() where T : class =>
        Topmost<T>() ?? throw new ScenarioException($"No {typeof(T).Name} is shown. {DescribeScreen()}");

    /// <summary>Plays on until one is shown, and until the curtain and the pages have stopped moving.</summary>
    public T WaitFor<T>(float limit = 60) where T : class
    {
        RunUntil(Shows<T>, limit, $"a {typeof(T).Name}");
        Settle();
        return Find<T>();
    }

    /// <summary>Plays on until no scene is changing, no page is opening or closing, and every dialog takes presses.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => !SceneSystem.Shared.IsChangingScene && !Scenes.FindAll<PageUI>().Exists(IsMoving), limit: 20);
    }

    public void Dispose()
    {
        try
        {
            CheckLog();
        }
        finally
        {
            Host.Dispose();
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    private static HeadlessGame Start(int seed, Action<SaveDataStorage>? prepare, Action<HeadlessGame> launch, string? folder = null)
    {
        var game = new HeadlessGame(seed, folder);
        try
        {
            if (prepare is not null)
            {
                new KestrinGame().Register();
                CachedApplicationPath.Init();
                prepare(SaveDataStorage.Instance);
                SaveDataStorage.Instance.Save();

                // The launch reads the save anew, so the prepared one has to be on the disk by then.
                game.Host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            }

            launch(game);
            return game;
        }
        catch
        {
            // A host left running would fail every scenario after this one.
            game.Dispose();
            throw;
        }
    }

    private static void StartServices()
    {
        SceneSystem.Initialize();
        SoundSystem.Initialize(GeneralSettings.Shared.m_AudioMixer, ConfigPreference.Instance);
    }

    private static T? Topmost<T>() where T : class =>
        Scenes.FindAll<T>().FindLast(found => found is not PageUI { IsDismissed: true });

    private static bool IsMoving(PageUI page) =>
        page.IsDismissed || page.GetComponent<UntimescaledAnimation>() is { isPlaying: true, m_IsLooping: false }
        || page is DialogPageUI { TakesPresses: false };

    private void Boot()
    {
        Host.Launch(new KestrinGame());

        // A first launch waits for its save to be written, or refused and told, before the film.
        RunUntil(() => !BootScene.IsReading && (SceneName != "Boot" || SaveNotices.IsShowing || Shows<LoadFailureSheet>()),
            what: "the boot to read the player's folder");
        Settle();
    }

    private void Restart(TimeSpan later, Action? whileClosed)
    {
        CheckLog();
        var (now, zone) = (Host.UtcNow, Host.LocalZone);
        Host.Dispose();
        whileClosed?.Invoke();
        Host = new HeadlessHost(++m_Seed, m_Folder) { LaunchedAtUtc = now + later, LocalZone = zone };
        m_LinesChecked = 0;
    }

    private bool TryRunUntil(Func<bool> condition, float limit)
    {
        var end = Time.SinceStartup + limit;
        while (!condition())
        {
            if (Time.SinceStartup >= end)
                return false;

            Step();
        }

        return true;
    }

    private string DescribeScreen() =>
        $"The scene is {SceneName}, with the pages [{string.Join(", ", Scenes.FindAll<PageUI>().Select(page => page.Name))}].";

    private void CheckLog()
    {
        List<string>? errors = null;
        for (; m_LinesChecked < Host.Logged.Count; m_LinesChecked++)
        {
            if (Host.Logged[m_LinesChecked] is not { Level: LogLevel.Error } line)
                continue;

            if (m_ExpectedErrors.Exists(line.Message.Contains))
                Host.Logged[m_LinesChecked] = line with { Level = LogLevel.Warning };
            else
                (errors ??= []).Add(line.Message);
        }

        if (errors is not null)
            throw new ScenarioException($"The game logged an error:\n{string.Join('\n', errors.Take(3))}");
    }
}
