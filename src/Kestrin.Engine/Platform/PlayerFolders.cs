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

    /// <summary>Locks a folder for this process, so that two copies of the game can't overwrite one save.</summary>
    internal static FileStream Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "kestrin.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Opening a named pipe would wait for a writer, so the game would never start nor end, and a link would leave
            // the lock outside the folder.
            return PlainFile.OpenToHold(lockFile);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"Kestrin can't use the player's folder {folder}: {lockFile} is not a plain file.", error);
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

    /// <summary>Puts the reason why the game couldn't start into the log, unless the folder can't be used.</summary>
    /// <remarks>
    /// When another copy has the folder, the line is only added to the end of that copy's log: starting a new log file would
    /// take the old one from under it.
    /// </remarks>
    public static void LogRefusal(string folder, StartupException refusal)
    {
        var path = Path.Combine(folder, LogFile.Name);
        var entry = new LogEntry(LogLevel.Error, refusal.Message);
        FileStream folderLock;
        try
        {
            folderLock = Claim(folder);
        }
        catch (StartupException) when (File.Exists(Path.Combine(folder, "kestrin.lock")))
        {
            using var besideAnotherCopy = new LogFile(path, maxBytes: long.MaxValue, setsAside: false);
            besideAnotherCopy.Write(entry);
            return;
        }
        catch (StartupException)
        {
            return;
        }

        using (folderLock)
        using (var log = new LogFile(path))
            log.Write(entry);
    }
}
