/*
 * Moves a toast through three timed steps, each an offset below its resting place; the last leaves
 * it dropped, and destroying it is left to HideAndDestroy.
 */
namespace Kestrin.Battle;

/// <summary>A short message that springs up from below, stays a while and drops away.</summary>
public sealed class ToastUI : Component
{
    private const float RiseSeconds = 0.5f;
    private const float StaySeconds = 4f;
    private const float DropSeconds = 0.2f;
    private const float RiseDistance = 600f;
    private const float DropDistance = 700f;

    public required Label m_Text;

    public void Show(string text)
    {
        m_Text.Text = text;
        var rect = this.UiRect();
        // Each offset is measured from this position, so the toast must be at rest when the call
        // comes.
        var rest = rect.AnchoredPosition;
        ActionFactory.Sequence(
            ActionFactory.Await(RiseSeconds, time => Sink(RiseDistance * (1f - Risen(time)))),
            ActionFactory.Await(StaySeconds),
            ActionFactory.Await(DropSeconds, time => Sink(DropDistance * time / DropSeconds))).StartRoutine(this);

        void Sink(float depth) => rect.AnchoredPosition = rest - new Vector2(0f, depth);
        // The elastic curve overshoots 1, and the clamp stops that from lifting the toast above
        // its rest.
        static float Risen(float time) => Scalar.Clamp01(EasingMode.EaseOutElastic.Lerp(time, RiseSeconds));
    }

    public void HideAndDestroy() => SceneObject.Destroy();
}
