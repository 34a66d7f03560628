namespace Kestrin.Engine;

/// <summary>A clip mixed into a state's pose as a parameter goes from 0 to <paramref name="FullAt"/>, as for a sidestep.</summary>
public readonly record struct PoseBlend(string Parameter, float FullAt, AnimationClip Clip);

/// <summary>A named motion of a controller. A bare clip converts to the state of its own name.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    public AnimatorState(AnimationClip clip) : this(clip.Name, clip)
    {
    }

    /// <summary>The state that follows when the clip ends; without one the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of cross-fade into <see cref="Next"/>.</summary>
    public float NextFade { get; init; } = 0.1f;

    public float Speed { get; init; } = 1;

    /// <summary>They run in step with <see cref="Clip"/> and change only the pose.</summary>
    public PoseBlend[] Blends { get; init; } = [];

    public static implicit operator AnimatorState(AnimationClip clip) => new(clip);

    public static implicit operator AnimatorState(ClipBuilder clip) => new(clip.Build());
}

public static class AnimatorStateExtensions
{
    /// <summary>A state that plays the clip and goes on to another.</summary>
    public static AnimatorState Then(this AnimationClip clip, string next, float fade = 0.1f) =>
        new(clip) { Next = next, NextFade = fade };

    /// <inheritdoc cref="Then(AnimationClip, string, float)"/>
    public static AnimatorState Then(this ClipBuilder clip, string next, float fade = 0.1f) => clip.Build().Then(next, fade);
}
