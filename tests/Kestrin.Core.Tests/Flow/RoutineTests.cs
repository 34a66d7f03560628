using static Kestrin.ActionFactory;

namespace Kestrin.Core.Tests;

public sealed class RoutineTests : FlowTest
{
    private static readonly Dictionary<string, (int Frames, IEnumerable<ActionIterator?> Routine)> s_Lengths = new()
    {
        ["nesting is free"] = (1, [Await(0), Empty(), Frames(1).AsAction().AsAction(), While(() => false)]),
        ["each run starts afresh"] = (8, Await(0.25f).CreateEnumerable(2)),
        ["sequence"] = (6, Sequence(Frames(2), Do(() => { }), AwaitFrame(3))),
        ["merge"] = (2, Frames(5).Merge(Frames(2))),
        ["long merge"] = (5, Frames(2).MergeLong(Frames(5))),
        ["adjusted merge, short first"] = (2, Frames(2).MergeAdjust(Frames(5))),
        ["adjusted merge, long first"] = (5, Frames(5).MergeAdjust(Frames(2))),
        ["merge of many"] = (2, new[] { Infinite(), AwaitFrame(2), AwaitFrame(3) }.Merge()),
        ["long merge of many"] = (4, MergeLong(Frames(1), Frames(4), Frames(2))),
        ["long merge of none"] = (0, MergeLong()),
        ["merge of none never ends"] = (100, Array.Empty<ActionIterator>().Merge()),
        ["delay"] = (6, Frames(2).Delay(0.25f)),
        ["throttle"] = (10, Frames(2).Throttle(0.25f)),
        ["throttle by frames"] = (8, Frames(2).ThrottleFrame(3)),
        ["guard"] = (3, Frames(2).NoErrorRoutine()),
        ["one frame per element"] = (3, "abc".OfAction()),
    };

    public static TheoryData<string> Lengths => [.. s_Lengths.Keys];

    [Theory, MemberData(nameof(Lengths))]
    public void A_routine_takes_the_frames_it_should(string name) =>
        Assert.Equal(s_Lengths[name].Frames, FramesTakenBy(s_Lengths[name].Routine));

    [Theory]
    [InlineData(0.15f, new[] { 0, 0.0625f, 0.125f, 0.15f })]
    [InlineData(0, new float[0])]
    [InlineData(-1, new[] { -1f })]
    public void A_wait_reports_zero_first_and_exactly_its_duration_last(float duration, float[] expected)
    {
        var reported = new List<float>();
        m_Host.Step(3);

        FramesTakenBy(Await(duration, reported.Add));

        Assert.Equal(expected, reported);
    }

    [Fact]
    public void A_clock_paced_sequence_ends_on_its_duration()
    {
        var paced = EnumerableUtility.Await(0.1f, elapsed => elapsed).Do(_ => m_Host.Step());

        Assert.Equal([0, 0.0625f, 0.1f], paced.ToArray());
        Assert.Equal([0, 0.0625f, 0.1f], paced.ToArray());
    }

    [Fact]
    public void A_clip_played_backwards_undoes_the_clip_played_forwards()
    {
        var door = new SceneObject("Door");
        AnimationClip slide = Engine.Animate.Once("Slide", 0.25).On("").MoveX(Engine.Animate.Ramp(0, 2));

        Assert.Equal(4, FramesTakenBy(ActionFactory.Animate(slide, door)));
        Assert.Equal(2, door.Transform.LocalPosition.X);
        FramesTakenBy(ActionFactory.Animate(slide, door, invert: true));
        Assert.Equal(0, door.Transform.LocalPosition.X);

        var player = door.Require<ClipPlayer>();
        player.Play(slide);
        Assert.Equal(4, FramesTakenBy(WaitFor(player)));
    }

