using System.Text;

namespace Kestrin;

/// <summary>Formats, cuts and parses texts, the same way in every culture. Lengths count UTF-16 units.</summary>
public static partial class StringExtensions
{
    /// <summary>Fills in placeholders such as "{0}". A faulty format is logged and returned as it is.</summary>
    public static string FormatBy(this string str, params object?[] args)
    {
        try
        {
            return string.Format(Invariant, str, args);
        }
        catch (FormatException error)
        {
            Log.Error($"[String.Format] {str} is not correct format. required arguments length : {args.Length}\n{error.Message}");
            return str;
        }
    }

    /// <summary>Fills in the placeholders of the text that a label shows.</summary>
    public static void Format(this Label self, params object?[] args) => self.Text = self.Text.FormatBy(args);

    public static void Replace(this Label self, string oldStr, string newStr) => self.Text = self.Text.Replace(oldStr, newStr);

    /// <summary>Gives as much as there is, where <c>Substring</c> would fail.</summary>
    public static string SubStringSafe(this string str, int startIndex, int length = int.MaxValue)
    {
        if (startIndex < 0)
        {
            throw new ArgumentException("StartIndexが負数です : {0}".FormatBy(startIndex));
        }

        if (length < 0)
        {
            throw new ArgumentException("Lengthが負数です : {0}".FormatBy(length));
        }

        return startIndex >= str.Length ? "" : str.Substring(startIndex, Math.Min(length, str.Length - startIndex));
    }

    public static string GetEllipsis(this string self, int maxLength) => maxLength < self.Length ? self[..maxLength] + "…" : self;

    /// <summary>Keeps empty pieces. Without a separator, splits at white space.</summary>
    public static string[] Split(string str, string? sepalator) =>
        string.IsNullOrEmpty(sepalator) ? str.Split() : str.Split(sepalator);

    public static string RemovePrefix(this string str, string target) =>
        str.StartsWith(target, StringComparison.Ordinal) ? str[target.Length..] : str;

    public static string RemoveSuffix(this string str, string target) =>
        str.EndsWith(target, StringComparison.Ordinal) ? str[..^target.Length] : str;

    public static string GetSharedPrefix(this string str, string otherStr) => str[..str.AsSpan().CommonPrefixLength(otherStr)];

    /// <summary>Repeats the text up to exactly the given length.</summary>
    public static string Repeat(this string str, int length) =>
        str.Length == 0 ? "" : str.Continue(length / str.Length + 1)[..length];

    /// <summary>Repeats the whole text the given number of times.</summary>
    public static string Continue(this string str, int length) => string.Concat(Enumerable.Repeat(str, Math.Max(0, length)));

    public static string FillSpace(this string str, int length) => str.PadRight(Math.Max(0, length));

    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static Stream ToStream(this string str) => new MemoryStream(Encoding.UTF8.GetBytes(str));

    /// <summary>Decodes Base64.</summary>
    public static byte[] ToBase64(this string str) => Convert.FromBase64String(str);

    public static string ToBase64(this byte[] str) => Convert.ToBase64String(str);

    /// <summary>12345 reads "12k".</summary>
    public static string ToKiloString(this int self) => self < 1000 ? self.ToString(Invariant) : "{0}k".FormatBy(self / 1000);

    public static SurrogateString GetSurrogateString(this string str) => new(str);
}
