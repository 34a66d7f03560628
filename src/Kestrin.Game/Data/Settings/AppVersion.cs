namespace Kestrin.Data;

/// <summary>Which build this is.</summary>
public sealed class AppVersion(string version, int? buildIndex)
{
    private static readonly Cache<AppVersion> s_SharedCache = new(() => new AppVersion());

    /// <summary>This build.</summary>
    public AppVersion() : this(App.Version, GetBuildIndex())
    {
    }

    public static AppVersion Shared => s_SharedCache.Value;

    public string version { get; } = version;
    public int? buildIndex { get; } = buildIndex;

    /// <summary>Such as "1.2.0 (-1)": the index is a plain decimal integer, whatever the system's culture writes for a minus.</summary>
    public string displayVersionDescription =>
        buildIndex is { } index ? FormattableString.Invariant($"{version} ({index})") : version;

    /// <summary>The build's number, or -1 when it carries none.</summary>
    public static int GetBuildIndex() => App.BuildNumber ?? -1;
}
