/*
 * Keeps one alert mark, with its offset, as the badge template.
 */
namespace Kestrin.Content;

public static class Badge
{
    public static BadgeUI Template { get; } = Ui.AlertMark().Add(new BadgeUI { m_Offset = new Vector2(-21, -21) });
}
