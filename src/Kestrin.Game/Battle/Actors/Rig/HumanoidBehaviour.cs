/*
 * Adjusts the character after its animation, with weights read from the animator's curves.
 * OnCreate pairs each blade with its hand, and OnLateUpdate poses those blades and then shakes the
 * body. Separately, animation callbacks report footsteps, which Step filters before a sound is
 * played.
 */
using Hands = Kestrin.Data.Defines.AnimationCurveKey.Hands;

namespace Kestrin.Battle;

/// <summary>Finishes a character's animation: footsteps, the aim of hand-held blades and the body's tremble.</summary>
public sealed class HumanoidBehaviour : Component
{
    private const float groundLevel = Defines.GroundLevel;

    /// <summary>When unset, the animator on the same object.</summary>
    public Animator m_Animator = null!;

    /// <summary>Footstep sounds.</summary>
    public SoundProfile? m_足音;

    public BladeBehaviour? m_RightBlade;
    public BladeBehaviour? m_LeftBlade;

    /// <summary>
    /// Filled once in OnCreate; a blade assigned later is not posed.
    /// </summary>
    private readonly List<(BladeBehaviour Blade, Hands.HandPosition Hand)> m_Blades = [];
    private Transform? m_RightHand;
    private Transform? m_LeftHand;
    private int footstepCount;
    private bool prevStepIsLeft;

    public SoundProfile? Footsteps => m_足音;

    /// <summary>
    /// Right with opposite false, or left with opposite true, gives the right hand; the other two
    /// cases give the left. A bone that was found is cached, a missing one is looked up again on
    /// each call.
    /// </summary>
    public Transform? GetHand(Hands.HandType hand, bool opposite) => (hand == Hands.HandType.Right) != opposite
        ? m_RightHand ??= m_Animator.GetBone(HumanBones.RightHand)
        : m_LeftHand ??= m_Animator.GetBone(HumanBones.LeftHand);

    [AnimationCallback("Left footstep")]
    public void StepLeft() => Step(isLeft: true);

    [AnimationCallback("Right footstep")]
    public void StepRight() => Step(isLeft: false);

    public void PlayFootstepSound()
    {
        // Counts even without a sound profile; the count picks the profile's entry.
        footstepCount++;
        m_足音?.At(footstepCount).Play(Transform.Position);
    }

    protected override void OnCreate()
    {
        m_Animator ??= this.Require<Animator>();
        if (m_RightBlade is not null)
            m_Blades.Add((m_RightBlade, Hands.Right));
        if (m_LeftBlade is not null)
            m_Blades.Add((m_LeftBlade, Hands.Left));
    }

    protected override void OnLateUpdate()
    {
        // A disabled animator leaves both the blades and the body untouched.
        if (!m_Animator.Enabled)
            return;

        foreach (var (blade, hand) in m_Blades)
            PoseBlade(blade, hand);

        var shake = m_Animator.GetFloat(Defines.AnimationCurveKey.BodyShake);
        // With Rng.Value between 0 and 1, a shake of 0.2 moves the body by up to 0.1 along X and
        // Z; the height stays.
        if (shake != 0f)
            Transform.Position += shake * new Vector3(Rng.Value - 0.5f, 0f, Rng.Value - 0.5f);
    }

    // Blended clips can report the same foot twice.
    private void Step(bool isLeft)
    {
        if (isLeft == prevStepIsLeft)
            return;

        prevStepIsLeft = isLeft;
        PlayFootstepSound();
    }

    private void PoseBlade(BladeBehaviour blade, Hands.HandPosition hand)
    {
        // Each frame starts from the default rotation, because the steps below blend from the
        // current one and would otherwise build on the last frame's result. Their order matters: a
        // later aim at full weight replaces the earlier ones.
        blade.SetBladeDefault();
        blade.SetBladeHorizontal(m_Animator.GetFloat(hand.BladeHorizontal));
        // The weight is tested first, so the other hand is looked up only when needed; without
        // that bone the step is skipped.
        if (m_Animator.GetFloat(hand.BladeTowardOpposite) is > 0f and var toHand && GetHand(hand.Type, opposite: true) is { } other)
            blade.SetBladeToward(other.Position, toHand);
        if (m_Animator.GetFloat(hand.BladeTowardGround) is > 0f and var toGround)
            blade.SetBladeToward(blade.GetBladeHeadGroundPosition(groundLevel), toGround);
        // Comes last, since aiming would overwrite the roll. A curve value of 0.5 sets Z to 45
        // degrees.
        if (m_Animator.GetFloat(hand.BladeRotationZ) is > 0f and var roll)
            blade.Transform.LocalRotation = blade.Transform.LocalRotation.Z(roll * 90f);
    }
}
