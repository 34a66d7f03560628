using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrin;

// Starting a routine takes its first step at once. It ends with its host, and on an inactive host it never runs.
public static partial class ActionIteratorExtensions
{
    public static void StartRoutine(this IEnumerable<ActionIterator?> action, Component obj, bool dontRaiseException = false) =>
        Start(action, obj, dontRaiseException);

    /// <summary>Starts the routine on the shared host, so that it ends with the scene at the latest.</summary>
    public static void StartRoutine(this IEnumerable<ActionIterator?> action, bool dontRaiseException = false) =>
        Start(action, EmptyBehaviour.Shared, dontRaiseException);

    public static void StartRoutine(this IEnumerable<ActionIterator?> action, SceneObject obj, bool dontRaiseException = false) =>
        Start(action, obj.GetOrAddComponent<EmptyBehaviour>(), dontRaiseException);

    public static RoutineHandler StartRoutineWithHandle(
        this IEnumerable<ActionIterator?> action, Component obj, bool dontRaiseException = false)
    {
        var isRunning = true;
        var routine = Start(action.Then(() => isRunning = false), obj, dontRaiseException);
        return new RoutineHandler(routine.Stop, () => isRunning);
    }

    /// <summary>Starts the routine on the shared host, so that it ends with the scene at the latest.</summary>
    public static RoutineHandler StartRoutineWithHandle(
        this IEnumerable<ActionIterator?> action, bool dontRaiseException = false) =>
        action.StartRoutineWithHandle(EmptyBehaviour.Shared, dontRaiseException);

    /// <summary>Stops the routine whose handle is in the slot, then starts this one and leaves its handle there.</summary>
    public static void StartRoutineWithHandle(
        this IEnumerable<ActionIterator?> action,
        [NotNull] ref RoutineHandler? handler,
        Component? obj = null,
        bool dontRaiseException = false)
    {
        handler?.Stop();
        handler = action.StartRoutineWithHandle(obj ?? EmptyBehaviour.Shared, dontRaiseException);
    }

    /// <summary>Advances the enumerator in every late update until it or the scene ends.</summary>
    public static void StartRoutineInLateUpdate(this IEnumerator action) => EmptyBehaviour.Shared.AddLateUpdateEnumerator(action);

    private static RunningRoutine Start(IEnumerable<ActionIterator?> action, Component host, bool dontRaiseException) =>
        Routines.Start(host, (dontRaiseException ? action.NoErrorRoutine() : action).Flatten());
}
