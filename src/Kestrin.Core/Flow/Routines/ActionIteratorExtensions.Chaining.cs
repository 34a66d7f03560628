namespace Kestrin;

// Adding something before, between or after a routine's items.
public static partial class ActionIteratorExtensions
{
    /// <summary>Calls back in the step in which the routine ends; not if it is stopped or fails.</summary>
    public static IEnumerable<ActionIterator?> Then(this IEnumerable<ActionIterator?> self, Action callback)
    {
        foreach (var item in self)
            yield return item;
        callback();
    }

    /// <summary>Calls back when the routine ends, if the condition holds by then.</summary>
    public static IEnumerable<ActionIterator?> ThenIf(
        this IEnumerable<ActionIterator?> self, Func<bool> condition, Action callback) =>
        self.Then(() =>
        {
            if (condition())
                callback();
        });

    /// <summary>Waits in scaled seconds before the routine begins.</summary>
    public static IEnumerable<ActionIterator?> Delay(this IEnumerable<ActionIterator?> self, float duration) =>
        self.Cons(ActionFactory.Await(duration));

    /// <summary>Waits in real seconds, which go on in a pause, before the routine begins.</summary>
    public static IEnumerable<ActionIterator?> DelayRealtime(this IEnumerable<ActionIterator?> self, float duration) =>
        self.Cons(ActionFactory.AwaitRealtime(duration));

    /// <summary>Waits in scaled seconds after each item, the last one included.</summary>
    public static IEnumerable<ActionIterator?> Throttle(this IEnumerable<ActionIterator?> list, float duration)
    {
        var pause = ActionFactory.Await(duration);
        foreach (var item in list)
        {
            yield return item;
            yield return pause;
        }
    }

    /// <summary>Waits a number of the engine's frames after each item, the last one included.</summary>
    public static IEnumerable<ActionIterator?> ThrottleFrame(this IEnumerable<ActionIterator?> list, int frameCount)
    {
        foreach (var item in list)
        {
            yield return item;
            var due = Time.FrameCount + frameCount;
            while (Time.FrameCount < due)
                yield return null;
        }
    }

    /// <summary>Turns a failure into a quiet end with a note in the log. Always takes one frame more than the routine.</summary>
    public static IEnumerable<ActionIterator?> NoErrorRoutine(this IEnumerable<ActionIterator?> action)
    {
        using var stepper = action.Flatten();
        var goesOn = true;
        while (goesOn)
        {
            try
            {
                goesOn = stepper.MoveNext();
            }
            catch (Exception error)
            {
                Log.Info($"参照が破壊されたのでルーチンを終了します : {error}");
                goesOn = false;
            }
            yield return null;
        }
    }
}
