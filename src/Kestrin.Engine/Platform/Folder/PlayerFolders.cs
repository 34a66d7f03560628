namespace Kestrin.Engine;

/// <summary>Where the player's own files live.</summary>
public static class PlayerFolders
{
    /// <summary>Holds the save, the preferences and the log.</summary>
    public static string Data => Host.Current.PlayerFolder;

    /// <summary>For files that may vanish between runs. It is created by whoever first writes there.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    /// <summary>The game's folder in the system's local application data.</summary>
    /// <exception cref="StartupException">
    /// The system names that folder by bytes that the game can't open it by, or the game runs as the administrator in
    /// another user's home folder.
    /// </exception>
    public static string SystemDefault
    {
        get
        {
            SystemFolderName.EnsureUsable();
            var folder = Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Kestrin");
            RefuseAnotherUsersHome(folder, Environment.GetEnvironmentVariable("HOME"));
            return folder;
        }
    }

    /// <summary>
    /// The administrator's run in another user's home folder would make the folders and files there the administrator's, and
    /// the player could then use neither the save nor, where the run made them, the folders that other programs share. So it
    /// makes nothing there: it is refused before anything is made.
    /// </summary>
    /// <exception cref="StartupException">The game runs as the administrator, and the home folder that holds the folder is another user's.</exception>
    internal static void RefuseAnotherUsersHome(string folder, string? home)
    {
        if (SystemUser.Id != SystemUser.Administrator || home is null or "" || !Path.IsPathRooted(home)) return;
        if (FileStatus.OfEntry(Path.TrimEndingDirectorySeparator(home)) is not { Owner: not SystemUser.Administrator } owned) return;
        if (!folder.StartsWith(Path.TrimEndingDirectorySeparator(home) + "/", StringComparison.Ordinal)) return;

        var user = OutsideText.Visible(SystemUser.NameOf(owned.Owner));
        throw new StartupException(
            $"Kestrin won't start as root in the home folder {OutsideText.Visible(home)} of the user {user}: the files it made there would " +
            $"be root's, and {user} couldn't use them. Start the game as {user}, without sudo.");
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
