namespace Kestrin.Engine;

/// <summary>
/// Packs rectangles of any size into a page, each as low as it goes. Only the outline of what is taken is kept, so the gaps
/// under an overhang are lost, but pictures of mixed sizes still fill most of the page.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>The outline from left to right: each piece starts at X and is taken up to Y from the top.</summary>
    private readonly List<(int X, int Y)> m_Steps = [(0, 0)];

    /// <summary>Takes room for a rectangle, or returns null if there is none.</summary>
    public PixelRect? Reserve(int rectWidth, int rectHeight)
    {
        var (best, bestX, bestY) = (-1, 0, int.MaxValue);
        for (var i = 0; i < m_Steps.Count && m_Steps[i].X + rectWidth <= width; i++)
        {
            var (x, y) = (m_Steps[i].X, TopAcross(i, rectWidth));
            if (y + rectHeight <= height && y < bestY) (best, bestX, bestY) = (i, x, y);
        }
        if (best < 0)
            return null;

        Raise(best, bestX, rectWidth, bestY + rectHeight);
        return new PixelRect(bestX, bestY, rectWidth, rectHeight);
    }

    /// <summary>The lowest that a rectangle starting where piece <paramref name="first"/> does can sit.</summary>
    private int TopAcross(int first, int across)
    {
        var (right, top) = (m_Steps[first].X + across, 0);
        for (var i = first; i < m_Steps.Count && m_Steps[i].X < right; i++)
            top = Math.Max(top, m_Steps[i].Y);
        return top;
    }

    /// <summary>Puts a new piece over [x, x + across) at height y, and keeps the outline of what it covered to its right.</summary>
    private void Raise(int first, int x, int across, int y)
    {
        var right = x + across;
        var last = first;
        while (last + 1 < m_Steps.Count && m_Steps[last + 1].X <= right)
            last++;

        // The last covered piece goes on to the right of the new one, unless the new one reaches its end.
        var nextX = last + 1 < m_Steps.Count ? m_Steps[last + 1].X : width;
        var rest = right < nextX ? (right, m_Steps[last].Y) : ((int X, int Y)?)null;
        m_Steps.RemoveRange(first, last - first + 1);
        if (rest is { } piece)
            m_Steps.Insert(first, piece);
        m_Steps.Insert(first, (x, y));

        // Neighbours of one height are one piece.
        for (var i = Math.Max(1, first); i <= Math.Min(first + 2, m_Steps.Count - 1); i++)
        {
            if (m_Steps[i].Y != m_Steps[i - 1].Y) continue;
            m_Steps.RemoveAt(i);
            i--;
        }
    }
}
