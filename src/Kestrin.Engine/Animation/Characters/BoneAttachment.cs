namespace Kestrin.Engine;

/// <summary>Hangs its object on a bone of the animator above it. Place the object as it is when the model is at rest.</summary>
public sealed class BoneAttachment : Component
{
    public required string Bone { get; set; }

    protected override void OnCreate()
    {
        var animator = this.GetComponentInParent<Animator>();
        if (animator?.GetBone(Bone) is not { } bone)
            throw new InvalidOperationException($"'{SceneObject.Name}' is attached to a bone '{Bone}' that is missing.");

        var skeleton = animator.Skeleton!;
        Transform.SetParent(animator.Transform, keepWorldPose: true);
        Transform.LocalPosition -= skeleton[skeleton.IndexOf(Bone)].Pivot;
        Transform.SetParent(bone, keepWorldPose: false);
    }
}
