using static Kestrin.ActionFactory;

namespace Kestrin.Core.Tests;

public sealed class RoutineHostingTests : FlowTest
{
    [Fact]
    public void A_handle_stops_running_only_at_the_routines_own_end()
    {
        var inactive = new SceneObject("Inactive");
        inactive.SetActive(false);
        RoutineHandler[] handles =
        [
            Frames(1).StartRoutineWithHandle(),
            Frames(1).Then(Note("stopped")).StartRoutineWithHandle(),
            Do(Note("inactive")).StartRoutineWithHandle(inactive.Transform),
            Frames(1).Then(() => throw new InvalidOperationException()).StartRoutineWithHandle(),
        ];

        handles[1].Stop();
        inactive.SetActive(true);
        m_Host.Step();

        Assert.Equal([false, true, true, true], handles.Select(handle => handle.IsRunning));
        Assert.Empty(m_Calls);
        Assert.Single(m_Host.Errors);
    }

    [Fact]
    public void Starting_into_a_slot_replaces_the_routine_there()
    {
        RoutineHandler? slot = null;
        Infinite(Note("old")).StartRoutineWithHandle(ref slot);
        Infinite(Note("new")).StartRoutineWithHandle(ref slot);
        m_Host.Step();

        Assert.Equal(["old", "new", "new"], m_Calls);
    }

    [Fact]
    public void A_scene_change_ends_the_shared_hosts_routines_and_makes_a_new_host()
    {
        Frames(1).Then(Note("before")).StartRoutine();
        ChangeScene();
        Frames(1).Then(Note("after")).StartRoutine();
        m_Host.Step();

        Assert.Equal(["after"], m_Calls);
    }

    [Fact]
    public void Late_enumerators_advance_once_per_frame_after_the_routines()
    {
        Empty().Then(Note("brief")).Flatten().StartRoutineInLateUpdate();
        Infinite(Note("late")).Flatten().StartRoutineInLateUpdate();
        Frames(1).Then(Note("routine")).StartRoutine();
        m_Host.Step(2);

        Assert.Equal(["routine", "brief", "late", "late"], m_Calls);
    }

    [Fact]
    public void A_routine_waits_for_a_task_and_shares_its_fate()
    {
        var source = new TaskCompletionSource<string>();
        source.Task.AsAction(m_Calls.Add).Then(Note("end")).StartRoutine();
        m_Host.Step(2);
        Assert.Empty(m_Calls);

        source.SetResult("result");
        m_Host.Step();

        Assert.Equal(["result", "end"], m_Calls);
        Assert.Throws<TimeoutException>(() => FramesTakenBy(Task.FromException(new TimeoutException()).AsAction()));
        Assert.Throws<TaskCanceledException>(() => FramesTakenBy(Task.FromCanceled(new(canceled: true)).AsAction()));
    }

    [Fact]
    public void A_task_steps_a_routine_until_its_end_or_until_cancelled()
    {
        var scope = new CancelWhenDisposeTokenSource();
        var endless = Infinite(Note("step")).AsTask(scope.Token);

        m_Host.Await(Frames(2).AsTask(scope.Token));
        scope.Dispose();
        m_Host.Step();

        Assert.True(endless.IsCanceled);
        Assert.Equal(3, m_Calls.Count);
    }

    [Fact]
    public void Background_work_ends_with_its_result_or_raises_its_error()
    {
        using var gate = new ManualResetEventSlim();
        var work = new TaskExecuter<bool>(() => gate.Wait(TimeSpan.FromSeconds(30)));
        var failing = new TaskExecuter(() => throw new IOException());
        using var stepper = work.Flatten();
        Assert.Equal((true, false), (stepper.MoveNext(), work.Result));

        gate.Set();

        Assert.True(EndsSoon(stepper));
        Assert.True(work.IsDone && work.Result);
        Assert.Throws<IOException>(() => EndsSoon(failing.Flatten()));
        Assert.False(failing.IsDone);

        static bool EndsSoon(IEnumerator<ActionIterator?> run) => SpinWait.SpinUntil(() => !run.MoveNext(), 30_000);
    }

    [Fact]
    public void Callbacks_from_other_threads_run_in_the_next_update_whatever_the_others_do()
    {
        var note = Note("ran");
        ThreadUtil.Handle(Note("too early"));
        ThreadUtil.Initialize();
        var worker = new Thread(() =>
        {
            ThreadUtil.Handle(null);
            ThreadUtil.Handle(() => throw new InvalidOperationException());
            ThreadUtil.HandleUnique(note);
            ThreadUtil.HandleUnique(note);
        });
        worker.Start();
        worker.Join();
        m_Host.Step();

        Assert.Equal(["ran"], m_Calls);
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], m_Host.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void The_quit_token_outlives_scenes_but_not_the_game()
    {
        CancellationOnApplicationQuit.CreateInstance();
        var token = CancellationOnApplicationQuit.Shared!.CancellationToken;
        ChangeScene();
        Assert.False(token.IsCancellationRequested);

        m_Host.Dispose();

        Assert.True(token.IsCancellationRequested);
    }
}
