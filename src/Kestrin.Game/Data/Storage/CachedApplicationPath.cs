namespace Kestrin.Data;

/// <summary>The platform's folders as of the last <see cref="Init"/>; every storage path is built from them.</summary>
public static class CachedApplicationPath
{
    private sealed record Folders(string Data, string Persistent, string Temporary, string BundledFiles);

    private static readonly PerRun<Folders?> s_Folders = new();

    public static bool IsInitialized => s_Folders.Value != null;
    public static string? dataFolder => s_Folders.Value?.Data;
    public static string? persistentFolder => s_Folders.Value?.Persistent;
    public static string? temporaryFolder => s_Folders.Value?.Temporary;
    public static string? bundledFilesFolder => s_Folders.Value?.BundledFiles;

    /// <summary>Must run before the first storage path is built. Returns whether there is a folder to save in.</summary>
    public static bool Init()
    {
        if (!IsInitialized)
        {
            Log.Info($"[CachedApplicationPath] Initializing .. (persistentFolder : {OutsideText.Visible(PlayerFolders.Data)})");
        }

        s_Folders.Value = new Folders(AppContext.BaseDirectory, PlayerFolders.Data, PlayerFolders.Cache, ContentFiles.Folder);
        return !string.IsNullOrEmpty(persistentFolder);
    }
}

public sealed class ApplicationPathNotLoadedException(string message) : Exception(message);
