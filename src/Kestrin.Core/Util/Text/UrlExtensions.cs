namespace Kestrin;

/// <summary>Edits web addresses.</summary>
public static class UrlExtensions
{
    /// <summary>Adds a random parameter, so that no cache on the way can answer the request.</summary>
    public static string UniqueQuery(this string url) => $"{url}{(url.Contains('?') ? '&' : '?')}rnd={Rng.NewGuid():N}";
}
