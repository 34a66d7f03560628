namespace Kestrin.Tools;

/// <summary>
/// How large a tool runs: in full, or, with <see cref="SmallOption"/>, small enough to show only that it still runs. A small
/// benchmark runs a hundredth of every count without warming up, and its figures mean nothing.
/// </summary>
internal static class RunSize
{
    public const string SmallOption = "--small";

    public static bool IsSmall { get; private set; }

    /// <summary>Takes the option out of a command's arguments, and runs small from then on if it was there.</summary>
    public static string[] Read(string[] arguments)
    {
        IsSmall |= arguments.Contains(SmallOption);
        return [.. arguments.Where(argument => argument != SmallOption)];
    }

    /// <summary>A count of frames, bodies, entries or runs as it is to be run: at least one.</summary>
    public static int Of(int full) => IsSmall ? Math.Max(1, full / 100) : full;

    /// <summary>Seconds to warm up for: none when small.</summary>
    public static double WarmUp(double full) => IsSmall ? 0 : full;
}
