namespace Kestrin;

// Sequences of numbers read as curves.
public static partial class EnumerableExtensions
{
    /// <summary>The local maxima, a plateau at its last position. The magnitude is the rise plus the fall.</summary>
    public static IEnumerable<(int index, float value, float magnitude)> FindPeaks(this float[] self) =>
        FindTurningPoints(self, static (value, neighbour) => value > neighbour);

    /// <summary>The local minima, a plateau at its last position. The magnitude is negative.</summary>
    public static IEnumerable<(int index, float value, float magnitude)> FindValleys(this float[] self) =>
        FindTurningPoints(self, static (value, neighbour) => value < neighbour);

    /// <summary>Joins stages that each report 0 to 1 into one progress from 0 to 1, an equal share each.</summary>
    public static IEnumerable<float> FlattenProgress(this IEnumerable<float>[] self) =>
        self.SelectMany((stage, i) => stage.Select(progress => (i + progress) / self.Length));

    private static IEnumerable<(int, float, float)> FindTurningPoints(float[] curve, Func<float, float, bool> standsOut)
    {
        for (var i = 1; i < curve.Length - 1; i++)
        {
            var value = curve[i];
            if (!standsOut(value, curve[i + 1]))
                continue;

            var left = i - 1;
            while (left >= 0 && curve[left] == value)
                left--;
            if (left >= 0 && standsOut(value, curve[left]))
                yield return (i, value, (value - curve[left]) + (value - curve[i + 1]));
        }
    }
}
