namespace Kestrin.Shell;

/// <summary>Fetches the list of published versions once per run and tells whether a newer one is out.</summary>
public static class VersionInfoRetriever
{
    private static readonly PerRun<VersionDataList?> s_VersionList = new();

    /// <summary>Null until a fetch has succeeded.</summary>
    public static VersionDataList? m_VersionList => s_VersionList.Value;

    /// <summary>True once a list is held. After a failure, which is logged, the next call tries again.</summary>
    public static async Task<bool> RequestVersionFetchAsync()
    {
        if (m_VersionList is not null)
            return true;

        try
        {
            var text = await Services.Current.VersionList.Fetch();
            Log.Info($"Version Fetched. : {text}");
            s_VersionList.Value = VersionDataList.Parse(text);
            return m_VersionList is not null;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to fetch version: {error.Message}");
            return false;
        }
    }

    public static bool VersionUpgradeAvailable() =>
        m_VersionList?.GetMaxVersionData() is { } newest
        && Version.TryParse(AppVersion.Shared.version, out var running)
        && newest.Number > running;
}
