/*
 * Wraps a path string and gathers the disk work done on it. Instances come from the static From
 * methods or are derived from another instance, and the path inside never changes, so methods such
 * as Append return a new object. Text and JSON saves all narrow down to SaveBytes, which makes the
 * parent folder and then hands the bytes to AtomicFile; text and JSON loads go through ReadText.
 * Operations wrapped in Locked take turns on one static lock, whichever instance starts them.
 */
using System.Text;

namespace Kestrin.Data;

/// <summary>A path with "/" separators, and what can be done to the file or folder it names.</summary>
public sealed class FilePath
{
    private const string Sep = "/";
    private const string Sep_Opp = "\\";

    private static readonly Lock _ioLock = new();

    private readonly string m_Path;

    /// <summary>
    /// Instances are built only here, so the other members need to look for "/" alone: "a\b.txt" is
    /// held as "a/b.txt".
    /// </summary>
    private FilePath(string path) => m_Path = path.Replace(Sep_Opp, Sep);

    public static string RootFolderPath => ParentOf(AssetsFolder);

    public string FullPath => m_Path;
    public string PathFromRootFolder => PathFrom(RootFolderPath);
    public string PathFromAssetsFolder => PathFrom(AssetsFolder);
    public string PathFromResourcesFolder => PathFrom(ResourcesFolder);
    public Uri Uri => new("file://" + m_Path);
    public string FileName => Path.GetFileName(m_Path);
    public string FileNameWithoutExtension => Path.GetFileNameWithoutExtension(m_Path);
    public string Extension => Path.GetExtension(m_Path);
    public FilePath? WithoutExtension => FromFullPath(Path.ChangeExtension(m_Path, null));
    /// <summary>
    /// Null when no parent is left, because ParentOf then gives an empty string.
    /// </summary>
    public FilePath? SuperDirectory => FromFullPath(ParentOf(m_Path));
    /// <summary>
    /// Throws when nothing exists at the path, and so does DirectoryName, which asks this first.
    /// </summary>
    public bool IsDirectory => File.GetAttributes(m_Path).HasFlag(FileAttributes.Directory);

    /// <summary>A folder's own name, or the name of the folder that a file is in.</summary>
    public string? DirectoryName => Directory.GetParent(IsDirectory ? m_Path + "/dammy" : m_Path)?.Name;

    /// <summary>An empty file counts as absent.</summary>
    public bool IsExist => GetFileSize() != 0 || Directory.Exists(m_Path);

    /// <summary>
    /// The trailing slash has to go: ParentOf cuts at the last "/", so "/g/bin/" would give
    /// "/g/bin" as the root folder instead of "/g".
    /// </summary>
    private static string AssetsFolder => AppContext.BaseDirectory.Replace(Sep_Opp, Sep).TrimEnd('/');
    private static string ResourcesFolder => AssetsFolder + "/content";

    public static FilePath? FromFullPath(string? path) => string.IsNullOrEmpty(path) ? null : new FilePath(path);

    public static FilePath FromAssetsFolder(string path) => new(AssetsFolder + Sep + path);

    public static FilePath FromResourcesFolder(string path) => new(ResourcesFolder + Sep + path);

    public static FilePath FromRootFolder(string path) => new(RootFolderPath + Sep + path);

    public static void DeleteDirectory(string targetDirectoryPath)
    {
        // Links are removed, never followed: what they point at isn't ours to touch.
        var inside = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.EnumerateFiles(targetDirectoryPath, "*", inside))
        {
            // A read-only file can make the recursive delete below fail, so its attributes are
            // cleared first. Naming only links to skip also replaces the default skipping of
            // hidden and system files, so these are reached too.
            File.SetAttributes(file, FileAttributes.Normal);
        }

