/*
 * Bundles an enemy with its motion controller and its starting place, captured once at
 * construction, while transform and animator are looked up on each access.
 */
namespace Kestrin.AI;

/// <summary>What a mind knows of its own enemy.</summary>
public sealed class Context(EnemyBehaviour self)
{
    public readonly EnemyBehaviour self = self;
    public readonly CharacterMotionManipulator controller = self.MotionManipulator;
    public readonly (Vector3 Position, Quaternion Rotation) initialTransform = (self.Transform.Position, self.Transform.Rotation);

    public Transform transform => self.Transform;
    public Animator animator => self.m_Animator;
}
