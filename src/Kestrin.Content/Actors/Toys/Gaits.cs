using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>The bones, walks and curves that toys' motions are put together from.</summary>
internal static class Gaits
{
    /// <summary>Carries the whole toy, feet included.</summary>
    public const string Root = "Root";

    /// <summary>Carries every part that names no other bone.</summary>
    public const string Body = "Body";

    /// <summary>Seconds that a blow takes from fully drawn to struck.</summary>
    private const double Snap = 0.09;

    /// <summary>A right and a left bone, such as "LegR" and "LegL", from the right one's pivot.</summary>
    public static Bone[] Pair(string name, Vector3 right, string parent = Body) =>
        [new(name + "R", right, parent), new(name + "L", right with { X = -right.X }, parent)];

    extension(ClipBuilder clip)
    {
        /// <summary>Swings a pair of limbs against each other.</summary>
        public ClipBuilder Stride(string pair, double degrees, double cycles = 1) =>
            clip.Bone(pair + "R").TurnX(Wave(degrees, cycles)).Bone(pair + "L").TurnX(Wave(-degrees, cycles));

        /// <summary>Pitches both limbs of a pair alike; below 0 they come up in front.</summary>
        public ClipBuilder Swing(string pair, ClipCurve degrees) =>
            clip.Bone(pair + "R").TurnX(degrees).Bone(pair + "L").TurnX(degrees);

        /// <summary>Lifts a pair out to the sides, as wings do.</summary>
        public ClipBuilder Flap(string pair, ClipCurve degrees) =>
            clip.Bone(pair + "R").TurnZ(degrees).Bone(pair + "L").TurnZ(clip.Opposite(degrees));

        /// <summary>Yaws a pair apart; below 0 they close in front.</summary>
        public ClipBuilder Spread(string pair, ClipCurve degrees) =>
            clip.Bone(pair + "R").TurnY(degrees).Bone(pair + "L").TurnY(clip.Opposite(degrees));

        /// <summary>Bobs the body at each of two steps and rocks it from foot to foot.</summary>
        public ClipBuilder Waddle(double bob, double rock) => clip.Bone(Body).MoveY(Hop(bob, cycles: 2)).TurnZ(Wave(rock));

        private ClipCurve Opposite(ClipCurve curve) => new(t => -curve.Evaluate(t * clip.Length, clip.Length));
    }

    /// <summary>Draws back slowly and snaps over at each beat, then comes to rest.</summary>
    public static ClipCurve Strike(double drawn, double struck, params double[] beats) => Blows(0, drawn, struck, beats);

    /// <summary>The same for a scale, which rests at 1.</summary>
    public static ClipCurve Pump(double drawn, double struck, params double[] beats) => Blows(1, drawn, struck, beats);

    /// <summary>Draws back, snaps over, and stays there for a time.</summary>
    public static ClipCurve Hold(double drawn, double held, double from, double to, double rest = 0) =>
        [(0, rest), (from - Snap, drawn, Ease.Out), (from, held, Ease.In), (to, held), (to + 0.3, rest)];

    /// <summary>Turns steadily between two times.</summary>
    public static ClipCurve Twirl(int turns, double from, double to) => [(from, 0), (to, 360 * turns, Ease.Linear)];

    private static ClipCurve Blows(double rest, double drawn, double struck, double[] beats) =>
    [
        (0, rest),
        .. beats.SelectMany(beat => new ClipKey[] { (beat - Snap, drawn, Ease.Out), (beat, struck, Ease.In) }),
        (beats[^1] + 0.12, struck),
        (beats[^1] + 0.42, rest),
    ];
}
