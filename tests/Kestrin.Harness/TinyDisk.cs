namespace Kestrin.Harness;

/// <summary>
/// A file system of one page laid over a folder until disposed: a real disk that is full or that takes no changes. What the
/// folder held is hidden meanwhile and comes back whole. Only Linux's administrator can lay one, and not on every machine.
/// </summary>
public sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<bool> s_CanBeMade = new(TryOnce);

    private readonly string m_Folder;

    private TinyDisk(string folder, string size)
    {
        m_Folder = folder;
        OddFiles.Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder);
    }

    /// <summary>Whether this machine lets one be laid: even the administrator may be kept from mounting, as in a container.</summary>
    public static bool CanBeMade => s_CanBeMade.Value;

    /// <summary>A disk where a new file can be made but takes no byte.</summary>
    public static TinyDisk Full(string folder) =>
        Laid(new TinyDisk(folder, "4k"), () => File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[4096]));

    /// <summary>
    /// A disk that holds these files and has no page left: a file can still take what fits in the rest of its last page, and
    /// a write of more is cut short there, as on a disk that fills midway.
    /// </summary>
    public static TinyDisk Full(string folder, IReadOnlyDictionary<string, byte[]> files) =>
        Laid(new TinyDisk(folder, "64k"), () =>
        {
            foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
            using var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            try
            {
                while (true) filler.Write(new byte[4096]);
            }
            catch (IOException error) when (error.HResult == 28)
            {
                // The disk has no room left, as wanted.
            }
        });

    /// <summary>A disk that holds these files and lets nothing be written, renamed or removed, as a disk mounted read-only.</summary>
    public static TinyDisk ReadOnly(string folder, IReadOnlyDictionary<string, byte[]> files) =>
        Laid(new TinyDisk(folder, "1m"), () =>
        {
            foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
            OddFiles.Run("mount", "-o", "remount,ro", folder);
        });

    /// <summary>Takes the disk away even while the game still holds its lock and its log there.</summary>
    public void Dispose() => OddFiles.Run("umount", "--lazy", m_Folder);

    /// <summary>Fills the disk, and takes it away again if that fails, so that the folder is never left covered.</summary>
    private static TinyDisk Laid(TinyDisk disk, Action fill)
    {
        try
        {
            fill();
            return disk;
        }
        catch
        {
            disk.Dispose();
            throw;
        }
    }

    private static bool TryOnce()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return false;
        var folder = Directory.CreateTempSubdirectory("kestrin-disk-").FullName;
        try
        {
            ReadOnly(folder, new Dictionary<string, byte[]>()).Dispose();
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
