namespace Kestrin.Engine;

/// <summary>Where the player's own files live.</summary>
public static class PlayerFolders
{
    /// <summary>Holds the save, the preferences and the log.</summary>
    public static string Data => Host.Current.PlayerFolder;

    /// <summary>For files that may vanish between runs. It is created by whoever first writes there.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    /// <summary>The game's folder in the system's local application data.</summary>
    public static string SystemDefault => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrin");

    /// <summary>Locks a folder for this process, so that two copies of the game can't overwrite one save.</summary>
    internal static FileStream Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "kestrin.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new StartupException($"Kestrin is already running with the player's folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Kestrin can't use the player's folder {folder}: {error.Message}", error);
        }
    }

    /// <summary>Puts the reason why the game couldn't start into the log, unless the folder can't be used or another copy has it.</summary>
    /// <remarks>
    /// The copy that has the folder goes on writing its log where its own last line ended, so a line added by another copy
    /// would be overwritten or left cut in two, and starting a new log file would take the old one from under it.
    /// </remarks>
    public static void LogRefusal(string folder, StartupException refusal)
    {
        FileStream folderLock;
        try
        {
            folderLock = Claim(folder);
        }
        catch (StartupException)
        {
            return;
        }
        using (folderLock)
        using (var log = new LogFile(Path.Combine(folder, LogFile.Name)))
            log.Write(new LogEntry(LogLevel.Error, refusal.Message));
    }
}
