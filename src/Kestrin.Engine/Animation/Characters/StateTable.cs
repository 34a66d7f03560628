namespace Kestrin.Engine;

/// <summary>A controller with its names resolved to indices, worked out once and shared by a whole crowd.</summary>
internal sealed class StateTable
{
    private readonly int[] m_ParameterHashes;
    private readonly int[] m_StateHashes;
    private readonly HashSet<string> m_KeyedBones;

    public StateTable(AnimatorController controller)
    {
        var clips = controller.Clips.ToArray();
        var written = controller.States.SelectMany(state => state.Clip.Parameters.Keys).Distinct().ToArray();
        var blended = controller.States.SelectMany(state => state.Blends).Select(blend => blend.Parameter);
        AnimatorParameter[] speed = controller.SpeedParameter is { } name ? [new(name, 1)] : [];
        Parameters =
        [
            .. controller.Defaults.Concat(speed)
                .Concat(written.Concat(blended).Select(parameter => new AnimatorParameter(parameter)))
                .DistinctBy(parameter => parameter.Name),
        ];
        m_ParameterHashes = [.. Parameters.Select(parameter => parameter.NameHash)];
        Defaults = [.. Parameters.Select(parameter => parameter.Default)];
        SpeedParameter = speed.Length > 0 ? IndexOfParameter(speed[0].NameHash) : -1;
        Written = [.. written.Select(parameter => IndexOfParameter(Animator.Hash(parameter)))];

        m_StateHashes = [.. controller.States.Select(state => Animator.Hash(state.Name))];
        States =
        [
            .. controller.States.Select(state => new State(
                state,
                Animator.Hash(state.Name),
                [.. written.Select(parameter => state.Clip.Parameters.GetValueOrDefault(parameter))],
                [.. state.Blends.Select(blend => IndexOfParameter(Animator.Hash(blend.Parameter)))])),
        ];
        m_KeyedBones = [.. clips.SelectMany(clip => clip.Bones).Select(track => track.Target)];
        MovesObjects = clips.Any(clip => clip.Objects.Length > 0);
        PoseSmoothing = controller.PoseSmoothing;
    }

    public State[] States { get; }

    public AnimatorParameter[] Parameters { get; }

    public float[] Defaults { get; }

    /// <summary>The indices of the parameters that some clip writes.</summary>
    public int[] Written { get; }

    public int SpeedParameter { get; }

    public float PoseSmoothing { get; }

    public bool MovesObjects { get; }

    public int IndexOfParameter(int hash) => m_ParameterHashes.AsSpan().IndexOf(hash);

    public State? Find(int hash) => m_StateHashes.AsSpan().IndexOf(hash) is >= 0 and var index ? States[index] : null;

    /// <summary>Whether any clip can take a bone away from its rest.</summary>
    public bool Moves(Skeleton skeleton, int bone) =>
        bone >= 0 && (m_KeyedBones.Contains(skeleton[bone].Name) || Moves(skeleton, skeleton.ParentOf(bone)));

    /// <param name="Curves">One for each of <see cref="Written"/>; none where the clip leaves it at its default.</param>
    /// <param name="BlendParameters">The parameter index of each pose blend.</param>
    internal sealed record State(AnimatorState Source, int Hash, ClipCurve?[] Curves, int[] BlendParameters);
}
