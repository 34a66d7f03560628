namespace Kestrin;

/// <summary>The values of one enumeration, and conversions to it from text and integers.</summary>
public static class Enum<T> where T : struct, Enum
{
    /// <summary>Every member in ascending order, negative values after the others.</summary>
    public static IEnumerable<T> All => Enum.GetValues<T>();

    /// <summary>Reads a member's name (case matters), a comma-separated list of names, or any integer.</summary>
    public static T Parse(string s) => Enum.Parse<T>(s);

    /// <summary>Like <see cref="Parse"/>, but null where that fails.</summary>
    public static T? ParseOrDefault(string? s) => Enum.TryParse<T>(s, out var value) ? value : null;

    /// <summary>The value with that number, whether or not a member has it.</summary>
    public static T ForceCast(int i) => (T)(object)i;

    /// <summary>The member with that number, or null.</summary>
    public static T? CastOrDefault(int i) => Enum.IsDefined(typeof(T), i) ? ForceCast(i) : null;
}
