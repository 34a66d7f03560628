namespace Kestrin;

/// <summary>Fades of a canvas group, in scaled time. A duration of 0 changes nothing.</summary>
public static class UiActionExtensions
{
    public static ActionIterator AlphaFade(this CanvasGroup self, float duration, float from, float to) =>
        ActionFactory.Await(duration, elapsed => self.Alpha = Scalar.Lerp(from, to, elapsed / duration));

    /// <summary>Fades from the alpha that the group has now, not when the action is reached.</summary>
    public static ActionIterator AlphaFadeTo(this CanvasGroup self, float duration, float to) =>
        self.AlphaFade(duration, self.Alpha, to);
}
