/*
 * Creates child objects on request that stand in for bones, and copies the evaluated pose onto
 * them whenever Follow is called. They hang directly from the animator's object, not from one
 * another, so the pose's model-space positions and rotations serve as their local ones.
 */
namespace Kestrin.Engine;

/// <summary>The few bones of one animator that have been asked for as transforms.</summary>
internal sealed class BoneTransforms(Animator animator, Skeleton skeleton)
{
    private readonly Transform?[] m_Transforms = new Transform?[skeleton.Count];

    /// <summary>None until a bone that moves is asked for.</summary>
    private Pose? m_Pose;

    public Transform Get(int bone)
    {
        if (m_Transforms[bone] is { IsAlive: true } known)
            return known;

        var transform = m_Transforms[bone] = animator.SceneObject.AddChild(skeleton[bone].Name).Transform;
        transform.LocalPosition = skeleton[bone].Pivot;
        // A bone that neither it nor any ancestor is keyed for stays at its pivot, so it needs no
        // pose.
        if (animator.Controller.Table.Moves(skeleton, bone))
        {
            m_Pose ??= new Pose(skeleton);
            Follow();
        }
        return transform;
    }

    public void Follow()
    {
        if (m_Pose is null)
            return;

        animator.Evaluate(m_Pose);
        for (var bone = 0; bone < m_Transforms.Length; bone++)
        {
            if (m_Transforms[bone] is not { } transform)
                continue;
            transform.LocalPosition = m_Pose.PositionOf(bone);
            transform.LocalRotation = m_Pose.RotationOf(bone);
        }
    }
}
