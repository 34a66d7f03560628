namespace Kestrin.Core.Tests;

/// <summary>Writes groups of letters as words, so that an expected result reads at a glance.</summary>
internal static class Words
{
    public static string AsWords(this IEnumerable<IEnumerable<char>> groups) => groups.Select(group => group.Join()).Join("|");
}
