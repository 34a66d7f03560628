/*
 * Builds ground marks out of particles that live as long as the warning they are given. Area, Lane
 * and Arrows each pick a sprite, derive their layers from Mark and pass them to Lay, which makes
 * the effect and sets its drawing order. Areas and lanes are written as SVG to suit their
 * measurements, while arrows share one loaded picture.
 */
namespace Kestrin.Content;

/// <summary>The red marks on the ground that say where a blow will fall. Each lies along +z and lasts until the blow.</summary>
internal static class Warnings
{
    private const string Red = "#FF3B4E";
    private const float WholeCircle = 360;

    private static readonly Sprite s_Arrow = Sprite.Load("Threats/Arrow");
    private static readonly Curve s_Fill = Curve.Linear((0, 0), (1, 1));
    private static readonly Curve s_PopIn = Curve.Smooth((0, 0.6f), (0.12f, 1.04f), (0.22f, 1));

    /// <summary>Steady at first, then blinking as the blow comes.</summary>
    private static readonly Gradient s_Blink =
        Gradient.Even([.. new[] { 0.3f, 1, 1, 1, 1, 0.55f, 1, 0.55f, 1 }.Select(alpha => Color.White.WithAlpha(alpha))]);

    /// <summary>A circle, or a slice of one, that fills up from its centre.</summary>
    public static SceneObject Area(float radius, float seconds, float angle = WholeCircle, float ahead = 0)
    {
        var mark = Mark(seconds) with { Size = 2 * radius, Offset = new(0, 0, ahead) };
        // The sprite's 200 units span 2 * radius, so dividing by the radius keeps the outline
        // equally thick at any size: radius 2 gives 5 units of 0.02 each, which is 0.1 in the
        // world.
        var edge = $"""fill-opacity=".22" stroke-width="{Number(10 / radius)}" stroke-linejoin="round" """;
        var fill = Slice(angle, """fill-opacity=".42" stroke="none" """);
        return Lay("AreaWarning",
            mark with { Sprite = fill, SizeOverLife = s_Fill, Facing = Facing.Ground },
            mark with { Sprite = Slice(angle, edge), SizeOverLife = s_PopIn });
    }

    /// <summary>A strip of chevrons.</summary>
    public static SceneObject Lane(float length, float width, float seconds)
    {
        var height = Scalar.RoundToInt(100 * length / width);
        // Length 6 and width 2 give height 300 and 260 / 55 = 4 chevrons, with their feet at 55,
        // 110, 165 and 220. Integer division turns a height under 40 into 0, so Range gets no
        // negative count.
        var chevrons = string.Concat(Enumerable.Range(0, (height - 40) / 55).Select(i => $"M28 {55 + 55 * i}l22-22 22 22"));
        var edge = Number(9 / width);
        var sprite = Sprite.FromSvg("Lane", $"""
            <svg viewBox="0 0 100 {height}" stroke="{Red}" stroke-linejoin="round" stroke-linecap="round">
              <rect x="4" y="4" width="92" height="{height - 8}" rx="30" fill="{Red}" fill-opacity=".3" stroke-width="{edge}"/>
              <path d="{chevrons}" fill="none" stroke-width="11" opacity=".85"/>
            </svg>
            """);
        return Lay("LaneWarning",
            Mark(seconds) with { Sprite = sprite, Size = width, Offset = new(0, 0, length / 2), ColorOverLife = s_Blink });
    }

    /// <summary>An arrow for each shot of an even volley, or across the spread of a random one.</summary>
    public static SceneObject Arrows(BulletAttackSettings volley, float seconds)
    {
        var count = volley.m_同時発射時の挙動 == ShootMethod.ランダム ? 5 : volley.m_同時発射数;
        // A random volley has no directions to show beforehand, so it too goes through the even
        // spacing, with five arrows.
        var angles = ShootMethod.等間隔.GetDirections(count, volley.m_同時発射時の角度, volley.m_等間隔_両端が重複しないように発射);
        return Lay("ShotWarning", [.. angles.Select(angle => Mark(seconds) with
        {
            Sprite = s_Arrow, Size = 1.45f, Rotation = angle + volley.m_射出角度オフセット, ColorOverLife = s_Blink, SizeOverLife = s_PopIn,
            Offset = (angle + volley.m_射出角度オフセット).ToUnitVector().ToVector3() * (volley.m_射出位置オフセット.Max + 2),
        })]);
    }

    private static ParticleLayer Mark(float seconds) => new() { Facing = Facing.Warning, Burst = 1, Lifetime = seconds };

    private static SceneObject Lay(string name, params ParticleLayer[] layers)
    {
        var warning = Effects.Once(name, layers);
        warning.Require<ParticleSystem>().SortingOrder = Effects.LandingMarker.m_Particles[0].SortingOrder;
        return warning;
    }

    private static Sprite Slice(float angle, string style)
    {
        // Dividing by the whole circle yields half the angle, since SinCosPi multiplies by pi. A
        // 90-degree slice thus reaches 45 degrees to either side of straight ahead, with x = 67.88
        // and y = -67.88.
        var (sin, cos) = float.SinCosPi(angle / WholeCircle);
        var (x, y) = (Number(96 * sin), Number(-96 * cos));
        // A full turn needs a real circle: the arc's two ends would meet, and SVG draws nothing
        // for such an arc. Above 180 degrees the flag picks the longer way round.
        var shape = angle >= WholeCircle
            ? """circle r="96" """
            : $"""path d="M0 0L-{x} {y}A96 96 0 {(angle > 180 ? 1 : 0)} 1 {x} {y}z" """;
        return Sprite.FromSvg("Slice", $"""
            <svg viewBox="0 0 200 200"><g transform="translate(100 100)" fill="{Red}" stroke="{Red}"><{shape}{style}/></g></svg>
            """);
    }

    /// <summary>
    /// A culture with decimal commas would write 67,88, which SVG reads as two numbers.
    /// </summary>
    private static string Number(float value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
