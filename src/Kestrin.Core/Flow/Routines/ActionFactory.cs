using Kestrin.Actions;

namespace Kestrin;

/// <summary>Makes the primitive actions that routines are written with.</summary>
public static class ActionFactory
{
    /// <summary>
    /// Waits in scaled seconds, which stand still in a pause. The callback gets the elapsed time in every step: 0 first
    /// and exactly the duration last. A duration of 0 ends at once without calling it.
    /// </summary>
    public static ActionIterator Await(float duration, Action<float>? awaitAction = null) =>
        new AwaitAction(duration, awaitAction);

    /// <summary>Like <see cref="Await"/> in real seconds, which go on in a pause.</summary>
    public static ActionIterator AwaitRealtime(float duration, Action<float>? awaitAction = null) =>
        new AwaitRealtimeAction(duration, awaitAction);

    /// <summary>Like <see cref="Await"/> in frames, which go on in a pause.</summary>
    public static ActionIterator AwaitFrame(int count, Action<int>? awaitAction = null) =>
        new AwaitFrameAction(count, awaitAction);

    public static ActionIterator OneFrame() => AwaitFrame(1);

    /// <summary>Calls back and waits a frame for as long as the predicate holds.</summary>
    public static ActionIterator While(Func<bool> predicate, Action? whileAction = null) =>
        new WhileAction(predicate, whileAction);

    /// <summary>Calls back once, then waits a frame.</summary>
    public static ActionIterator Do(Action doAction) => new DoAction(doAction);

    /// <summary>Calls back in every frame and never ends.</summary>
    public static ActionIterator Infinite(Action? whileAction = null) => new Infinite(whileAction);

    /// <summary>Ends at once.</summary>
    public static ActionIterator Empty() => new EmptyAction();

    /// <summary>Runs the routines one after another.</summary>
    public static ActionIterator Sequence(params IEnumerable<ActionIterator?>[] actions) => new SequenceAction(actions);

    /// <summary>Runs the routines together until all have ended.</summary>
    public static ActionIterator MergeLong(params IEnumerable<ActionIterator?>[] actions) => actions.MergeLong().AsAction();

    /// <summary>Plays a clip once on the target, backwards with <paramref name="invert"/>.</summary>
    public static ActionIterator Animate(AnimationClip clip, SceneObject target, bool invert = false) =>
        new AnimationAction(clip, target, invert);

    /// <summary>Waits a frame, then for as long as the player plays.</summary>
    public static ActionIterator WaitFor(ClipPlayer player) => Sequence(OneFrame(), While(() => player.IsPlaying));

    public static ActionIterator WaitFor(SceneLoad operation) => new WaitForAsyncOperation(operation);

    /// <summary>Starts some work now, not when the action is reached, and waits until it calls the callback it is given.</summary>
    public static ActionIterator WaitFor(Action<Action> action)
    {
        var isDone = false;
        action(() => isDone = true);
        return While(() => !isDone);
    }

    /// <inheritdoc cref="WaitFor(Action{Action})"/>
    public static ActionIterator WaitFor<T>(Action<T, Action> action, T argument) => WaitFor(done => action(argument, done));

    /// <inheritdoc cref="WaitFor(Action{Action})"/>
    public static ActionIterator WaitFor<T1, T2>(Action<T1, T2, Action> action, T1 argument1, T2 argument2) =>
        WaitFor(done => action(argument1, argument2, done));

    /// <summary>Starts some work now and waits for its result, which is passed on to <paramref name="callback"/>.</summary>
    public static ActionIterator WaitFor<X>(Action<Action<X>> action, Action<X> callback) =>
        WaitFor(done => action(result =>
        {
            done();
            callback(result);
        }));
}
