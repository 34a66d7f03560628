using System.Text.Json;

namespace Kestrin.Engine;

/// <summary>
/// A small store of strings by key, written through to the player's folder on every change. The store changes at once; its
/// file is written on the disk thread, in turn with the other writes.
/// </summary>
public static class Preferences
{
    /// <summary>In bytes: the settings take a few hundred, so a file of more is none that the game wrote, and counts as damaged.</summary>
    private const long MostBytes = 16 << 20;

    private const string Writing = "writing the preferences";

    private static readonly PerRun<Dictionary<string, string>> s_Entries = new(Read);

    private static string FilePath => Path.Combine(PlayerFolders.Data, "preferences.json");

    public static string? Get(string key) => s_Entries.Value.GetValueOrDefault(key);

    /// <summary>
    /// Changes the entry at once. The task ends when the file holds it, with the disk's error if it refused. Where the file
    /// stands and couldn't be read, it is left as it stands, as it may be another user's: the change holds for this run alone,
    /// as the log said when the file was read.
    /// </summary>
    public static Task Set(string key, string value)
    {
        s_Entries.Value[key] = value;
        return Write();
    }

    /// <summary>
    /// Moves an entry that can't be used to its key plus a suffix that no other key has, so that a new value doesn't overwrite
    /// it, and returns the new key; null when there is no entry.
    /// </summary>
    public static string? SetAside(string key)
    {
        var entries = s_Entries.Value;
        if (!entries.Remove(key, out var damaged)) return null;
        if (IsUnreadable) return null;
        var aside = AtomicFile.AsideName(key, entries.ContainsKey);
        entries[aside] = damaged;
        var (path, bytes) = Snapshot();
        Host.Current.Disk.Post(() =>
        {
            try
            {
                AtomicFile.Write(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Until a write succeeds, the file keeps the entry under its own key, and that write keeps it under the new one.
                Log.Warning($"The preferences can't be written just now: {error.Message}");
            }
        }, Writing);

        return aside;
    }

    /// <summary>Writes the entries as they are now, on the disk thread.</summary>
    private static Task Write()
    {
        if (IsUnreadable) return Task.CompletedTask;
        var (path, bytes) = Snapshot();
        return Host.Current.Disk.Run(() => AtomicFile.Write(path, bytes), Writing);
    }

    private static (string Path, byte[] Bytes) Snapshot() => (FilePath, JsonSerializer.SerializeToUtf8Bytes(s_Entries.Value));

    private static Dictionary<string, string> Read()
    {
        s_IsRead.Value = true;
        if (s_ReadAhead.Value is { } readAhead) return readAhead;
        var (entries, unreadable) = ReadFile(FilePath);
        s_Unreadable.Value = unreadable;
        return entries;
    }

    /// <summary>Touches nothing of the run but the log, so that any thread may call it. True where the file stands and can't be read.</summary>
    private static (Dictionary<string, string> Entries, bool Unreadable) ReadFile(string path)
    {
        try
        {
            return (JsonSerializer.Deserialize<Dictionary<string, string>>(PlainFile.ReadAllBytes(path, MostBytes)) ?? throw new JsonException(), false);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return ([], false);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Log.Warning($"The preferences were damaged, so the defaults are used. {SetAsideDamaged(path)}");
            return ([], false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A plain file that stands may be another user's, and is left as it stands; anything else is replaced as a write allows.
            var stands = PlainFile.KindOf(path) == FileKind.Plain;
            Log.Warning($"The preferences can't be read, so the defaults are used{(stands ? ", and the file is left as it stands: changes hold for this run alone" : "")}: {OutsideText.Visible(error.Message)}");
            return ([], stands);
        }
    }

    /// <summary>Says where the damaged file was kept. A folder that takes no changes keeps it where it is, and the game goes on.</summary>
    private static string SetAsideDamaged(string path)
    {
        try
        {
            return $"They were kept as {OutsideText.Visible(AtomicFile.SetAside(path))}.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"They stay where they are, as they can't be moved aside: {error.Message}";
        }
    }

    private static readonly PerRun<bool> s_IsRead = new();

    /// <summary>Whether the file stands and couldn't be read in this run, so that the game writes it no more.</summary>
    private static readonly PerRun<bool> s_Unreadable = new();

    private static bool IsUnreadable
    {
        get
        {
            _ = s_Entries.Value;
            return s_Unreadable.Value;
        }
    }

    /// <summary>What <see cref="ReadAhead"/> read, for the store to start from.</summary>
    private static readonly PerRun<Dictionary<string, string>?> s_ReadAhead = new();

    /// <summary>Whether the file has been read in this run, so that <see cref="Get"/> needs the disk no more.</summary>
    public static bool IsRead => s_IsRead.Value || s_ReadAhead.Value != null;

    /// <summary>Reads the file on the disk thread, so that a slow disk holds up no frame. Once it ends, nothing waits to read.</summary>
    public static async Task ReadAhead()
    {
        if (IsRead) return;
        var path = FilePath;
        var (entries, unreadable) = await Host.Current.Disk.Run(() => ReadFile(path), "reading the preferences");
        if (IsRead) return;
        s_ReadAhead.Value = entries;
        s_Unreadable.Value = unreadable;
    }
}
