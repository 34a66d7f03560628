using System.Runtime.CompilerServices;

namespace Kestrin.Engine;

/// <summary>A moment of a clip that the game is told about, by name.</summary>
public readonly record struct ClipEvent(float Time, string Name, string Argument);

/// <summary>A keyframed motion of bones, objects and parameters, with its events. Written with <see cref="Animate"/>.</summary>
public sealed class AnimationClip : Asset
{
    private readonly ConditionalWeakTable<Skeleton, int[]> m_BoneIndices = [];

    internal AnimationClip()
    {
    }

    /// <summary>In seconds, above zero.</summary>
    public required float Length { get; init; }

    public required bool IsLooping { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => EventArray;

    public IEnumerable<string> BoneNames => Bones.Select(track => track.Target);

    public IEnumerable<string> ParameterNames => Parameters.Keys;

    internal ClipEvent[] EventArray { get; init; } = [];

    internal ClipTrack[] Bones { get; init; } = [];

    internal ClipTrack[] Objects { get; init; } = [];

    internal OrderedDictionary<string, ClipCurve> Parameters { get; init; } = [];

    /// <summary>
    /// Sets the bones that the clip keys. Those the skeleton lacks are skipped, so unlike bodies can share a clip.
    /// </summary>
    internal void Sample(Skeleton skeleton, float time, Span<BonePose> bones)
    {
        var indices = m_BoneIndices.GetOrAdd(
            skeleton, static (key, tracks) => [.. tracks.Select(track => key.IndexOf(track.Target))], Bones);
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] >= 0)
                bones[indices[i]] = Bones[i].Sample(time, Length);
        }
    }
}
