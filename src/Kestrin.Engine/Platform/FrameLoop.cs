/*
 * Advances the engine's shared state by one frame in a fixed order: clock and input, physics,
 * updates, routines, animation, late updates, then removals, scene loads, canvas and audio.
 */
namespace Kestrin.Engine;

/// <summary>The order of everything that happens in a frame before it is drawn.</summary>
internal static class FrameLoop
{
    public static void Run(InputQueue input, float realSeconds)
    {
        var components = ComponentSchedule.Current;
        var tasks = MainThreadContext.Instance;

        Time.Advance(realSeconds);
        tasks.BeginFrame();
        input.BeginFrame();
        components.StartWaiting();
        PointerRouter.Update();
        components.StartWaiting();

        // With a delta of 0 both the physics callbacks and the step are skipped, while everything
        // below still runs.
        if (Time.DeltaTime > 0)
        {
            components.Run(Callback.PhysicsStep);
            Physics.Step(Time.DeltaTime);
        }

        components.Run(Callback.Update);
        tasks.Continue(FramePoint.Update);

        components.StartWaiting();
        Routines.StepAll();

        components.StartWaiting();
        AnimationSystem.Step();

        components.Run(Callback.LateUpdate);
        tasks.Continue(FramePoint.LateUpdate);

        // Carried out only after the late callbacks and continuations, and before the canvas
        // updates.
        Destruction.CarryOut();
        Scenes.AdvanceLoads();
        components.StartWaiting();
        Canvas.UpdateAll();
        Audio.EndFrame();
    }
}