        Directory.Delete(targetDirectoryPath, recursive: true);
    }

    public override string ToString() => m_Path;

    /// <summary>
    /// With folder "/g/bin", "/g/bin/content/a.txt" becomes "content/a.txt". A path that doesn't
    /// contain the folder comes back whole.
    /// </summary>
    public string PathFrom(string folderPath) => m_Path.Replace(folderPath + Sep, "");

    /// <summary>
    /// Adds no separator: "a/b" and ".bak" give "a/b.bak". AppendFileName is the one that goes a
    /// level down.
    /// </summary>
    public FilePath Append(string str) => new(m_Path + str);

    public FilePath AppendFileName(string str) => new(m_Path + Sep + str);

    public FilePath GetUniqueFilePath()
    {
        var candidate = this;
        for (var number = 1; candidate.IsExist; number++)
        {
            // Numbers are put on the original name, not on the last candidate: "a/save.txt" is
            // followed by "a/save_1.txt", then "a/save_2.txt". The name found is not reserved on
            // disk.
            candidate = new FilePath($"{Path.ChangeExtension(m_Path, null)}_{number}{Extension}");
        }

        return candidate;
    }

    /// <summary>Creates the folder that the path names, or else the one it lies in. Failure shows when it is used.</summary>
    public void CreateDirectory(bool isDirectory)
    {
        try
        {
            // An existing folder is left as it is. A bare file name has an empty parent, which
            // CreateDirectory rejects; the catch lets the caller go on with the current directory.
            Locked(() => Directory.CreateDirectory(isDirectory ? m_Path : ParentOf(m_Path)));
        }
        catch (Exception)
        {
        }
    }

    public FilePath[] GetFiles(string? extension, bool isRecursive) =>
        GetFiles(isRecursive, extension == null ? [] : [extension]);

    public FilePath[] GetFiles(bool isRecursive, params string[] extensions)
    {
        // Makes a folder not yet there list as empty instead of throwing. GetSubDirectories has no
        // such step.
        CreateDirectory(true);
        var option = isRecursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        var patterns = extensions.Length == 0 ? ["*"] : extensions.Select(extension => "*." + extension);
        // Extensions come without their dot. Wrap fills its array while the lock is held; a lazy
        // query handed out would read the disk after its release.
        return Locked(() => Wrap(patterns.SelectMany(pattern => Directory.GetFiles(m_Path, pattern, option))));
    }

    public FilePath[] GetSubDirectories(string nameFilter, SearchOption option) =>
        Locked(() => Wrap(Directory.GetDirectories(m_Path, nameFilter, option)));

    /// <summary>0 when the file can't be read.</summary>
    public long GetFileSize() => Locked(() => File.Exists(m_Path) ? new FileInfo(m_Path).Length : 0);

    /// <summary>
    /// The default stands in for any failure, a missing file included, but an empty file gives an
    /// empty string.
    /// </summary>
    public string? LoadText(string? defaultString = null, bool logError = false)
    {
        try
        {
            return ReadText();
        }
        catch (Exception error)
        {
            if (logError)
            {
                Log.Error($"[NewLoadText] {m_Path} の読み込み(LoadText)中にエラー発生 : {error}");
            }

            return defaultString;
        }
    }

    public void SaveText(string data) => SaveBytes(Encoding.UTF8.GetBytes(data));

    /// <summary>Puts the text in front of what the file holds.</summary>
    public void ConsText(string data) => SaveText(data + ReadTextOrEmpty());

    public void AppendText(string data) => SaveText(ReadTextOrEmpty() + data);

    public T? LoadJson<T>() where T : class => LoadText() is { Length: > 0 } json ? FieldJson.Read<T>(json) : null;

    public void SaveJson(object json) => SaveText(FieldJson.Write(json, prettyPrint: true));

    public byte[] LoadBytes() => File.ReadAllBytes(m_Path);

    public Task<byte[]> LoadBytesAsync() => File.ReadAllBytesAsync(m_Path);

    public void SaveBytes(byte[] bytes)
    {
        CreateDirectory(false);
        Locked(() => AtomicFile.Write(m_Path, bytes));
    }

    public Texture LoadRawTexture() => Texture.Decode(LoadBytes(), m_Path);

    /// <summary>Opens the file emptied; the caller closes the stream.</summary>
    public FileStream GetWriteFileStream() => Open(FileMode.Create, FileAccess.Write, FileShare.Write);

    public FileStream GetReadFileStream() => Open(FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>
    /// Closing the writer closes the file stream under it too.
    /// </summary>
    public StreamWriter GetSaveStream() => new(GetWriteFileStream());

    public void Delete() => Locked(() =>
    {
        if (Directory.Exists(m_Path))
        {
            DeleteDirectory(m_Path);
        }
        else
        {
            File.Delete(m_Path);
        }
    });

    public void DeleteSafe()
    {
        if (IsExist)
        {
            Delete();
        }
    }

    public void MoveTo(FilePath toPath) => Transfer(toPath, File.Move);

    public void CopyTo(FilePath toPath) => Transfer(toPath, File.Copy);

    /// <summary>
    /// "a/b.txt" gives "a". Without a slash LastIndexOf is -1, which Max turns into an empty
    /// result.
    /// </summary>
    private static string ParentOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    private static FilePath[] Wrap(IEnumerable<string> paths) => [.. paths.Select(path => new FilePath(path))];

    private static T Locked<T>(Func<T> operation)
    {
        lock (_ioLock)
        {
            return operation();
        }
    }

    private static void Locked(Action operation)
    {
        lock (_ioLock)
        {
            operation();
        }
    }

    private FileStream Open(FileMode mode, FileAccess access, FileShare share)
    {
        CreateDirectory(false);
        // The lock covers only the opening; reads and writes on the stream happen after it is
        // released.
        return Locked(() => new FileStream(m_Path, mode, access, share));
    }

    private string ReadText() => Locked(() =>
    {
        // Sharing for writing lets the read succeed while another handle has the file open to
        // write.
        using var reader = new StreamReader(new FileStream(m_Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    });

    // Only a missing file is empty: taking an unreadable one for empty would overwrite what it holds.
    private string ReadTextOrEmpty() => File.Exists(m_Path) ? ReadText() : "";

    private void Transfer(FilePath toPath, Action<string, string, bool> transfer)
    {
        // Must come before the target is deleted, or a folder transferred onto itself would be
        // lost. Full paths are compared so that "a/../b" and "b" count as one place.
        if (!IsExist || Path.GetFullPath(m_Path) == Path.GetFullPath(toPath.m_Path))
        {
            return;
        }

        if (Directory.Exists(toPath.m_Path))
        {
            // The overwrite flag passed below replaces a file, not a folder, so a folder in the
            // way is removed first.
            toPath.Delete();
        }

        toPath.CreateDirectory(false);
        Locked(() => transfer(m_Path, toPath.m_Path, true));
    }
}
