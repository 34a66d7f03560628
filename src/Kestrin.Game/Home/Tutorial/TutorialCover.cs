namespace Kestrin.Home;

/// <summary>
/// How badly a place for the tutorial's hand or bubble covers the screen, in weighed square canvas units, worst first: what
/// must never be covered (whatever the veil leaves undimmed, the other hint, the target under the bubble, the world beyond
/// the screen's edge), then the dimmed texts and buttons that it meets as drawn, then how near it comes to any of them. A
/// place is better than another where it is better in the worst way.
/// </summary>
public readonly record struct TutorialCover(float Forbidden, float Met, float Near)
{
    /// <summary>Covered areas that differ by less than this count as equal.</summary>
    private const float Negligible = 1;

    public static TutorialCover Worst { get; } = new(float.MaxValue, 0, 0);

    public static TutorialCover operator +(TutorialCover a, TutorialCover b) =>
        new(a.Forbidden + b.Forbidden, a.Met + b.Met, a.Near + b.Near);

    /// <summary>Meets nothing that the player should see, though it may come near.</summary>
    public bool IsClear => Forbidden <= Negligible && Met <= Negligible;

    /// <summary>Whether this is better than the other in its worst way.</summary>
    public bool IsBetterThan(TutorialCover other) =>
        Compare(Forbidden, other.Forbidden) is not 0 and var forbidden ? forbidden < 0
        : Compare(Met, other.Met) is not 0 and var met ? met < 0
        : Compare(Near, other.Near) < 0;

    /// <summary>
    /// Below zero where this meets less than the other, worst first, and zero where they meet as much, however near they come.
    /// </summary>
    public int CompareMeeting(TutorialCover other) =>
        Compare(Forbidden, other.Forbidden) is not 0 and var forbidden ? forbidden : Compare(Met, other.Met);

    /// <summary>Whether this meets more of what must not be covered, or of what is in view, than the other.</summary>
    public bool MeetsMoreThan(TutorialCover other) =>
        Compare(Forbidden, other.Forbidden) > 0 || Compare(Met, other.Met) > 0;

    private static int Compare(float a, float b) => a < b - Negligible ? -1 : a > b + Negligible ? 1 : 0;
}
