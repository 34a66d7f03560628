using System.Globalization;

namespace Kestrin;

// Reading values from text. Tables and saves must read the same on every player's computer, so no culture applies.
public static partial class StringExtensions
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int ToInt(this string str) => int.Parse(str, Invariant);

    /// <summary>Null when malformed. A number too large still fails.</summary>
    public static int? ToIntSafe(this string str)
    {
        try
        {
            return str.ToInt();
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static int ToIntOrDefault(this string? str, int defaultValue = 0) =>
        int.TryParse(str, Invariant, out var value) ? value : defaultValue;

    public static float ToFloat(this string str) => float.Parse(str, NumberStyles.Float, Invariant);

    public static float? ToFloatSafe(this string? str) =>
        float.TryParse(str, NumberStyles.Float, Invariant, out var value) ? value : null;

    public static float ToFloatOrDefault(this string? str, float defaultValue = 0f) => str.ToFloatSafe() ?? defaultValue;

    public static bool IsNumeric(this string? str) => str.ToFloatSafe().HasValue;

    public static double ToDouble(this string str) => double.Parse(str, NumberStyles.Float, Invariant);

    /// <summary>Only "true", in any case, is true.</summary>
    public static bool ToBoolOrDefault(this string? str) => string.Equals(str, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Takes a member's name, several joined by commas, or any whole number.</summary>
    public static T ToEnumOrDefault<T>(this string? str, bool ignoreCase = false, T defaultValue = default) where T : struct, Enum =>
        Enum.TryParse<T>(str, ignoreCase, out var value) ? value : defaultValue;

    /// <summary>A text that is no date is logged and gives the present time.</summary>
    public static DateTime ToDate(this string? str)
    {
        if (str.ToDateOrDefault() is { } date)
        {
            return date;
        }

        Log.Warning("[ToDate] Date型へのパースに失敗しました。:" + str);
        return WallClock.Now;
    }

    public static DateTime? ToDateOrDefault(this string? str) => DateTime.TryParse(str, Invariant, out var date) ? date : null;

    /// <summary>Compares dotted versions part by part; missing parts count as 0.</summary>
    public static bool IsVersionGreaterThan(this string version, string target, bool containsEqual = false)
    {
        var ours = version.Split('.');
        var theirs = target.Split('.');
        for (var i = 0; i < Math.Max(ours.Length, theirs.Length); i++)
        {
            var order = PartOf(ours, i).CompareTo(PartOf(theirs, i));
            if (order != 0)
            {
                return order > 0;
            }
        }

        return containsEqual;

        static int PartOf(string[] parts, int index) => index < parts.Length ? parts[index].ToInt() : 0;
    }
}
