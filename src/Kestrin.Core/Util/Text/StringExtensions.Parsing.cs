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

    /// <summary>A number beyond the range of a float fails, as one beyond an int's does.</summary>
    public static float ToFloat(this string str)
    {
        var value = float.Parse(str, NumberStyles.Float, Invariant);
        return IsOutOfRange(value, str) ? throw OutOfRange("Single") : value;
    }

    /// <summary>Null when malformed or beyond the range of a float.</summary>
    public static float? ToFloatSafe(this string? str) =>
        float.TryParse(str, NumberStyles.Float, Invariant, out var value) && !IsOutOfRange(value, str) ? value : null;

    public static float ToFloatOrDefault(this string? str, float defaultValue = 0f) => str.ToFloatSafe() ?? defaultValue;

    public static bool IsNumeric(this string? str) => str.ToFloatSafe().HasValue;

    /// <summary>Reads thousands separators too, so "1,000" is 1000. A number beyond the range of a double fails.</summary>
    public static double ToDouble(this string str)
    {
        var value = double.Parse(str, Invariant);
        return IsOutOfRange(value, str) ? throw OutOfRange("Double") : value;
    }

    // The library reads a number too large for its type as infinity, where a misprinted cell should fail instead. Only
    // digits overflow: the word "Infinity" has none.
    private static bool IsOutOfRange(double value, string? text) =>
        double.IsInfinity(value) && text.AsSpan().ContainsAnyInRange('0', '9');

    /// <summary>The failure of an integer's parse, for another type of number.</summary>
    private static OverflowException OutOfRange(string type) => new($"Value was either too large or too small for a {type}.");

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
