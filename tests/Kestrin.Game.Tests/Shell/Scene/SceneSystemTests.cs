namespace Kestrin.Game.Tests;

public sealed class SceneSystemTests
{
    private static SceneSystem System => SceneSystem.Shared;

    private static bool CurtainIsUp => Scenes.Find<TransitionCanvas>() is not null;

    [Fact]
    public void The_first_launch_goes_to_the_opening_uncovered_and_the_next_goes_home_behind_the_curtain()
    {
        // Both rounds use this folder, so what the first launch writes is what makes the second
        // one go home.
        var folder = Directory.CreateTempSubdirectory("kestrin-");
        foreach (var (scene, covered) in new[] { ("Opening", false), ("Home", true) })
        {
            // Disposed at the end of each round, so the second launch starts only after the first
            // host has gone.
            using var host = Start(folder.FullName);
            Scenes.Load("Boot");
            host.RunUntil(() => !BootScene.IsReading);
            Assert.Equal(covered, CurtainIsUp);

            // The first launch waits for its save to be written before the film.
            host.RunUntil(() => Scenes.Active.Name != "Boot" && !System.IsChangingScene);
            Assert.Equal(scene, Scenes.Active.Name);
            Assert.False(CurtainIsUp);
            Assert.Empty(host.Errors);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_change_from_a_pause_covers_loads_and_uncovers_while_a_second_request_is_refused()
    {
        using var host = Start();
        SceneInitializerBehaviour.StartServices();
        Time.Scale = 0;
        var parameter = new HomeSceneParameter();
        List<float> progress = [];

        var change = System.ChangeScene(parameter, onProgress: progress.Add);
        // The refusal is a task already completed without an exception. Only the log tells of it,
        // which is checked further down.
        Assert.True(System.ChangeScene(new OpeningSceneParameter()).IsCompletedSuccessfully);
        // Stops in the middle of the change: the new scene has its parameter, but the curtain
        // hasn't lifted yet.
        host.RunUntil(() => Scenes.Find<Probe<HomeSceneParameter>>()?.Received == parameter);

        // Reaching this point sooner would mean that the scene was loaded before the curtain had
        // covered the old one.
        Assert.True(Time.SinceStartup >= ShellHost.CurtainSeconds);
        Assert.True(CurtainIsUp && !change.IsCompleted);
        Assert.True(Scenes.Find<AudioSource>()!.IsPlaying);
        Assert.NotEmpty(progress);
        host.Await(change);
        Assert.Equal(["すでにシーン遷移中のためシーン遷移はキャンセルします。"], host.Errors);

        var first = Scenes.Find<Probe<HomeSceneParameter>>()!;
        host.Await(System.ReloadScene());
        Assert.True(first is { IsAlive: false, IsDisposed: true });
        // A reload hands the very same parameter object to a new probe, the first having been
        // disposed and destroyed.
        Assert.Same(parameter, Scenes.Find<Probe<HomeSceneParameter>>()!.Received);
    }

    [Theory]
    [InlineData("load", typeof(FormatException))]
    [InlineData("initializer", typeof(InvalidCastException))]
    [InlineData("cancel", typeof(OperationCanceledException))]
    [InlineData("no initializer", null)]
    public void Whatever_goes_wrong_the_curtain_goes_and_the_next_change_works(string fault, Type? expected)
    {
        using var host = Start();
        // The scene's builder plays the fault: it throws for "load" and adds a probe for another
        // parameter type for "initializer". In the other cases it leaves the scene without an
        // initializer.
        Scenes.Register("Game", root =>
        {
            if (fault == "load")
                throw new FormatException();
            if (fault == "initializer")
                root.AddChild("Wrong").AddComponent<Probe<OpeningSceneParameter>>();
        });

        // A token built with true is cancelled from the start, so the change meets the
        // cancellation without any timing.
        var token = new CancellationToken(fault == "cancel");
        var change = System.ChangeScene(new GameSceneParameter(StageMasterId.最初のステージ), token);
        // Gives null when nothing was thrown, which is the expected outcome for a missing
        // initializer: that is logged, not thrown.
        Assert.Equal(expected, Record.Exception(() => host.Await(change))?.GetType());
        host.Step();

        Assert.False(CurtainIsUp);
        Assert.Equal(expected is null, host.HasLogged("シーン上にInitializerが存在しません。"));
        // A change that failed without clearing its in-progress state would cause this one to be
        // refused.
        host.Await(System.ChangeScene(new HomeSceneParameter()));
        Assert.Equal("Home", Scenes.Active.Name);
    }

    [Fact]
    public void An_additive_scene_stays_until_its_handle_is_disposed()
    {
        using var host = Start();
        host.Await(System.ChangeScene(new OpeningSceneParameter()));

        var handle = host.Await(System.LoadSceneAdditive(new HomeSceneParameter()));
        var home = Scenes.Find<Probe<HomeSceneParameter>>()!;
        Assert.NotNull(home.Received);
        handle.Dispose();

        // No frame runs between disposing the handle and this check, so the scene must unload at
        // once.
        Assert.True(home is { IsAlive: false, IsDisposed: true });
        Assert.Equal("Opening", Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void Broken_analytics_are_logged_and_the_scene_still_starts()
    {
        using var host = Start();
        Services.Scripted.Analytics.IsBroken = true;
        Services.Scripted.Attribution.IsBroken = true;

        host.Await(System.ChangeScene(new HomeSceneParameter()));

        Assert.NotNull(Scenes.Find<Probe<HomeSceneParameter>>()!.Received);
        // One error for each broken service, so a failure in one doesn't keep the other from being
        // tried.
        Assert.Equal(2, host.Errors.Count());
    }

    private static ShellHost Start(string? playerFolder = null)
    {
        var host = new ShellHost(playerFolder);
        Scenes.Register("Boot", root => root.AddChild("Boot").AddComponent<BootScene>());
        Scenes.Register("Opening", root => root.AddChild("Opening").AddComponent<Probe<OpeningSceneParameter>>());
        Scenes.Register("Home", root => root.AddChild("Home").AddComponent<Probe<HomeSceneParameter>>());
        return host;
    }

    /// <summary>
    /// Serves any scene parameter type, so a test can find the initializer of one scene by its
    /// parameter.
    /// </summary>
    private sealed class Probe<T> : SceneInitializer<T> where T : SceneParameter
    {
        public T? Received { get; private set; }

        public bool IsDisposed { get; private set; }

        public override void Dispose() => IsDisposed = true;

        protected override async Task InitializeSceneInternal(T parameter, CancellationToken cancellationToken)
        {
            await base.InitializeSceneInternal(parameter, cancellationToken);
            // Set only after the base initialisation has finished, so a non-null value means that
            // it ran through without throwing.
            Received = parameter;
        }
    }
}
