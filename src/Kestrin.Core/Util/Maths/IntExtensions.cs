using System.Buffers.Binary;
using System.Globalization;

namespace Kestrin;

/// <summary>Remainders, sums held within the range, bit masks and circled numbers. Bit numbers are taken modulo 32.</summary>
public static class IntExtensions
{
    /// <summary>How many of the lowest bits <see cref="BitToList"/> walks.</summary>
    private const int ReportedBits = 30;

    /// <summary>The circled numbers from ⓪ to ㊿.</summary>
    public static IReadOnlyList<string> JapaneseNumbers { get; } =
        [.. "⓪①②③④⑤⑥⑦⑧⑨⑩⑪⑫⑬⑭⑮⑯⑰⑱⑲⑳㉑㉒㉓㉔㉕㉖㉗㉘㉙㉚㉛㉜㉝㉞㉟㊱㊲㊳㊴㊵㊶㊷㊸㊹㊺㊻㊼㊽㊾㊿".Select(char.ToString)];

    public static float ToFloat(this int num) => num;

    public static double ToDouble(this int num) => num;

    /// <summary>
    /// The remainder, at least 0 and below a positive modulus, for negative values too. A negative value is lifted by the
    /// modulus, so by a negative modulus it keeps its sign: the remainder is then the truncating one, -1 mod -3 being -1.
    /// </summary>
    public static int Mod(this int value, int mod)
    {
        var remainder = value % mod;
        return remainder < 0 && mod > 0 ? remainder + mod : remainder;
    }

    /// <summary>The sum, held at the nearest end of the range instead of wrapping round: a count at the top stays.</summary>
    public static int SaturatingAdd(this int value, int addend) => int.CreateSaturating((long)value + addend);

    /// <summary>The total of the values, held at the ends of the range like <see cref="SaturatingAdd"/>.</summary>
    public static int SaturatingSum(this IEnumerable<int> values) => int.CreateSaturating(values.Sum(value => (long)value));

    public static bool IsIn(this int value, int min, int max) => min <= value && value <= max;

    public static bool IsBitOnIndex(this int i, int bit) => (i & 1 << bit) != 0;

    /// <summary>Whether all, or else any, of a mask's bits are set. An empty mask always is.</summary>
    public static bool IsBitOn(this int i, int bit, bool checkAllOn) =>
        bit == 0 || (checkAllOn ? (i & bit) == bit : (i & bit) != 0);

    public static int BitOnIndex(this int i, int bit) => i | 1 << bit;

    public static int BitOn(this int i, int bit) => i | bit;

    public static int BitOffIndex(this int i, int bit) => i & ~(1 << bit);

    public static int BitOff(this int i, int bit) => i & ~bit;

    /// <summary>
    /// The numbers of the set bits, lowest first, among bits 0 to 29: the walk goes on while its mask is below 0x3FFFFFFF, so
    /// the two top bits are never reported.
    /// </summary>
    public static IEnumerable<int> BitToList(this int i) => Enumerable.Range(0, ReportedBits).Where(bit => i.IsBitOnIndex(bit));

    public static int ToBitMask(this IEnumerable<int> list, int dafaultMask = 0) => list.Aggregate(dafaultMask, BitOnIndex);

    public static ulong NextUlong(this Random random)
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        random.NextBytes(bytes);
        return BinaryPrimitives.ReadUInt64LittleEndian(bytes);
    }

    /// <summary>The circled number, or plain digits where there is none.</summary>
    public static string GetJapaneseNumber(this int number) =>
        number.IsIn(0, JapaneseNumbers.Count - 1) ? JapaneseNumbers[number] : number.ToString(CultureInfo.InvariantCulture);
}
