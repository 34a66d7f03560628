namespace Kestrin.Data;

public interface StorageReader
{
    byte[] LoadFromStorage();
}

public interface IOWriter
{
    /// <summary>
    /// Called on the frames' thread; the bytes are chosen and written on the disk thread, after the writes asked for before, and
    /// the task ends once they are.
    /// </summary>
    Task SaveToStorage(DocumentWrite write);
}

/// <summary>Where a document's bytes live. Loading what was never saved raises a file-not-found error.</summary>
public abstract class IOResolver : StorageReader, IOWriter
{
    public abstract byte[] LoadFromStorage();

    public abstract Task SaveToStorage(DocumentWrite write);

    /// <summary>The folder that holds the bytes, so that the player can be told where saving failed. Empty if there is none.</summary>
    public virtual string Folder => "";

    /// <summary>The file that holds the bytes, so that the player can be told which one the system refused. Empty if there is none.</summary>
    public virtual string Location => "";

    /// <summary>
    /// Puts bytes that can't be decoded out of reach of the next save, so that someone may still rescue them. Returns the
    /// path they were kept under, or null if nothing was kept.
    /// </summary>
    public virtual string? SetAside() => null;
}

/// <summary>A file in one of the player's folders.</summary>
/// <param name="mostBytes">A longer file counts as damaged, and is not read.</param>
public sealed class SaveToStoragePath(string key, StoragePathType folderType, string extension, long mostBytes = long.MaxValue) : IOResolver
{
    public string fileName => key + extension;
    public StoragePath path => StoragePath.Create(folderType, fileName);

    public override byte[] LoadFromStorage() => path.Load(mostBytes);

    public override Task SaveToStorage(DocumentWrite write)
    {
        var file = path;
        return Host.Current.Disk.Run(() => write.WriteWith(file.Save), $"writing {fileName}");
    }

    public override string Folder => folderType.GetPath();

    public override string Location => path.Path;

    public override string? SetAside() => AtomicFile.SetAside(path.Path);
}

/// <summary>A file anywhere.</summary>
public sealed class SaveToPath(FilePath filePath) : IOResolver
{
    public override byte[] LoadFromStorage() => filePath.LoadBytes();

    public override Task SaveToStorage(DocumentWrite write) =>
        Host.Current.Disk.Run(() => write.WriteWith(filePath.SaveBytes), $"writing {filePath.FileName}");

    public override string Folder => filePath.SuperDirectory?.FullPath ?? "";

    public override string Location => filePath.FullPath;

    public override string? SetAside() => AtomicFile.SetAside(filePath.FullPath);
}

/// <summary>Base64 text in the preference store.</summary>
public sealed class Preference(string key) : IOResolver
{
    public override byte[] LoadFromStorage() =>
        Convert.FromBase64String(Preferences.Get(key) ?? throw new FileNotFoundException($"No preference \"{key}\"."));

    /// <remarks>The preference store makes its own bytes at once, so the document's are chosen at once too.</remarks>
    public override Task SaveToStorage(DocumentWrite write) => Preferences.Set(key, Convert.ToBase64String(write.Bytes()));

    /// <summary>Returns the key that the entry was kept under.</summary>
    public override string? SetAside()
    {
        var aside = Preferences.SetAside(key);
        if (aside is not null)
        {
            Log.Warning($"The preference \"{key}\" was damaged, so the defaults are used. It was kept as \"{OutsideText.Visible(aside)}\".");
        }

        return aside;
    }
}
