namespace Kestrin.Battle;

/// <summary>Lines the arena's walls, anticlockwise from the bottom-left corner, with a quarter of the members on each.</summary>
public sealed class LimitedAreaUnion(LimitedArea limitedArea) : UnionFormation
{
    public readonly LimitedArea m_LimitedArea = limitedArea;
    private readonly Rect m_ShrinkedRect = limitedArea.rect.Extend(-1f);

    protected override Vector2 GetPosition(float p) => m_ShrinkedRect.PointAt((4f * p) switch
    {
        <= 1f and var q => new Vector2(q, 0f),
        <= 2f and var q => new Vector2(1f, q - 1f),
        <= 3f and var q => new Vector2(3f - q, 1f),
        var q => new Vector2(0f, 4f - q),
    });
}
