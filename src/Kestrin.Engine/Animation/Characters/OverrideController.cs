/*
 * Builds a controller from the base's states, replacing clips both in the states and in their pose
 * blends. The public constructor turns names into clips and hands the pairs to the private one,
 * which does the swapping and takes over the base's settings. All else in a state, such as its
 * name and what follows it, is kept.
 */
namespace Kestrin.Engine;

/// <summary>Another controller's states with some of their clips swapped, each found by its name.</summary>
public sealed class OverrideController : AnimatorController
{
    public OverrideController(AnimatorController baseController, params (string Source, AnimationClip Override)[] overrides)
        : this(baseController, overrides.Select(pair => (Find(baseController, pair.Source), pair.Override)).ToArray())
    {
    }

    /// <summary>
    /// Listing one source clip twice throws, because ToDictionary rejects duplicate keys.
    /// </summary>
    private OverrideController(AnimatorController baseController, (AnimationClip Source, AnimationClip Override)[] overrides)
        : base([.. baseController.States.Select(state => Swap(state, overrides.ToDictionary()))])
    {
        BaseController = baseController;
        Overrides = overrides;
        Defaults = baseController.Defaults;
        SpeedParameter = baseController.SpeedParameter;
        PoseSmoothing = baseController.PoseSmoothing;
    }

    public AnimatorController BaseController { get; }

    public IReadOnlyList<(AnimationClip Source, AnimationClip Override)> Overrides { get; }

    /// <summary>
    /// The first clip of that name wins; an unknown name stops construction.
    /// </summary>
    private static AnimationClip Find(AnimatorController controller, string name) =>
        controller.Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"Controller '{controller}' has no clip '{name}' to override.", nameof(name));

    private static AnimatorState Swap(AnimatorState state, Dictionary<AnimationClip, AnimationClip> overrides) => state with
    {
        Clip = overrides.GetValueOrDefault(state.Clip, state.Clip),
        Blends = [.. state.Blends.Select(blend => blend with { Clip = overrides.GetValueOrDefault(blend.Clip, blend.Clip) })],
    };
}
