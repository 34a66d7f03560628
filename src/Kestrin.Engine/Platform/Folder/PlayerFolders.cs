namespace Kestrin.Engine;

/// <summary>Where the player's own files live.</summary>
public static class PlayerFolders
{
    /// <summary>Holds the save, the preferences and the log.</summary>
    public static string Data => Host.Current.PlayerFolder;

    /// <summary>For files that may vanish between runs. It is created by whoever first writes there.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    /// <summary>The game's folder in the system's local application data.</summary>
    /// <exception cref="StartupException">The system names that folder by bytes that the game can't open it by.</exception>
    public static string SystemDefault
    {
        get
        {
            SystemFolderName.EnsureUsable();
            return Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Kestrin");
        }
    }

    /// <summary>Holds a folder for this process, so that two copies of the game can't overwrite one save.</summary>
    /// <exception cref="StartupException">Another copy has the folder, or the folder can't be made or used.</exception>
    internal static FolderClaim Claim(string folder) => FolderClaim.Take(folder);

    /// <summary>
    /// Puts the reason why the game couldn't start into the log, where the folder can be used. It changes nothing outside the
    /// folder but what a launch would: the folder is made, and what stands in its place is moved aside.
    /// </summary>
    /// <remarks>
    /// When another copy has the folder, nothing is written: the folder and its log are that copy's, and a launch that is
    /// refused changes no file of the folder. Standard error and the box on the screen tell the player.
    /// </remarks>
    public static void LogRefusal(string folder, StartupException refusal)
    {
        var entry = new LogEntry(LogLevel.Error, refusal.Message);
        FolderClaim claim;
        try
        {
            claim = FolderClaim.Take(folder);
        }
        catch (StartupException)
        {
            return;
        }

        using (claim)
        using (var log = new LogFile(Path.Combine(claim.Folder, LogFile.Name)))
        {
            foreach (var note in claim.Notes) log.Write(new LogEntry(LogLevel.Warning, note));
            log.Write(entry);
        }
    }
}
