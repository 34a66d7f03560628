namespace Kestrin.Home;

/// <summary>
/// How badly a place for the tutorial's hand or bubble covers the screen, in weighed square canvas units, worst first: what
/// must never be covered (the target under the bubble, the one hint under the other), then the texts and the buttons that it
/// meets, then how near it comes to any of them. A place is better than another where it is better in
/// the worst way. The hand minds texts before buttons, since a button's plate under it still reads; the bubble minds buttons
/// first, since a button under it can't be pressed.
/// </summary>
public readonly record struct TutorialCover(float Forbidden, float MetTexts, float MetButtons, float Crowded)
{
    /// <summary>Covered areas that differ by less than this count as equal.</summary>
    private const float Negligible = 1;

    public static TutorialCover Worst { get; } = new(float.MaxValue, 0, 0, 0);

    public static TutorialCover operator +(TutorialCover a, TutorialCover b) =>
        new(a.Forbidden + b.Forbidden, a.MetTexts + b.MetTexts, a.MetButtons + b.MetButtons, a.Crowded + b.Crowded);

    /// <summary>Meets nothing that the player should see, though it may come close.</summary>
    public bool IsClear => Forbidden <= Negligible && MetTexts <= Negligible && MetButtons <= Negligible;

    /// <summary>Below zero where this is better than the other, zero where they are as good.</summary>
    /// <param name="textsFirst">Whether meeting a text counts worse than meeting a button.</param>
    public int CompareTo(TutorialCover other, bool textsFirst)
    {
        var (mine, theirs) = textsFirst ? ((MetTexts, MetButtons), (other.MetTexts, other.MetButtons))
            : ((MetButtons, MetTexts), (other.MetButtons, other.MetTexts));
        return Compare(Forbidden, other.Forbidden) is not 0 and var forbidden ? forbidden
            : Compare(mine.Item1, theirs.Item1) is not 0 and var worse ? worse
            : Compare(mine.Item2, theirs.Item2) is not 0 and var lesser ? lesser
            : Compare(Crowded, other.Crowded);
    }

    private static int Compare(float a, float b) => a < b - Negligible ? -1 : a > b + Negligible ? 1 : 0;
}
