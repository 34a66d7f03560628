namespace Kestrin.Engine;

/// <summary>A character's mesh: solids modelled in place, each <see cref="Solid.On"/> a bone or else on the first.</summary>
public sealed class Model(Skeleton skeleton, params IEnumerable<Solid> parts)
    : Mesh(Solid.Group(parts), bone => IndexOf(skeleton, bone))
{
    public Skeleton Skeleton => ScratchPose.Skeleton;

    /// <summary>Everyone who wears this model is posed here in turn.</summary>
    internal Pose ScratchPose { get; } = new(skeleton);

    private static int IndexOf(Skeleton skeleton, string? bone) =>
        bone is null ? 0
        : skeleton.IndexOf(bone) is >= 0 and var index ? index
        : throw new ArgumentException($"A part is on the bone '{bone}', which the skeleton lacks.");
}