    [Fact]
    public void A_fade_starts_from_the_alpha_at_the_time_it_was_made()
    {
        var group = new SceneObject("Panel", transform: new UiTransform()).Add(new CanvasGroup { Alpha = 0.5f });
        var fade = group.AlphaFadeTo(duration: 0.125f, to: 1);
        var alphas = new List<float>();
        group.Alpha = 0;

        FramesTakenBy(fade.Parallel(() => alphas.Add(group.Alpha)));

        Assert.Equal([0.5f, 0.75f, 1], alphas);
    }

    [Fact]
    public void A_pause_holds_only_the_scaled_waits()
    {
        Time.Scale = 0;

        Assert.Equal(100, FramesTakenBy(Await(1)));
        Assert.Equal(16, FramesTakenBy(AwaitRealtime(1)));
        Assert.Equal(3, FramesTakenBy(AwaitFrame(3)));
    }

    [Fact]
    public void A_merge_steps_both_sides_in_its_last_step_and_abandons_the_longer()
    {
        FramesTakenBy(Frames(2).Then(Note("short")).Parallel(Note("tick")).Merge(Frames(5).Then(Note("long"))));

        Assert.Equal(["tick", "tick", "short", "tick"], m_Calls);
    }

    [Fact]
    public void Callback_work_starts_when_the_action_is_made()
    {
        Action<string>? finish = null;
        using var stepper = WaitFor<string>(done => finish = done, m_Calls.Add).Flatten();
        Assert.NotNull(finish);
        Assert.True(stepper.MoveNext());

        finish("result");

        Assert.False(stepper.MoveNext());
        Assert.Equal(["result"], m_Calls);
    }

    [Fact]
    public void A_failure_releases_the_nesting_inside_out_and_ends_the_run()
    {
        var failing = Do(() => throw new InvalidOperationException());
        var stepper = Releasing("outer", Releasing("inner", failing).AsAction()).Flatten();

        Assert.Throws<InvalidOperationException>(() => stepper.MoveNext());
        Assert.Equal(["inner", "outer"], m_Calls);
        Assert.False(stepper.MoveNext());
    }

    [Fact]
    public void A_routine_may_dispose_its_own_stepper()
    {
        IEnumerator<ActionIterator?>? stepper = null;
        stepper = Sequence(Do(() => stepper!.Dispose()), Do(Note("after"))).Flatten();

        Assert.False(stepper.MoveNext());
        Assert.False(stepper.MoveNext());
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void The_guard_notes_a_failure_and_ends_a_frame_later()
    {
        var frames = FramesTakenBy(Frames(1).Then(() => throw new InvalidOperationException()).NoErrorRoutine());

        var entry = Assert.Single(m_Host.Logged);
        Assert.Equal((2, LogLevel.Info), (frames, entry.Level));
        Assert.StartsWith("参照が破壊されたのでルーチンを終了します : System.InvalidOperationException", entry.Message);
    }

    [Fact]
    public void Waiting_allocates_nothing()
    {
        var waits = MergeLong(
            Await(99, _ => { }).Then(Note("done")).Merge(Infinite()),
            new[] { AwaitFrame(99), AwaitRealtime(99) }.Merge().NoErrorRoutine(),
            Sequence(Frames(1).Delay(99)),
            new TaskCompletionSource<int>().Task.AsAction());
        using var stepper = waits.Flatten();

        Assert.Equal(0, Allocations.BytesPerRun(() => stepper.MoveNext()));
    }

    [Fact]
    public void A_routine_that_keeps_nesting_itself_never_runs_out_of_stack()
    {
        static IEnumerable<ActionIterator?> Again(int times)
        {
            yield return null;
            if (times > 1)
                yield return Again(times - 1).AsAction();
        }

        Assert.Equal(100_000, Again(100_000).FlattenToEnumerable().Count());
    }

    private IEnumerable<ActionIterator?> Releasing(string name, ActionIterator nested)
    {
        using var release = new CallbackDisposable(Note(name));
        yield return nested;
    }
}
