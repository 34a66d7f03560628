/*
 * Shifts a body frame by frame along a push that fades out over Duration.
 */
namespace Kestrin.Battle;

/// <summary>The brief shove that a hit gives a body.</summary>
internal struct HitBack(Vector2 push)
{
    private const float Duration = 0.1f;

    private TimedReaction m_Clock = new(push == Vector2.Zero ? 0f : Duration);

    public void Step(IPhysicalBody body)
    {
        if (!m_Clock.TryStep(out var progress))
            return;

        // Strength eases from 1 to 0, so the steps total about half of push.
        var strength = 1f - EasingMode.EaseInOutExpo.Lerp(progress, 1f);
        Singleton.Physics.AddPosition(body, push * (strength * Time.DeltaTime / Duration));
    }
}
