namespace Kestrin.Data;

/// <summary>Which build this is.</summary>
public sealed class AppVersion
{
    private static readonly Cache<AppVersion> s_SharedCache = new(() => new AppVersion());

    public static AppVersion Shared => s_SharedCache.Value;

    public string version { get; } = App.Version;
    public int? buildIndex { get; } = GetBuildIndex();
    public string displayVersionDescription => buildIndex is { } index ? $"{version} ({index})" : version;

    /// <summary>The build's number, or -1 when it carries none.</summary>
    public static int GetBuildIndex() => App.BuildNumber ?? -1;
}
