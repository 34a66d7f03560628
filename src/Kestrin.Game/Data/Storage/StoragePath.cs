using System.Security.Cryptography;
using System.Text;

namespace Kestrin.Data;

/// <summary>A file in one of the player's folders, read and written whole.</summary>
public sealed class StoragePath(string path)
{
    private static readonly Lock _ioLock = new();

    public readonly string Path = path;

    public long Size => new FileInfo(Path).Length;
    public bool IsExist => File.Exists(Path);

    public static StoragePath Create(string fullpath) => new(fullpath);

    public static StoragePath Create(StoragePathType folderType, string fileName) => new(System.IO.Path.Join(folderType.GetPath(), fileName));

    /// <summary>Where to keep a download of the address; a local file stands for itself.</summary>
    public static StoragePath CreateCachePath(string url)
    {
        if (File.Exists(url))
        {
            return Create(url);
        }

        var dot = url.LastIndexOf('.');
        var extension = dot > url.LastIndexOf('/') ? url[dot..] : "";
        return Create(StoragePathType.Temporary, GetHash(url) + extension);
    }

    public static string GetHash(string planeStr) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(planeStr)));

    /// <summary>A named pipe or a device under the name is not opened, and raises as damaged data does.</summary>
    /// <param name="mostBytes">A longer file raises as damaged data does, without being read.</param>
    public byte[] Load(long mostBytes = long.MaxValue)
    {
        lock (_ioLock)
        {
            return PlainFile.ReadAllBytes(Path, mostBytes);
        }
    }

    /// <summary>Replaces the file in one step, so that a crash or a full disk leaves the old one whole.</summary>
    public void Save(byte[] bytes)
    {
        lock (_ioLock)
        {
            AtomicFile.Write(Path, bytes);
        }
    }

    public void Delete()
    {
        lock (_ioLock)
        {
            File.Delete(Path);
        }
    }

    public TaskExecuter SaveAsync(byte[] bytes) => new(() => Save(bytes));

    public TaskExecuter<byte[]> LoadAsync() => new(() => Load());
}
