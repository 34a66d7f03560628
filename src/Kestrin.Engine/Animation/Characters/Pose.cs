namespace Kestrin.Engine;

/// <summary>How far a bone is from rest: scaled and turned about its pivot, then moved, all along its parent's axes.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}

/// <summary>One attitude of a skeleton. It is scratch space: one pose can serve a whole crowd in turn.</summary>
public sealed class Pose
{
    private readonly BonePose[] m_Bones;
    private readonly Matrix4x4[] m_Matrices;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        m_Bones = new BonePose[skeleton.Count];
        m_Matrices = new Matrix4x4[skeleton.Count];
        Reset();
        Solve();
    }

    public Skeleton Skeleton { get; }

    /// <summary>Each bone's departure from rest. Call <see cref="Solve"/> after changing them.</summary>
    public Span<BonePose> Bones => m_Bones;

    /// <summary>For each bone, what takes a point of the resting model to its posed place: the identity at rest.</summary>
    public ReadOnlySpan<Matrix4x4> Matrices => m_Matrices;

    public void Reset() => Array.Fill(m_Bones, BonePose.Rest);

    /// <summary>Brings <see cref="Matrices"/> up to date with <see cref="Bones"/>.</summary>
    public void Solve()
    {
        for (var i = 0; i < m_Bones.Length; i++)
        {
            ref readonly var bone = ref m_Bones[i];
            var pivot = Skeleton[i].Pivot;
            var matrix = Matrix4x4.CreateFromQuaternion(bone.Rotation);
            matrix.X *= bone.Scale.X;
            matrix.Y *= bone.Scale.Y;
            matrix.Z *= bone.Scale.Z;
            matrix.Translation = pivot + bone.Offset - Vector3.TransformNormal(pivot, matrix);

            var parent = Skeleton.ParentOf(i);
            m_Matrices[i] = parent < 0 ? matrix : matrix * m_Matrices[parent];
        }
    }

    /// <summary>Where a bone's pivot is in model space.</summary>
    public Vector3 PositionOf(int bone) => Vector3.Transform(Skeleton[bone].Pivot, m_Matrices[bone]);

    /// <summary>How a bone is turned in model space.</summary>
    public Quaternion RotationOf(int bone)
    {
        var rotation = m_Bones[bone].Rotation;
        for (var parent = Skeleton.ParentOf(bone); parent >= 0; parent = Skeleton.ParentOf(parent))
            rotation = m_Bones[parent].Rotation * rotation;
        return rotation;
    }
}
