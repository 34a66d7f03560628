using System.Diagnostics.CodeAnalysis;

namespace Kestrin;

/// <summary>Looks up states and clips.</summary>
public static class AnimationExtensions
{
    /// <summary>An animator has the one layer, 0.</summary>
    public static bool IsState(this Animator animator, int stateHash, int layer = 0) =>
        layer == 0 && animator.StateHash == stateHash;

    /// <summary>The controller that this one overrides, or else itself.</summary>
    [return: NotNullIfNotNull(nameof(animator))]
    public static AnimatorController? GetBaseController(this AnimatorController? animator) =>
        animator is OverrideController overriding ? overriding.BaseController : animator;

    /// <summary>The clip that plays in place of the named one, which may be that clip itself.</summary>
    public static AnimationClip? GetOverridedClip(this AnimatorController animator, string originalClipName)
    {
        var origin = animator.GetBaseController().Clips.FirstOrDefault(clip => clip.Name == originalClipName);
        return (animator as OverrideController)?.Overrides.FirstOrDefault(pair => pair.Source == origin).Override ?? origin;
    }

    public static AnimationClip GetClipAt(this ClipPlayer animation, int index) =>
        animation.KnownClips.ElementAtOrDefault(index) ?? throw new IndexOutOfRangeException();
}
